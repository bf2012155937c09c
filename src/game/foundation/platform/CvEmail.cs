namespace VornZededoz.Foundation;

public static class CvEmail
{
    /// <summary>Opens a draft in the player's mail program.</summary>
    public static void SendEmail(string mailTo, string subjectContext, string bodyContext) =>
        World.Current.Services.Links.Open(
            $"mailto:{mailTo}?subject={MyEscapeURL(subjectContext)}&body={MyEscapeURL(bodyContext)}"
        );

    /// <summary>Escapes a blank as %20: mail programs would show a plus sign as it is.</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);
}
