/*
 * Times whole frames in a real window, and the loading and rasterising of a set of art.
 * MeasureFrame opens the window, starts an empty game, lets a callback lay out the scene and runs
 * TimeFrames twice, of which only the second pass counts. The fight benchmarks borrow
 * TryOpenWindow and TimeFrames. Where no window can be opened, the frame benchmarks return no
 * figures instead of failing.
 */
using System.Diagnostics;
using VornZededoz.Desktop;

namespace VornZededoz.Tools;

static class DrawingBench
{
    const int Frames = 300;

    /// <summary>Needs a display. On a real one the frame also waits for the screen's refresh.</summary>
    [Bench]
    static IEnumerable<Figure> CrowdedFrame() => MeasureFrame("frame_crowded", LayCrowd);

    [Bench]
    static IEnumerable<Figure> MenuFrame() =>
        MeasureFrame("frame_menu", () => KitSheets.Show(KitSheets.SampleScreen()));

    static IEnumerable<Figure> MeasureFrame(string name, Action lay)
    {
        using var window = TryOpenWindow();
        if (window is null)
            return [];
        using var game = GameDriver.Empty();
        window.Show(Sprite.Load("window_icon"));
        // The callback is handed no game, so it must run after the one above has started.
        lay();
        // These times are dropped; the pass keeps first-use work out of both figures.
        TimeFrames(game, window, Frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The times come back sorted, so index 150 of 300 is the upper of the two middle ones.
        var median = TimeFrames(game, window, Frames)[Frames / 2];
        // TimeFrames allocates its own array of times, 300 × 8 = 2,400 bytes, which is no cost of
        // the frame. The division below is between whole numbers, so 2,999 bytes over 300 frames
        // count as 9.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before - Frames * sizeof(double);
        return [new(name, median, "ms"), new($"{name}_alloc", allocated / Frames, "bytes")];
    }

    /// <summary>From the files to the pixels, with the libraries warmed up as they are behind the logo.</summary>
    [Bench]
    static IEnumerable<Figure> TierArt()
    {
        // Warms up on art that the timed set does not contain, so none of that set is loaded
        // before the clock starts.
        Sprite.Rasterise([Sprite.Load("logo"), .. Rig.Load("zombie_cook").Baked("hit").Frames], scale: 1);

        var started = Stopwatch.GetTimestamp();
        string[] scenery = ["backdrop_lab", "barricade_lab_back", "barricade_lab", "barricade_lab_front"];
        string[] cast = ["zombie_hazmat", "zombie_nurse", "zombie_cop", "zombie_clown", "boss_professor"];
        // The query is lazy: rigs load and clips bake only when the next statement spreads it,
        // inside the timed span.
        var frames = cast.Select(Rig.Load).SelectMany(rig => rig.ClipNames.SelectMany(clip => rig.Baked(clip).Frames));
        Sprite.Rasterise([.. scenery.Select(Sprite.Load), .. frames], scale: 1);
        return [new("tier_art", Stopwatch.GetElapsedTime(started).TotalMilliseconds, "ms")];
    }

    internal static GameWindow? TryOpenWindow()
    {
        NativeHeap.ReturnLargeBlocks();
        try
        {
            return new();
        }
        catch (FatalException noWindow)
        {
            // Goes to the error stream, so standard output holds nothing but figures.
            Console.Error.WriteLine($"No frame was measured. {noWindow.Message}");
            return null;
        }
    }

    /// <summary>The milliseconds that each of the next frames takes, shortest first.</summary>
    internal static double[] TimeFrames(GameDriver game, GameWindow window, int frames)
    {
        var times = new double[frames];
        // The loop variable is a reference into the array, so assigning to it fills the slot.
        foreach (ref var time in times.AsSpan())
        {
            var started = Stopwatch.GetTimestamp();
            game.Tick();
            window.Draw(game.World);
            time = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        Array.Sort(times);
        return times;
    }

    /// <summary>300 sprites (a backdrop, 39 walking zombies and 260 turned pickups), 20 texts and 500 particles.</summary>
    static void LayCrowd()
    {
        new SceneObject().Add<Camera>();
        new SceneObject().Add(new SpriteRenderer { Sprite = Sprite.Load("backdrop_street") });
        var walk = Rig.Load("zombie_sleeper").Baked("walk");
        // Speeds run from 1 to 1 + 38/39, about 1.97, so no two zombies walk at the same pace.
        for (var i = 0; i < 39; i++)
            Scattered()
                .With(new SpriteRenderer { SortsByHeight = true }, new Animator { States = walk, Speed = 1 + i / 39f });
        for (var i = 0; i < 260; i++)
            Scattered().Turned(i).Add(new SpriteRenderer { Sprite = Sprite.Load("pickup_enzyme"), SortingOrder = 1 });

        // Ten emitters with rate 50 and lifetime 1 keep 10 × 50 × 1 = 500 particles alive.
        var sparks = new ParticleEffect
        {
            Loops = true,
            Rate = 50,
            Lifetime = 1,
            Additive = true,
            Color = Color.Hex(0xFFB524),
        };
        for (var i = 0; i < 10; i++)
            Scattered().Add(new ParticleSystem { Effect = sparks, SortingOrder = 2 });

        var canvas = new SceneObject("Canvas", new LayoutRect()).With(new Canvas());
        for (var i = 0; i < 20; i++)
        {
            var text = new Text
            {
                Content = $"Level {i}: 12.5K",
                FontSize = 26,
                Outlines = [new(Color.Black, Reach: 0.12f)],
            };
            // The texts stand 45 apart and are 40 high, from -430 to 425, so their boxes do not
            // overlap.
            canvas.Containing(
                new SceneObject("Text", new LayoutRect { Size = new(300, 40) }).With(text).At(0, 45 * i - 430)
            );
        }
    }

    static SceneObject Scattered() => new SceneObject().At(Chance.Range(-2.8f, 2.8f), Chance.Range(-4.4f, 4f));
}
