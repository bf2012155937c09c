namespace VornZededoz.Engine;

/// <summary>Opens web pages and mails in the system's own programs.</summary>
public sealed class Links(IHost host)
{
    /// <summary>
    /// False if nothing opened: the address is not set, is not https, http or mailto, or was refused.
    /// </summary>
    public bool Open(string address)
    {
        // The plain rule opens any address, so a page set to a file would have the system run a program.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" or "mailto")
            return host.Open(uri);

        Log.Info("No web or mail address is set for this link.");
        return false;
    }
}
