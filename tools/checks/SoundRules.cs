/*
 * Compares the wave files in the sound folder with the clip names in the code, then measures their
 * size and samples. Clips lists the files and ClipsIn turns names in code into the same form of
 * path, so the two sets can be compared directly. Faults judges one channel at a time, and a
 * stereo clip can thus report the same fault twice.
 */
using System.Text.RegularExpressions;

namespace VornZededoz.Tools;

/// <summary>The clips are the ones that the game asks for, and they are clean and small.</summary>
static partial class SoundRules
{
    const long MaxBytes = 15_000_000;

    /// <summary>-1 dB.</summary>
    const double MaxPeak = 0.89;

    /// <summary>-46 dB: a step of this size is not heard.</summary>
    const double Rest = 0.005;

    [Check]
    static IEnumerable<string> ClipsNamedInCodeExist(GameDriver game) =>
        GameSource.Unknown("clip", ClipsIn, Clips(game).Contains);

    [Check]
    static IEnumerable<string> ClipsAreUsed(GameDriver game) =>
        Clips(game).Except(GameSource.Names(ClipsIn)).Select(path => $"{path} is never played");

    [Check]
    static IEnumerable<string> ClipsAreSmall(GameDriver game)
    {
        var bytes = Clips(game).Sum(path => new FileInfo(game.World.Content.PathOf(path)).Length);
        if (bytes >= MaxBytes)
            yield return $"sound/ holds {bytes} bytes, and must stay under {MaxBytes}";
    }

    /// <summary>
    /// A clip loops only if a recipe with its path says so. One without a recipe is judged as a
    /// clip that plays once.
    /// </summary>
    [Check]
    static IEnumerable<string> ClipsAreClean(GameDriver game) =>
        from path in Clips(game)
        let loops = Recipe.All.Any(recipe => recipe.Path == path && recipe.Loops)
        from channel in WaveFile.Read(game.World.Content.PathOf(path)).Channels
        from fault in Faults(channel, loops)
        select $"{path} {fault}";

    static IEnumerable<string> Faults(Signal sound, bool loops)
    {
        if (sound.Peak > MaxPeak)
            yield return "peaks above -1 dB";
        if (sound.Peak < Rest)
            yield return "is silent";
        if (Math.Abs(sound[0]) > Rest)
            yield return "starts with a click";
        // A looping clip may end away from zero, as long as its end leads into its start.
        if (loops && !JoinsSmoothly(sound))
            yield return "clicks where it loops";
        if (!loops && Math.Abs(sound[sound.Length - 1]) > Rest)
            yield return "ends with a click";
    }

    /// <summary>The step across the seam does not stand out from those around it.</summary>
    static bool JoinsSmoothly(Signal loop)
    {
        const int reach = 100;
        // Finds the largest step among the 100 on either side of the seam. If it is 0.02, the seam
        // may step by 0.03; if it is 0.002, the limit is Rest, 0.005.
        var usual = Enumerable.Range(1, reach).Max(i => Math.Max(StepTo(i), StepTo(loop.Length - i)));
        return StepTo(0) <= Math.Max(usual * 1.5, Rest);

        // For frame 0 the remainder picks the last frame, so StepTo(0) is the step across the
        // seam.
        double StepTo(int frame) => Math.Abs(loop[frame] - loop[(frame + loop.Length - 1) % loop.Length]);
    }

    static List<string> Clips(GameDriver game) => [.. game.World.Content.List("sound", "*.wav")];

    /// <summary>
    /// A name written with .ogg is looked up as .wav too, so "hit.ogg" stands for sound/hit.wav.
    /// </summary>
    static IEnumerable<string> ClipsIn(string code) =>
        Clip().Matches(code).Select(match => $"sound/{match.Groups["name"].Value}.wav");

    [GeneratedRegex(
        """
            "(?<name>[\w()-]+)\.(wav|ogg)"
            """
    )]
    private static partial Regex Clip();
}
