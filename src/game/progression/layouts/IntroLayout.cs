/*
 * Builds the scene registered for SceneNames.Awaken: four full-screen pages with a flash and a
 * curtain added after them, all moved by one animation clip. Page names its objects by index, and
 * PageTracks and EffectTracks find them again by those paths below the "Story" group, so a name
 * changed in one place must change in the other. Track times are written in seconds, and dividing
 * by Seconds turns them into shares of the clip.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The cut-scene before each run: four pictures in two layers, which drift closer and fade into one another.</summary>
static class IntroLayout
{
    /// <summary>
    /// Has to equal the number of pages times PageSeconds, here 4 × 3; with a fifth page and no
    /// change here, its keys would fall past the end of the clip.
    /// </summary>
    const float Seconds = 12;
    const float PageSeconds = 3;
    const float FadeSeconds = 0.4f;

    /// <summary>When the barricade gives way, in step with the music.</summary>
    const float CrashTime = 3.3f;

    /// <summary>
    /// The position sets both the object name and the start time: the third entry becomes "Page2"
    /// and starts at 6 seconds.
    /// </summary>
    static readonly (string Back, string Front, string CaptionTextKey)[] pages =
    [
        ("story_1", "story_1_front", "story001"),
        ("story_2", "story_2_front", "story002"),
        ("story_3", "story_3_front", "story003"),
        ("story_4", "story_4_front", "story004"),
    ];

    [Scene(SceneNames.Awaken)]
    static SceneObject[] Intro()
    {
        var scene = new UIAwakenScene();
        var story = new KeyframeClip(
            Seconds,
            [.. pages.Index().SelectMany(page => PageTracks(page.Index)), .. EffectTracks()]
        );
        var states = new AnimationSet(
            new("Story", story) { Next = UIAwakenScene.FinishState },
            new(UIAwakenScene.FinishState)
        );
        var canvas = ScreenCanvas(
            "Canvas",
            Group("Story", Screen.Size, [.. pages.Index().Select(page => Page(page.Index))])
                .Containing(
                    Picture("Flash", sprite: null, size: Screen.Size, tint: Palette.Sunlight),
                    Picture("Curtain", sprite: null, size: Screen.Size, tint: Palette.Night)
                )
                .With(new Animator { States = states }, new PassingArt(), scene)
        );
        return [canvas];
    }

    static SceneObject Page(int index) =>
        Group(
                $"Page{index}",
                Screen.Size,
                Picture("Back", Sprite.Load(pages[index].Back)),
                Picture("Front", Sprite.Load(pages[index].Front)),
                Plate(
                        "Caption",
                        (590, 58),
                        Label("Text", TextStyle.Heading, at: (0, 2), width: 556, key: pages[index].CaptionTextKey)
                    )
                    .At(0, -438)
                    .With(new CanvasGroup())
            )
            .With(new CanvasGroup());

    /// <summary>
    /// Page 1 has start 3 and end 6, so it fades in from 2.6 to 3 and stays shown until 6.4. It
    /// needs no fade-out of its own, because the next page fades in over it. The front layer grows
    /// to 1.08 and the back only to 1.045, which gives the depth.
    /// </summary>
    static Track[] PageTracks(int index)
    {
        var (page, start) = ($"Page{index}", index * PageSeconds);
        var end = start + PageSeconds;
        return
        [
            Track.Shown(page, (start - FadeSeconds) / Seconds, (end + FadeSeconds) / Seconds),
            Track.Fade(page, Timed((start - FadeSeconds, 0), (start, 1))),
            Track.Scale($"{page}/Back", Timed((start - FadeSeconds, 1.02f), (end, 1.045f)).Linear),
            Track.Scale($"{page}/Front", Timed((start - FadeSeconds, 1.02f), (end, 1.08f)).Linear),
            Track.Fade(
                $"{page}/Caption",
                Timed((start, 0), (start + 0.25f, 1), (end - FadeSeconds, 1), (end - 0.2f, 0))
            ),
        ];
    }

    /// <summary>
    /// The shake moves Page1 with eight keys 0.06 seconds apart, from 3.3 to 3.72, and ends on 0 so
    /// that the page comes to rest where it began.
    /// </summary>
    static Track[] EffectTracks() =>
        [
            Track.X(
                "Page1",
                Timed([.. new float[] { 0, 7, -7, 6, -5, 3, -2, 0 }.Select((x, i) => (CrashTime + 0.06f * i, x))])
            ),
            Track.Alpha("Flash", Timed((CrashTime, 0), (CrashTime + 0.04f, 0.55f), (CrashTime + 0.35f, 0))),
            Track.Alpha("Curtain", Timed((0, 1), (FadeSeconds, 0), (Seconds - FadeSeconds, 0), (Seconds, 1))),
        ];

    /// <summary>A curve whose keys are given in seconds.</summary>
    static Curve Timed(params (float Time, float Value)[] keys) =>
        [.. keys.Select(key => (key.Time / Seconds, key.Value))];
}
