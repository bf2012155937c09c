namespace VornZededoz.State;

/// <summary>The timed shop items in use, from which the effect board is restored after a restart.</summary>
public sealed class GameSaveDataGNBItemShopUsingItem() : SaveRecord(latestVersion: 1)
{
    /// <summary>When the items were last written or suspended, in UTC.</summary>
    public DateTime lastSavedTime { get; private set; }

    /// <summary>In the order of first use.</summary>
    public List<GameSaveDataGNBItemShopUsingItemRecord> itemRecordList { get; private set; } = [];

    public override void Initialize()
    {
        lastSavedTime = Time.UtcNow;
        itemRecordList = [];
    }

    /// <summary>The effect board is not told: an awakening rebuilds it from what remains.</summary>
    public void AwakenInitialize()
    {
        lastSavedTime = Time.UtcNow;
        itemRecordList.RemoveAll(item => !item.awakenDuration);
    }

    /// <summary>Starts an item, or extends it by <paramref name="playTime"/> seconds if it is running.</summary>
    public void Add(int itemIdentifier, bool infinity, double value, float playTime, bool awakenDuration)
    {
        switch (Get(itemIdentifier))
        {
            case null:
                itemRecordList.Add(
                    new()
                    {
                        identifier = itemIdentifier,
                        infinity = infinity,
                        value = value,
                        remainingTime = playTime,
                        totalPlayTime = playTime,
                        awakenDuration = awakenDuration,
                    }
                );
                break;
            case { infinity: false } running:
                running.value = value;
                running.remainingTime += playTime;
                break;
        }
    }

    public GameSaveDataGNBItemShopUsingItemRecord? Get(int itemIdentifier)
    {
        foreach (var item in itemRecordList)
        {
            if (item.identifier == itemIdentifier)
                return item;
        }
        return null;
    }

    public List<GameSaveDataGNBItemShopUsingItemRecord> GetList() => itemRecordList;

    public void Remove()
    {
        while (itemRecordList.Count > 0)
            Remove(itemRecordList[0]);
    }

    public void Remove(int itemIdentifier) => Remove(Get(itemIdentifier));

    /// <summary>Ends the item, and its effect on the board with it.</summary>
    public void Remove(GameSaveDataGNBItemShopUsingItemRecord? item)
    {
        if (item is null)
            return;

        HeroSkillEffectBoard.Instance.Remove((HeroSkill.Type)item.identifier);
        itemRecordList.Remove(item);
    }

    public void OnUpdate() => CountDown(CvBehaviourObjectManager.deltaTime);

    public override void OnSuspend() => lastSavedTime = Time.UtcNow;

    public override void OnResume()
    {
        var elapsed = StoredTime.SecondsSince(lastSavedTime);
        if (elapsed > 0)
            CountDown(elapsed);
        ItemManager.Instance.CallAwake();
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        lastSavedTime = Time.UtcNow;
        stream.WriteTime(lastSavedTime);
        stream.Write(itemRecordList);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        var success = true;
        lastSavedTime = stream.ReadTime();
        itemRecordList = stream.ReadCvMemoryStreamHandlerList<GameSaveDataGNBItemShopUsingItemRecord>(ref success);
        return success;
    }

    void CountDown(float seconds)
    {
        for (var i = 0; i < itemRecordList.Count; )
        {
            var item = itemRecordList[i];
            item.ApplyTimeDifference(seconds);
            if (!item.infinity && item.remainingTime <= 0)
                Remove(item);
            else
                i++;
        }
    }
}
