namespace VornZededoz.Heroes;

/// <summary>Where the heroes stand in the hero camera's world. An even number of them stand between the spots.</summary>
static class HeroSlots
{
    const float Ground = -0.8693255f;

    /// <summary>Slots 0, 2, 4, 6 and 8, from the left.</summary>
    static readonly Vector3[] Spots =
    [
        new(-0.3178531f, Ground, 0.07671139f),
        new(-0.2738531f, Ground, 0.06931135f),
        new(-0.2292531f, Ground, 0.07031137f),
        new(-0.1825531f, Ground, 0.06931135f),
        new(-0.1385531f, Ground, 0.07831138f),
    ];

    /// <summary>For one to five heroes, the slot of each.</summary>
    static readonly int[][] LineUps =
    [
        [4],
        [3, 5],
        [4, 6, 2],
        [3, 5, 1, 7],
        [4, 6, 2, 8, 0],
    ];

    public static Vector3 PositionOf(HeroScriptData.Identifier hero, int openedCount)
    {
        var slot = LineUps[openedCount - 1][(int)hero - 1];
        return (Spots[slot / 2] + Spots[(slot + 1) / 2]) / 2;
    }
}
