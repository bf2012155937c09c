namespace VornZededoz.State;

/// <summary>The coupon codes already honoured, and the coupons still waiting to be checked.</summary>
public sealed class GameSaveDataEventReward() : SaveRecord(latestVersion: 1)
{
    public List<string> m_acquiredCodeList { get; private set; } = [];

    /// <summary>Scrambled payloads, held in memory only.</summary>
    public Queue<string> deepLinkData { get; } = new();

    /// <summary>Keeps the codes, so that resetting the save does not make them good again.</summary>
    public override void Initialize() { }

    public void Add(string code) => m_acquiredCodeList.AddIfDoesNotContain(code);

    public bool CheckEventCode(string code) => m_acquiredCodeList.Contains(code);

    public void ReadFromVer1(CvMemoryStream stream) => m_acquiredCodeList = stream.ReadStringList();

    protected override void WriteFields(CvMemoryStream stream) => stream.Write(m_acquiredCodeList);

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        ReadFromVer1(stream);
        return true;
    }
}
