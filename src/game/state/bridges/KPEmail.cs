namespace VornZededoz.State;

/// <summary>The mail to support, prefilled with what is needed to find the player's problem.</summary>
public static class KPEmail
{
    public static string supportEmailAddress => World.Current.Settings["supportEmailAddress"];

    /// <summary>With no mailbox set, the draft has no recipient and the player fills one in.</summary>
    public static void SendSupportEmail()
    {
        var user = GameSaveDataManager.Instance.systemInfo.cloudUserID;
        string[] lines =
        [
            Texts.Get("csm004") + CvDeviceInfo.GetDeviceModel(),
            Texts.Get("csm005") + $"{GameConstants.BundleVersion}({GameConstants.EmbededPatchVersion})",
            Texts.Get("csm006") + CvDeviceInfo.GetOSName(),
            Texts.Get("csm007") + user,
            Texts.Get("csm008") + GameConstants.StoreName,
            Texts.Get("csm010"),
            "",
        ];
        CvEmail.SendEmail(supportEmailAddress, Texts.Get("csm003") + user, string.Join(Environment.NewLine, lines));
    }
}
