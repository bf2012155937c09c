/*
 * Holds the states of a hero's upgrade: levelling, unlocking and skill.
 */
namespace VornZededoz.Progression;

// TODO(progression)
public sealed class UIHeroLayer
{
    public enum UpgradeState
    {
        Upgrade,
        Unlock,
        SkillUp,
    }
}
