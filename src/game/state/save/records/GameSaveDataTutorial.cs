namespace VornZededoz.State;

/// <summary>Which guides the player has completed, and whose rewards were paid.</summary>
public sealed class GameSaveDataTutorial() : SaveRecord(latestVersion: 4)
{
    public bool[] completeFlagArray { get; private set; } = [];
    public List<int> rewardRecrivedTutorialIdentifierList { get; private set; } = [];

    public override void Initialize()
    {
        completeFlagArray = new bool[(int)TutorialIdentifier.Max];
        rewardRecrivedTutorialIdentifierList = [];
    }

    public bool Complete(TutorialIdentifier guide) => completeFlagArray[(int)guide];

    public void Complete(TutorialIdentifier guide, bool complete) => completeFlagArray[(int)guide] = complete;

    public void RewardRecrivedTutorialIdentifierList_Add(int tutorialIdentifier) =>
        rewardRecrivedTutorialIdentifierList.AddIfDoesNotContain(tutorialIdentifier);

    public bool RewardRecrivedTutorialIdentifierList_Received(int tutorialIdentifier) =>
        rewardRecrivedTutorialIdentifierList.Contains(tutorialIdentifier);

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(completeFlagArray);
        stream.Write(rewardRecrivedTutorialIdentifierList);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        // Guides added since the file was written count as complete: that player is past them.
        var guidesAddedSince = storedVersion switch
        {
            1 => 6,
            2 => 5,
            _ => 0,
        };
        completeFlagArray = [.. stream.ReadBoolArray(), .. Enumerable.Repeat(true, guidesAddedSince)];
        // The plain rule keeps the stored length; a question about a guide past it would throw out of range.
        completeFlagArray =
        [
            .. completeFlagArray,
            .. new bool[Math.Max(0, (int)TutorialIdentifier.Max - completeFlagArray.Length)],
        ];

        if (storedVersion == 1)
        {
            TutorialExtensionGuideEtcUnit_EventBoard.Instance.Register(
                TutorialExtensionGuideEtcUnit_EventBoard.Event.ConvertFromVer1ToVer3
            );
        }
        if (storedVersion >= 4)
            rewardRecrivedTutorialIdentifierList = stream.ReadIntList();
        return true;
    }
}
