/*
 * Writes faulty or stray clips into scratch content and checks that the sound rules name each
 * fault.
 */
namespace VornZededoz.Tests;

public sealed class SoundCheckTests
{
    const string Shot = "crossbow_fire";
    const string Loop = "gatling_idling_loop";

    /// <summary>
    /// The three numbers are the levels at the clip's start, middle and end. -1 dB is about 0.89 of
    /// full scale, so 0.95 is too loud. The last two cases have the same shape, but a loop is
    /// judged by the jump from 0.2 back to 0.
    /// </summary>
    [Theory]
    [InlineData(Shot, 0, 0.95, 0, "peaks above -1 dB")]
    [InlineData(Shot, 0, 0, 0, "is silent")]
    [InlineData(Shot, 0.2, 0.5, 0, "starts with a click")]
    [InlineData(Shot, 0, 0.5, 0.2, "ends with a click")]
    [InlineData(Loop, 0, 0.5, 0.2, "clicks where it loops")]
    public void AFaultyClipIsCaught(string clip, double start, double middle, double end, string fault)
    {
        using var content = new ScratchContent();
        var path = $"sound/{clip}.wav";
        content.AddClip(path);
        // A constant 1 times the contour gives a wave that simply follows the three levels.
        var wave = Signal.Of(Signal.Rate, _ => 1) * Contour.Line(1, start, middle, end);
        new WaveFile(Signal.Rate, [wave]).Write(Path.Combine(content.Folder, path));

        Assert.EndsWith($"{path} {fault}", Assert.Single(CheckVerb.Breaches(content.Folder, "ClipsAreClean")));
    }

    [Theory]
    [InlineData("ClipsNamedInCode", "there is no clip sound/flamethrower2.wav")]
    [InlineData("ClipsAreUsed", "sound/stray.wav is never played")]
    public void AMissingOrStrayClipIsCaught(string rule, string breach)
    {
        using var content = new ScratchContent();
        content.AddClip("sound/stray.wav");

        Assert.Contains(CheckVerb.Breaches(content.Folder, rule), line => line.Contains(breach));
    }
}
