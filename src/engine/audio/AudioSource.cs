namespace VornZededoz.Engine;

/// <summary>
/// Plays one clip at a time. Its state advances in ticks, whatever the time scale and with or without a device; the
/// <see cref="Mixer"/> only follows it.
/// </summary>
public sealed class AudioSource : Component
{
    [NotCopied]
    Voice? voice;

    [NotCopied]
    float delay;

    [NotCopied]
    bool isPaused;

    [NotCopied]
    float position;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>True from the moment of the call, a delay included.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where play starts.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            voice?.Seek(position);
        }
    }

    internal float Gain => IsMuted ? 0 : Math.Clamp(Volume, 0, 1);

    Mixer Mixer => SceneObject.World.Mixer;

    /// <summary>Starts from <see cref="Position"/>; a source that is playing starts over.</summary>
    public void Play(float delaySeconds = 0)
    {
        if (IsPlaying)
            Stop();
        if (Clip is null || !IsRunning)
            return;
        (IsPlaying, isPaused, delay) = (true, false, delaySeconds);
        if (delay <= 0)
            voice = Mixer.Start(this, Clip, position);
    }

    /// <summary>Lays another clip over this source, with its volume and pitch, and forgets it.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.StartOneShot(this, clip, volume);

    public void Stop()
    {
        Pause();
        (isPaused, position) = (false, 0);
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        IsPlaying = false;
        voice?.Release();
        voice = null;
    }

    public void Resume()
    {
        if (isPaused)
            Play(delay);
    }

    protected override void Disabled() => Stop();

    protected override void AnimateStep()
    {
        if (!IsPlaying || Clip is null)
            return;
        if (delay > 0)
        {
            delay -= Time.UnscaledDelta;
            if (delay <= 0)
                voice = Mixer.Start(this, Clip, position);
            return;
        }
        position += Time.UnscaledDelta * Math.Max(Pitch, 0);
        if (position < Clip.Length)
            return;
        if (Loop && Clip.Length > 0)
            position %= Clip.Length;
        else
            Finish();
    }

    void Finish()
    {
        voice?.Detach();
        (IsPlaying, position, voice) = (false, 0, null);
    }
}
