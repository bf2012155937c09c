namespace VornZededoz.Tools;

/// <summary>How one clip is made.</summary>
/// <param name="Decibels">The level of its loudest tenth of a second. The game plays every clip at full volume, so this is the mix.</param>
/// <param name="Channels">One signal, or left and right.</param>
sealed record Recipe(string Name, double Decibels, Func<Signal[]> Channels)
{
    /// <summary>Hertz. Anything lower only takes up headroom.</summary>
    const double Rumble = 30;

    public Recipe(string name, double decibels, Func<Signal> mono)
        : this(name, decibels, () => [mono()]) { }

    public static IEnumerable<Recipe> All =>
        [
            .. WeaponRecipes.All,
            .. ZombieRecipes.All,
            .. BattleRecipes.All,
            .. MenuRecipes.All,
            .. AmbienceRecipes.All,
            BattleMusic.Recipe,
            IntroMusic.Recipe,
        ];

    public bool Loops { get; init; }

    /// <summary>Divides the sample rate, to keep long clips small.</summary>
    public int Thinning { get; init; } = 1;

    public string Path => $"sound/{Name}.wav";

    public WaveFile Render()
    {
        var channels = Array.ConvertAll(Channels(), Clean);
        var gain = Math.Pow(10, Decibels / 20) / channels.Max(channel => channel.Loudness);
        channels = Array.ConvertAll(channels, channel => (channel * gain).Thin(Thinning));
        return new(Signal.Rate / Thinning, Loops ? StartAtRest(channels) : channels);
    }

    Signal Clean(Signal sound) =>
        Loops ? sound.Looped(loop => loop.HighPass(Rumble)) : sound.HighPass(Rumble).Fade(0.001, sound.Seconds / 12);

    /// <summary>Turns a loop back a little to where its wave crosses zero, so that it also starts without a click.</summary>
    static Signal[] StartAtRest(Signal[] channels)
    {
        const int reach = 1500;
        var length = channels[0].Length;
        var start = Enumerable.Range(length - reach, reach).MinBy(i => channels.Max(channel => Math.Abs(channel[i])));
        return Array.ConvertAll(channels, channel => Signal.Of(length, i => channel[(start + i) % length]));
    }
}
