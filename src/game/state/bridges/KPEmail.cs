namespace VornZededoz.State;

/// <summary>The mail to support, prefilled with what is needed to find the player's problem.</summary>
public static class KPEmail
{
    public static string supportEmailAddress => World.Current.Settings["supportEmailAddress"];

    /// <summary>Does nothing while no mailbox is set.</summary>
    public static void SendSupportEmail()
    {
        if (supportEmailAddress.Length == 0)
            return;

        var texts = StringDataTable.Instance;
        var user = GameSaveDataManager.Instance.systemInfo.cloudUserID;
        string[] lines =
        [
            texts.Get("csm004") + CvDeviceInfo.GetDeviceModel(),
            texts.Get("csm005") + $"{GameConstants.BundleVersion}({GameConstants.EmbededPatchVersion})",
            texts.Get("csm006") + CvDeviceInfo.GetOSName(),
            texts.Get("csm007") + user,
            texts.Get("csm008") + GameConstants.StoreName,
            texts.Get("csm010"),
            "",
        ];
        CvEmail.SendEmail(supportEmailAddress, texts.Get("csm003") + user, string.Join(Environment.NewLine, lines));
    }
}
