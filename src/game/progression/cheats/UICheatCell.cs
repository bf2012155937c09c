namespace VornZededoz.Progression;

/// <summary>A row of the developer panel. Its changes reach the save file with the next write.</summary>
public class UICheatCell : UIScrollLayerCell
{
    protected static GameSaveDataManager Save => GameSaveDataManager.Instance;

    /// <summary>A choice that starts over once it has passed its last value.</summary>
    protected static int Wrap(int next, int first, int last) => next > last ? first : next;
}

/// <summary>A row whose button steps through some values, and whose label shows the chosen one.</summary>
public abstract class CheatChoiceCell : UICheatCell
{
    protected abstract void ShowChoice();

    protected override void Enabled() => ShowChoice();

    protected void Choose<T>(ref T choice, T value)
    {
        choice = value;
        ShowChoice();
    }
}
