namespace VornZededoz.Progression;

// Rows that do nothing, and that the panel does not carry.

public sealed class UICheatAutoTap : UICheatCell
{
    public Text? autoTapText;
    public Text? autoTapTimeText;
    public bool autoTapping;
    public int autoTapCountPerSecond = 1;
}

public sealed class UICheatAnalyticsTest : UICheatCell
{
    public Text? testValueText;
    public int testValue = 1;
}

public sealed class UICheatDroneSpawn : UICheatCell
{
    public Text? buttonText;

    public void OnDroneSpawn() { }
}
