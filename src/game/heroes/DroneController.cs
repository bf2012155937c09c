/*
 * Names the kinds of present that DroneManager's requests take.
 */
namespace VornZededoz.Heroes;

// TODO(heroes)
public class DroneController : Component
{
    public enum Present
    {
        Enzyme,
        Gold,
        IncreaseHeroAttackDamageMultiplier,
        IncreaseHeroCriticalChance,
        IncreaseHeroPenetrationChance,
        GenerateEnzymesWhenTapping,
        EnzymeWithAd,
        GoldWithAd,
        CrystalWidthAd,
        Crystal,
        /// <summary>
        /// Stands last, so its value, 10, equals the number of presents above it.
        /// </summary>
        Max,
    }
}
