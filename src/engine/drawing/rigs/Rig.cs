using System.Collections.Concurrent;
using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>A cut-out character and its motions. Immutable and shared by all worlds.</summary>
public sealed class Rig
{
    const float BakedFramesPerSecond = 20;

    static readonly ConcurrentDictionary<string, Rig> Loaded = new();

    readonly SvgHeader header;
    readonly Dictionary<string, Motion> motions;
    readonly Lazy<RigPiece[]> pieces;
    readonly ConcurrentDictionary<string, SpriteClip> baked = new();

    internal Rig(string name, string path)
    {
        Name = name;
        header = SvgHeader.Read(name, path);
        var motionFile = $"{header.Motion ?? throw new InvalidDataException($"\"{name}\" is not a rig.")}.motion";
        motions = Motion.Parse(motionFile, File.ReadLines(Path.Combine(Path.GetDirectoryName(path)!, motionFile)));
        pieces = new(() => DrawnTogether(new RigReader(name, path, header.ViewScale).ReadPieces()));
    }

    /// <summary>The names of all packaged rigs.</summary>
    public static IEnumerable<string> Names =>
        ArtFiles.Names.Where(name => SvgHeader.Read(name, ArtFiles.PathOf(name)).Motion is not null);

    public string Name { get; }

    public IEnumerable<string> ClipNames => motions.Keys;

    internal RigPiece[] Pieces => pieces.Value;

    /// <summary>Logical pixels to a unit of the SVG.</summary>
    internal Vector2 ViewScale => header.ViewScale;

    public static Rig Load(string name) => Loaded.GetOrAdd(name, static name => new(name, ArtFiles.PathOf(name)));

    /// <summary>A motion that poses a <see cref="RigRenderer"/>.</summary>
    public AnimationClip Live(string clip) => new RigClip(MotionOf(clip));

    /// <summary>A motion as frames for a <see cref="SpriteRenderer"/>, each with the rig's size and pivot.</summary>
    public SpriteClip Baked(string clip) => baked.GetOrAdd(clip, static (clip, rig) => rig.Bake(clip), this);

    /// <summary>Has the window rasterise the pieces in the background, for live posing.</summary>
    public void Preload() => Stage.Current.Wish(Pieces.Select(piece => piece.Artwork), isWanted: true);

    internal RigPiece Piece(string name)
    {
        foreach (var piece in Pieces)
            if (piece.Name == name)
                return piece;
        throw new KeyNotFoundException($"Rig \"{Name}\" has no piece \"{name}\".");
    }

    /// <summary>
    /// A posed rig draws its pieces one after another, so they share an image at each level and draw in few calls. A
    /// hero's pieces at the battle's zoom share one of at most about 920 by 430 pixels in a window of scale 1, and at
    /// the level that a preload makes one of about a quarter of the pixels; both stay until the window's scale changes.
    /// </summary>
    static RigPiece[] DrawnTogether(RigPiece[] pieces)
    {
        ArtSheet.Share(pieces.Select(piece => piece.Artwork));
        return pieces;
    }

    Motion MotionOf(string clip) =>
        motions.GetValueOrDefault(clip) ?? throw new KeyNotFoundException($"Rig \"{Name}\" has no clip \"{clip}\".");

    SpriteClip Bake(string clip)
    {
        var motion = MotionOf(clip);
        var frames = new Sprite[Math.Max(2, (int)MathF.Round(motion.Length * BakedFramesPerSecond))];

        // A loop's end is its beginning again; any other motion shows its last pose.
        float steps = motion.Loops ? frames.Length : frames.Length - 1;
        for (var i = 0; i < frames.Length; i++)
        {
            var pose = new Pose(motion, i / steps);
            var area = SKRect.Create(header.Size.X, header.Size.Y);
            frames[i] = new($"{Name} {clip} {i}", header, new(() => SvgPictures.Record(area, on => Draw(on, pose))));
        }
        return new(motion.Length, frames) { Loops = motion.Loops };
    }

    void Draw(SKCanvas canvas, Pose pose)
    {
        var toUnits = Matrix3x2.CreateScale(Vector2.One / ViewScale);
        var toPixels = Matrix3x2.CreateScale(ViewScale) * Matrix3x2.CreateTranslation(header.Pivot);
        using var faded = new SKPaint();
        foreach (var piece in Pieces)
        {
            var opacity = pose.Opacity(piece);
            faded.ColorF = new(1, 1, 1, opacity);
            if (opacity > 0)
                canvas.DrawPicture(
                    piece.Artwork.Picture,
                    (toUnits * pose.Place(piece) * toPixels).ToSkia(),
                    opacity < 1 ? faded : null
                );
        }
    }

    sealed record RigClip : AnimationClip
    {
        readonly Motion motion;

        public RigClip(Motion motion)
            : base(motion.Length) => (this.motion, Loops) = (motion, motion.Loops);

        internal override void Apply(Animator animator, float time) =>
            animator.Target<RigRenderer>("").Show(motion, time);
    }
}
