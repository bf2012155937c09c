namespace VornZededoz.Engine;

/// <summary>One clip on its way through the mixer.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool followsSource)
{
    /// <summary>Changes of gain are spread over about 5 ms, or they would click.</summary>
    const float GainStep = 200f / Mixer.Rate;

    readonly short[] samples = clip.Samples;
    readonly WaveFormat format = clip.Format;
    bool isFollowing = followsSource;
    float targetGain = source.Gain * volume;
    float pitch = source.Pitch;
    float? gain;
    double frame;
    bool isReleased;

    public void Seek(float seconds) => frame = seconds * format.Rate;

    /// <summary>Fades out at once.</summary>
    public void Release() => (isReleased, isFollowing, targetGain) = (true, false, 0);

    /// <summary>Plays out what is left while the source goes on to other clips.</summary>
    public void Detach() => isFollowing = false;

    /// <summary>Adds to interleaved stereo. False once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> output)
    {
        if (isFollowing)
            (targetGain, pitch) = (source.Gain, source.Pitch);
        var loops = (isFollowing || isReleased) && source.Loop && format.Frames > 0;
        var step = Math.Max(pitch, 0.01) * format.Rate / Mixer.Rate;
        var level = gain ?? targetGain;
        for (var i = 0; i < output.Length; i += 2, frame += step)
        {
            if (frame >= format.Frames)
            {
                if (!loops)
                    return false;
                frame %= format.Frames;
            }
            level += Math.Clamp(targetGain - level, -GainStep, GainStep);
            output[i] += level * Sample(0);
            output[i + 1] += level * Sample(format.Channels - 1);
        }
        gain = level;
        return !isReleased || level > 0;
    }

    float Sample(int channel)
    {
        var before = (int)frame;
        var after = before + 1 < format.Frames ? before + 1 : 0;
        var (from, to) = (samples[before * format.Channels + channel], samples[after * format.Channels + channel]);
        return float.Lerp(from, to, (float)(frame - before)) / -(float)short.MinValue;
    }
}
