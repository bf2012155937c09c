/*
 * Checks what battle items and rewards leave behind: effects on the HeroSkillEffectBoard, enzyme
 * from the eraser and drone rewards. Rewards travel as pickups before they reach the save, so the
 * tests let time pass before they read a balance, or quit midway on purpose. Several tests restart
 * the game and compare the loaded state with the one before.
 */
using static VornZededoz.Heroes.HeroSkill.Type;

namespace VornZededoz.Tests;

public class BattleItemTests
{
    [Fact]
    public void A_level_of_an_item_replaces_the_others_and_all_items_come_back_after_a_restart()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(5));
        // The order matters: the later activation wins, not the higher level, so Level2 of the
        // warp replaces Level5. The automatic tapping is a skill and not an item, and is not
        // expected on the board.
        HeroSkill.Type[] used =
        [
            Item_IncreaseMaxBullet_Level1,
            Item_AwakenWarp_Level5,
            Item_IncreaseMaxBullet_Level3,
            Item_AwakenWarp_Level2,
            Item_EnzymeBuff,
            AttackAutoTapping,
        ];
        HeroSkill.Type[] kept = [Item_IncreaseMaxBullet_Level3, Item_AwakenWarp_Level2, Item_EnzymeBuff];

        Array.ForEach(used, ItemManager.Instance.Activate);
        Assert.Equal(kept, used.Where(type => HeroSkillEffectBoard.Instance.Exists(type)));

        game.Restart();
        game.EnterBattle();
        Assert.Equal(kept, used.Where(type => HeroSkillEffectBoard.Instance.Exists(type)));
        Assert.Equal(kept.Length, SceneObject.FindAll<SkillIconController>().Count);
        var buff = SystemDataTable.Value(SystemDataTableRecord.Type.EnzymeBuffMultiplier);
        // The multiplier is 1 + buff only if the restored buff counts once; a second entry after
        // the restart would raise it.
        Assert.Equal(1 + buff, KPCurrencyEffect.GetIncreaseEnzymeMutiply(), tolerance: 1e-5);
    }

    [Fact]
    public void The_eraser_ends_a_wave_that_is_still_arriving_and_pays_for_all_of_it()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(20) with { WeaponLevel = 1 });
        // Two zombies are on the field and the rest of the wave is still to come when the eraser
        // is used.
        game.RunUntil(() => game.Zombies.Count == 2);

        game.Director.ItemTempEventHandler_KillAllZombies(null);
        game.RunUntil(() => game.Position == (20, 2), withinSeconds: 3);
        game.Run(4);

        // Strictly more than the whole wave's reward, because the eraser brings enzyme of its own
        // on top.
        Assert.True(game.Save.resource.enzyme > ZombieDataTableStage.Instance.TotalEnzymeReward(20, 1));
        Assert.Empty(SceneObject.FindAll<ItemEraserController>());
        Assert.NotEmpty(game.Zombies);
    }

    [Fact]
    public void The_erasers_own_enzyme_is_handed_over_when_the_game_quits_with_it_in_the_air()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(20));
        var field = new StagedField(game);
        game.Director.ItemTempEventHandler_KillAllZombies(null);
        var bought = Assert.Single(field.Pickups.coinList).Amount;
        game.Run(0.5);
        // Read while the pickup is still flying to the counter, so its amount is not yet in this
        // balance and must be added once by the restart.
        var enzyme = game.Save.resource.enzyme;
        Assert.Equal(DynamicCoinController._State.MoveToUI, Assert.Single(field.Pickups.coinList).State());

        game.Restart();
        game.EnterBattle();
        Assert.Equal(enzyme + bought, game.Save.resource.enzyme, tolerance: 1e-6 * bought);
    }

    [Fact]
    public void A_drone_reward_arrives_in_full()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(5));
        var resource = game.Save.resource;
        var crystals = resource.crystal.Get();

        game.Director.AdEventHandler_DronePopup_SendReward(DroneAdRewardType.Enzyme, 12345);
        game.Director.AdEventHandler_DronePopup_SendReward(DroneAdRewardType.Gold, 70);
        game.Director.AdEventHandler_DronePopup_SendReward(DroneAdRewardType.Crystal, 12);
        game.Run(5);

        // The prepared save starts with no enzyme or gold, so those rewards are compared directly;
        // crystals are measured against the count before.
        Assert.Equal(12345, resource.enzyme, tolerance: 0.01);
        Assert.Equal(70, resource.gold, tolerance: 0.01);
        Assert.Equal(crystals + 12, resource.crystal.Get());
    }
}
