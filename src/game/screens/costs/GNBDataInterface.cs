namespace VornZededoz.Screens;

/// <summary>One entry of the upgrade-cost cache.</summary>
public abstract class GNBDataInterface
{
    /// <summary>Whether the player has the means.</summary>
    public abstract bool CheckCurrency();

    public static bool CheckCurrency(double requireAmount, double currentAmount) => currentAmount >= requireAmount;
}
