/*
 * Turns the lines of a .motion file into clips and tells what value a clip gives a piece at a
 * time. Parse works line by line: a clip line opens a clip, and the track lines below it each add
 * a curve for one piece and channel. Pose asks Sample for those values and falls back to the rest
 * pose where it gets null.
 */
using System.Globalization;

namespace VornZededoz.Engine;

/// <summary>
/// Track lines name these members, in any case. Pose adds X, Y and Angle to the rest pose, scales
/// by Sx and Sy, and lets Opacity replace a piece's own.
/// </summary>
enum Channel
{
    X,
    Y,
    Angle,
    Sx,
    Sy,
    Opacity,
}

/// <summary>One clip of a .motion file.</summary>
sealed class Motion(float length, bool loops)
{
    readonly Dictionary<(string Piece, Channel), Curve> tracks = [];

    public float Length => length;
    public bool Loops => loops;

    public static Dictionary<string, Motion> Parse(string file, IEnumerable<string> lines)
    {
        var clips = new Dictionary<string, Motion>();
        Motion? clip = null;
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                switch (line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
                {
                    case []:
                        break;
                    case ["clip", var name, var seconds, .. var rest] when rest is [] or ["loop"]:
                        clips.Add(name, clip = new(Number(seconds), loops: rest is ["loop"]));
                        break;
                    case [var piece, var channel, .. var keys] when clip is not null:
                        var curve = Curve.Create(Array.ConvertAll(keys, Key));
                        clip.tracks.Add((piece, Enum.Parse<Channel>(channel, ignoreCase: true)), curve);
                        break;
                    default:
                        throw new FormatException("Expected a clip or one of its tracks.");
                }
            }
            catch (Exception error) when (error is FormatException or ArgumentException)
            {
                // Add throws ArgumentException for a repeated clip or track, as Enum.Parse does
                // for an unknown channel, so these report their line too.
                throw new InvalidDataException($"{file}, line {index + 1}: {error.Message}", error);
            }
        }
        return clips;
    }

    public float? Sample(string piece, Channel channel, float time) =>
        tracks.TryGetValue((piece, channel), out var curve) ? curve[time] : null;

    static (float, float) Key(string text) =>
        text.Split(':') is [var at, var value]
            ? (Number(at), Number(value))
            : throw new FormatException($"\"{text}\" is not fraction:value.");

    /// <summary>
    /// The decimal sign is a point, whatever the machine's culture.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
