/*
 * Gives an enzyme reward of 0 for every tier and wave.
 */
namespace VornZededoz.Data;

// TODO(data)
public sealed class ZombieDataTableStage : CvSingleton<ZombieDataTableStage>
{
    public double TotalEnzymeReward(int tier, int wave) => 0;
}
