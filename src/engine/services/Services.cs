using System.Collections.Concurrent;

namespace VornZededoz.Engine;

/// <summary>The world's outside services. With the default settings nothing leaves the machine.</summary>
public sealed class Services
{
    readonly World world;
    readonly ConcurrentQueue<Action> answers = [];

    public Services(World world)
    {
        this.world = world;
        Wallet = new(this, world.Preferences);
        Ads = new(this);
        Network = new(this, world.Settings);
        Reminders = new(Host);
        Links = new(Host);
        Device = new(Host, world.Preferences);
    }

    public IHost Host => world.Options.Host;
    public Ads Ads { get; }
    public Wallet Wallet { get; }
    public Network Network { get; }
    public Reminders Reminders { get; }
    public Links Links { get; }
    public Device Device { get; }
    public Analytics Analytics { get; } = new();

    /// <summary>
    /// Delivers at the start of the next tick, never inside the call that asked. Safe from any thread.
    /// </summary>
    public void Answer(Action answer) => answers.Enqueue(answer);

    /// <summary>The host calls this every few seconds while the game is in the background.</summary>
    public void Idle() => Reminders.RaiseDue(world.Clock.UtcNow);

    internal void DeliverAnswers()
    {
        Ads.Video?.Step();
        for (var due = answers.Count; due > 0 && answers.TryDequeue(out var answer); due--)
            Guard.Run(answer);
    }
}
