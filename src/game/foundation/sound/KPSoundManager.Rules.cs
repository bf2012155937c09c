namespace VornZededoz.Foundation;

// What decides whether a battle sound is played at all.
public sealed partial class KPSoundManager
{
    readonly record struct AudioSlot(KPSoundType soundType);

    readonly record struct AudioPlayChance(KPSoundType soundType, int chance);

    readonly record struct AudioPlayMaxCount(KPSoundType soundType, int MaxCount);

    readonly AudioSlot[] m_audioSlots = new AudioSlot[MaxAudioSourceCount];
    readonly List<AudioPlayChance> m_playChance = [];
    readonly List<AudioPlayMaxCount> m_playMaxCount = [];

    /// <summary>The draw is from 0 to 99 and a tie passes, so a chance of 30 lets 31 sounds in 100 through.</summary>
    public void AddPlayChanceOption(KPSoundType soundType, int chance) => m_playChance.Add(new(soundType, chance));

    public void AddPlayMaxCountOption(KPSoundType soundType, int maxCount) =>
        m_playMaxCount.Add(new(soundType, maxCount));

    /// <summary>Removes every rule.</summary>
    public void InitAudiouCondition()
    {
        m_playChance.Clear();
        m_playMaxCount.Clear();
    }

    public bool CheckPlayable(KPSoundType type)
    {
        foreach (var rule in m_playMaxCount)
        {
            if (rule.soundType == type && GetPlayingAudioCount(type) >= rule.MaxCount)
                return false;
        }
        foreach (var rule in m_playChance)
        {
            if (rule.soundType == type && rule.chance < CvRandomHelper.RollDice(100))
                return false;
        }
        return GetNotPlayingAudioSlot() != CvSoundManager.NoChannel;
    }

    /// <summary>How many of the battle's channels are playing: all of them, or those of one category.</summary>
    public int GetPlayingAudioCount(KPSoundType? type = null)
    {
        var count = 0;
        for (var index = 0; index < MaxAudioSourceCount; index++)
        {
            if (Manager.IsPlaying(index) && (type is null || m_audioSlots[index].soundType == type))
                count++;
        }
        return count;
    }

    public int GetNotPlayingAudioSlot()
    {
        Manager.GetNotPlayingAudioSource(out var index);
        return index < MaxAudioSourceCount ? index : CvSoundManager.NoChannel;
    }
}
