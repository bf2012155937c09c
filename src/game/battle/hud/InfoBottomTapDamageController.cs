/*
 * On the base class's timer, reads the normal damage of Jason's weapon, shows it and gives the
 * same figure to the battle statistics. While the director's stopUpdate is set the countdown
 * stands still too, and goes on afterwards from where it stopped.
 */
namespace VornZededoz.Battle;

/// <summary>Shows what one of Jason's shots deals.</summary>
public sealed class InfoBottomTapDamageController : InfoBottomDamageReadout
{
    protected override void FrameStep()
    {
        if (!KPSceneHelper.Director.stopUpdate)
            base.FrameStep();
    }

    protected override void Refresh()
    {
        // Without the hero or a weapon the old text stays, and the next try comes one updateTime
        // later.
        if (KPSceneHelper.Director.HeroManager_Get().Hero(HeroScriptData.Identifier.Jason)?.weaponNew is not { } weapon)
            return;
        var damage = weapon.GetDamageNormal();
        Show(damage);
        StatisticsDataManager.Instance.battleSceneStatistics.SetTapDamage(damage);
    }
}
