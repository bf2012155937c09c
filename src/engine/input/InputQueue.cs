/*
 * Collects input events as they arrive and turns them into one steady state per tick. The public
 * methods only queue or add up; Sample moves what is due into the properties that Input reads.
 * Buttons, back presses and letters advance by at most one step a tick, and the rest waits.
 * Touches have their own queue, which keeps the order of events across fingers.
 */
using System.Runtime.InteropServices;

namespace VornZededoz.Engine;

/// <summary>Takes the host's events and lets one edge a button or finger through each tick, so that none is lost.</summary>
public sealed class InputQueue
{
    /// <summary>
    /// Indexed by MouseButton, so there must be one state for each member.
    /// </summary>
    readonly ButtonState[] buttons = [new(), new(), new()];
    readonly List<Touch> queuedTouches = [];
    readonly List<Touch> touches = [];
    readonly Queue<char> queuedLetters = [];
    Vector2 latestPosition = new(-1, -1);
    float queuedWheel;
    int queuedBacks;

    internal Vector2 MousePosition { get; private set; } = new(-1, -1);
    internal float Wheel { get; private set; }
    internal bool BackPressed { get; private set; }
    internal char? Letter { get; private set; }
    /// <summary>
    /// A view of the list's own memory, valid only until the next Sample changes the list.
    /// </summary>
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal ButtonState this[MouseButton button] => buttons[(int)button];

    public void MoveMouse(Vector2 position) => latestPosition = position;

    public void SetButton(MouseButton button, bool held, Vector2 position)
    {
        latestPosition = position;
        this[button].Enqueue(held, position);
    }

    public void TurnWheel(float notches) => queuedWheel += notches;

    public void AddTouch(Touch touch) => queuedTouches.Add(touch);

    public void PressBack() => queuedBacks++;

    public void PressLetter(char letter) => queuedLetters.Enqueue(letter);

    /// <summary>The window will not hear of releases that happen while it is away.</summary>
    internal void ReleaseAll()
    {
        // Only a button that is due to be held gets an edge from this.
        foreach (var button in buttons)
            button.Enqueue(false, latestPosition);
        queuedTouches.Clear();
        // Events still waiting are dropped, and each finger already shown gets a cancellation for
        // the next tick.
        queuedTouches.AddRange(touches.Select(touch => touch with { Phase = TouchPhase.Canceled }));
    }

    internal void Sample(bool hearsBack)
    {
        MousePosition = latestPosition;
        // The left button goes last: on a shared tick its edge decides the position.
        for (var i = buttons.Length - 1; i >= 0; i--)
            MousePosition = buttons[i].Sample() ?? MousePosition;
        (Wheel, queuedWheel) = (queuedWheel, 0);
        BackPressed = hearsBack && queuedBacks > 0;
        // A press is used up even on a tick that does not hear it, so it cannot surface later.
        queuedBacks = Math.Max(0, queuedBacks - 1);
        Letter = queuedLetters.TryDequeue(out var letter) ? letter : null;
        SampleTouches();
    }

    void SampleTouches()
    {
        // A lifted touch has been visible for one tick by now. It must go before the loop below
        // overwrites its phase.
        touches.RemoveAll(static touch => touch.IsLifted);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary };

        var taken = 0;
        // Stops at the first event that has to wait, so later ones cannot overtake it. If a
        // finger's Began, Moved and Ended arrive together, the first tick shows Began and the
        // second Ended, as a move may be overwritten.
        while (taken < queuedTouches.Count && TryApply(queuedTouches[taken]))
            taken++;
        queuedTouches.RemoveRange(0, taken);
    }

    /// <summary>False when the finger has had its edge for this tick.</summary>
    bool TryApply(Touch next)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Finger != next.Finger)
                continue;
            if (touch.Phase is not (TouchPhase.Stationary or TouchPhase.Moved))
                return false;
            touch = next;
            return true;
        }
        if (next.Phase == TouchPhase.Began)
            touches.Add(next);
        // Moves and lifts of an unknown finger are dropped but count as taken, or they would block
        // the queue for good.
        return true;
    }

    internal sealed class ButtonState
    {
        /// <summary>
        /// Edges alternate between press and release, so the position is all that needs storing.
        /// </summary>
        readonly Queue<Vector2> edges = [];
        /// <summary>
        /// The state once all queued edges are taken, whereas IsHeld is the state at this tick.
        /// Comparing with it filters out repeated events.
        /// </summary>
        bool willBeHeld;

        public bool IsHeld { get; private set; }
        public bool Changed { get; private set; }

        public void Enqueue(bool held, Vector2 position)
        {
            if (held != willBeHeld)
                edges.Enqueue(position);
            willBeHeld = held;
        }

        /// <summary>Takes one edge, if there is one, and says where it happened.</summary>
        public Vector2? Sample()
        {
            Changed = edges.TryDequeue(out var position);
            // Flips on an edge and otherwise stays. A click between two ticks thus shows as held
            // on one tick and released on the next.
            IsHeld ^= Changed;
            return Changed ? position : null;
        }
    }
}
