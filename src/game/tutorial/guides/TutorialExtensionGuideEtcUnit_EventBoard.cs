namespace VornZededoz.Tutorial;

/// <summary>Where the game posts what the guides wait for, and the guides what the game should heed.</summary>
public sealed class TutorialExtensionGuideEtcUnit_EventBoard : CvSingleton<TutorialExtensionGuideEtcUnit_EventBoard>
{
    readonly Dictionary<Event, Mail> eventDictionary = [];

    public enum Event
    {
        ConvertFromVer1ToVer3,
        ClearedBossStage,
        HideRetryButton,
    }

    /// <summary>An event that is posted already keeps its values.</summary>
    public void Register(Event posted, params object[] values) => eventDictionary.TryAdd(posted, new(posted, values));

    public void Unregister(Event posted) => eventDictionary.Remove(posted);

    public bool Exists(Event posted) => eventDictionary.ContainsKey(posted);

    public object[]? GetValues(Event posted) => eventDictionary.GetValueOrDefault(posted)?.values;

    sealed record Mail(Event _event, object[] values);
}
