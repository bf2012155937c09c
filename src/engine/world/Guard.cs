namespace VornZededoz.Engine;

/// <summary>
/// The one exception that a tick does not survive. The host shows its message as one line and ends without running
/// the quit hooks, so nothing more is written.
/// </summary>
public sealed class FatalException(string message) : Exception(message);

static class Guard
{
    /// <summary>Calls into the game and logs what it throws, so that the tick goes on. False if it threw.</summary>
    public static bool Run(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Error(call.Method.Name, exception);
            return false;
        }
    }
}
