/*
 * Checks which element hears a pointer, and what it hears, when presses, drags, touches and clicks
 * overlap. The constructor builds one scene for all tests: a screen-wide dimmer, a masked list
 * above it, and a button in the list. Their actions add words to heard, so the order and number of
 * entries show who was reached. Tests then play input through the game driver and compare that
 * list.
 */
using static VornZededoz.Engine.PointerAction;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 middle = Screen.Size / 2;
    /// <summary>
    /// Inside the list, which reaches 150 pixels from the middle, but off the button.
    /// </summary>
    static readonly Vector2 aside = middle + new Vector2(0, 120);

    readonly GameDriver game = GameDriver.Empty();
    readonly List<string> heard = [];
    readonly SceneObject list;
    readonly Button button;

    public PointerTests()
    {
        var trigger = new PointerTrigger();
        // The list records presses as well, so an empty heard also proves that no press fell
        // through to it.
        foreach (var action in (PointerAction[])[Press, DragStart, Drag, DragEnd])
            trigger.On(action, pointer => heard.Add($"list {pointer.Action}"));
        list = Well("List", (300, 300), PriceButton("Buy", CurrencyLook.Gold, onClick: Hear("buy")).Into(out button))
            .With(trigger, new Mask());
        ScreenCanvas("Canvas", Dimmer("Behind", Hear("behind")), list).Wake();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickNeedsItsPressAndItsReleaseOnTheButton()
    {
        game.Press(middle);
        game.Release(aside);
        Assert.Empty(heard);

        // A move of 4 pixels each way is too short to become a drag, so it still counts as a
        // click.
        game.Drag(middle, middle + new Vector2(4, 4));
        Assert.Equal(["buy"], heard);
    }

    [Fact]
    public void ADragBegunOnAButtonGoesToTheListAndStepsOnlyOnMovement()
    {
        game.Press(middle);
        game.MoveTo(middle + new Vector2(0, 15));
        // Three ticks with the pointer at rest must add no Drag.
        game.Tick(3);
        game.MoveTo(middle + new Vector2(0, 16));
        game.Release(middle + new Vector2(0, 20));

        // The first move brings both DragStart and Drag, the second one Drag, and the release just
        // DragEnd, although it is at a new place. The button does not click.
        Assert.Equal(["list DragStart", "list Drag", "list Drag", "list DragEnd"], heard);
    }

    /// <summary>
    /// An empty result means that something took the click without acting on it, while "behind"
    /// means that the click passed through to the dimmer.
    /// </summary>
    [Theory]
    [InlineData("not interactable", "")]
    [InlineData("group not interactable", "")]
    [InlineData("under a transparent image", "")]
    [InlineData("group lets through", "behind")]
    [InlineData("scaled to nothing", "behind")]
    [InlineData("outside the mask", "behind")]
    [InlineData("over a newer canvas of lower order", "buy")]
    [InlineData("without depth", "buy")]
    public void AClickAtTheButtonReaches(string situation, string expected)
    {
        var cover = Group("Cover", Screen.Size).With(new Image { Color = Color.Clear });
        Action arrange = situation switch
        {
            "not interactable" => () => button.IsInteractable = false,
            "group not interactable" => () => list.Add(new CanvasGroup { IsInteractable = false }),
            "under a transparent image" => () => cover.SetParent(list.Parent),
            "over a newer canvas of lower order" => () => cover.With(new Canvas { SortingOrder = -1 }).Wake(),
            "group lets through" => () => list.Add(new CanvasGroup { CatchesPointer = false }),
            "scaled to nothing" => () => list.Scaled(0),
            "outside the mask" => () => button.SceneObject.At(0, 200),
            _ => () => list.Transform.LocalScale = new(0.5f, 0.5f, 0),
        };
        arrange();

        game.Click(button);

        Assert.Equal(expected, string.Concat(heard));
    }

    [Fact]
    public void AClickRunsTheActionsThatItFoundEvenIfOneThrows()
    {
        button.Clicked += () =>
        {
            // The actions change in the middle of a click. The running click must still reach
            // "last", and the new action must wait for the second click.
            button.ClearActions();
            button.Clicked += Hear("new");
            throw new InvalidOperationException("jammed");
        };
        button.Clicked += Hear("last");
        game.ExpectError("jammed");

        game.Click(button);
        game.Click(button);

        Assert.Equal(["buy", "last", "new"], heard);
    }

    [Theory]
    [InlineData(TouchPhase.Ended, 1)]
    [InlineData(TouchPhase.Canceled, 0)]
    public void ASecondFingerClicksUnlessItIsCanceled(TouchPhase lift, int clicks)
    {
        // The first finger rests on the dimmer and is not lifted, so "behind" is not heard.
        game.World.InputQueue.AddTouch(new(1, TouchPhase.Began, Vector2.One));
        game.World.InputQueue.AddTouch(new(2, TouchPhase.Began, middle));
        game.World.InputQueue.AddTouch(new(2, lift, middle));
        game.Tick(3);

        Assert.Equal(Enumerable.Repeat("buy", clicks), heard);
    }

    [Fact]
    public void FingersLiftedTogetherClickEachElementOnce()
    {
        // Two fingers land on the button and one on the dimmer, yet "buy" is heard once.
        game.TouchTogether(middle, middle + new Vector2(6, 0), new(20, 20));

        Assert.Equal(["buy", "behind"], heard);
    }

    [Fact]
    public void MinimisingDuringAPressIsNoClick()
    {
        game.Press(middle);
        game.Minimise(TimeSpan.FromSeconds(5));
        game.Tick();

        Assert.Empty(heard);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        SliderTrack("Slider", width: 200, at: (0, 120)).Into(out Slider slider).SetParent(list);
        slider.MaxValue = 10;

        game.Click(aside + new Vector2(50, 0));
        // The track is centred on aside, so 50 pixels right is 150 of its 200, or 7.5 of 10.
        Assert.Equal((7.5f, aside.X + 50), (slider.Value, slider.Handle!.Position.X));

        // The drag ends far left of the track, so the value must stop at 0.
        game.Drag(aside, aside with { X = 0 });
        Assert.Equal(0, slider.Value);
        Assert.Empty(heard);
    }

    Action Hear(string what) => () => heard.Add(what);
}
