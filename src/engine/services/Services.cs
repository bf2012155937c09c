using System.Collections.Concurrent;

namespace VornZededoz.Engine;

/// <summary>The world's outside services.</summary>
public sealed class Services(World world)
{
    readonly ConcurrentQueue<Action> answers = [];

    public IHost Host => world.Options.Host;

    /// <summary>Delivers at the start of the next tick, never inside the call that asked. Safe from any thread.</summary>
    public void Answer(Action answer) => answers.Enqueue(answer);

    /// <summary>The host calls this about once a second while the game is in the background.</summary>
    public void Idle() { }

    internal void DeliverAnswers()
    {
        for (var due = answers.Count; due > 0 && answers.TryDequeue(out var answer); due--)
            Guard.Run(answer);
    }
}
