using ZombieType = VornZededoz.Battle.ZombieAttribute.ZombieType;

namespace VornZededoz.Tools;

/// <summary>A battle whose own wave is held back, so that the caller decides which zombies stand on the field.</summary>
public sealed class StagedField
{
    public StagedField(GameDriver game) => game.Director.ZombieManager_Get().EnableZombieSpawn(false);

    public ZombieManager Zombies => KPSceneHelper.Director.ZombieManager_Get();
    public DynamicCoinManager Pickups => KPSceneHelper.Director.coinManager;
    public BackgroundManager Backdrop => KPSceneHelper.Director.backgroundManager;

    public static void Hit(ZombieController zombie, double damage, bool critical = false) =>
        Hit(
            zombie,
            WeaponNewControllerAttackInfo.Generate() with
            {
                damage = damage,
                knockbackPower = 2.5f,
                type = critical ? WeaponNewControllerAttackInfo.DamageType.Critical : default,
            }
        );

    public static void Hit(ZombieController zombie, WeaponNewControllerAttackInfo shot) =>
        zombie.EffectCapsuleHeroEffectEventHandler(null, (int)WeaponNewController.Event.Hit, [shot]);

    /// <summary>A zombie with 1000 health that is worth 60 enzyme.</summary>
    /// <param name="healthStep">In percent; by default the look's own.</param>
    public ZombieController Spawn(int look = 1, ZombieType type = ZombieType.Normal, float? healthStep = null)
    {
        var row = ZombieDataTableGraphic.Instance.Get(look)!;
        return Zombies.GenerateZombie(
            new()
            {
                grapihcRecord = row with { knockBackCoefficient = healthStep ?? row.knockBackCoefficient },
                zombieType = type,
                healthValue = 1000,
                rewardEnzymeValue = 60,
                relativeScale = type == ZombieType.Normal ? 1 : ZombieWaveZombieGenerationInfo.BossScale,
                moveSpeed = row.RandomSpeed(),
            }
        );
    }

    /// <summary>That many zombies, in all the ordinary looks.</summary>
    public List<ZombieController> SpawnCrowd(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Spawn(i % 12 + 1))];
}
