/*
 * Photographs the zombies of the first five tiers, and then one group of zombies as it rises,
 * flinches, dies and leaves its pickups. Both sets place zombies through a StagedField on a
 * running game and strike them by hand, so the pictures do not hang on how a fight goes. Sequence
 * takes the frames of each movement.
 */
using ZombieType = VornZededoz.Battle.ZombieAttribute.ZombieType;

namespace VornZededoz.Tools;

/// <summary>Each backdrop's zombies under their health bars, and a zombie's life frame by frame.</summary>
static class ZombieShots
{
    /// <summary>
    /// Looks below this are spawned as normal zombies, the others as bosses: 12 is normal, 13 is a
    /// boss. ZombieLife uses this very look for its boss.
    /// </summary>
    const int FirstBossLook = 13;

    [Shot]
    static void ZombieLooks(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        for (var tier = 1; tier <= 5; tier++)
        {
            using var game = GameDriver.Start(PreparedSave.AtTier(tier));
            var field = new StagedField(game);
            foreach (var look in ZombieDataTableStage.Instance.Get(tier).AllZombieGraphicIdentifiers())
            {
                field.Spawn(look, look < FirstBossLook ? ZombieType.Normal : ZombieType.Boss);
                game.Run(0.8);
            }
            // All are hit together after the last spawn, so the picture shows every zombie equally
            // soon after its hit.
            game.Zombies.ForEach(zombie => StagedField.Hit(zombie, 150));
            game.Run(0.4);
            album.Take(game, $"zombie-looks-{StageDataTable.Instance.Get(tier).fileName}");
        }
    }

    [Shot]
    static void ZombieLife(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        var field = new StagedField(game);
        // Keeps one boss and three others, so that both rounds of hits strike the same four. The
        // later crowd of 50 is not part of the list.
        List<ZombieController> zombies = [field.Spawn(FirstBossLook, ZombieType.Boss), .. field.SpawnCrowd(3)];
        Sequence(album, game, "zombie-rise", frames: 4, ticksApart: 5);
        game.Run(2);
        zombies.ForEach(zombie => StagedField.Hit(zombie, 550));
        Sequence(album, game, "zombie-flinch", frames: 4, ticksApart: 6);
        game.Run(1);
        zombies.ForEach(zombie => StagedField.Hit(zombie, 1000, critical: true));
        Sequence(album, game, "zombie-death", frames: 4, ticksApart: 9);
        game.Run(0.9);
        Sequence(album, game, "pickup-flight", frames: 4, ticksApart: 11);
        field.SpawnCrowd(50);
        game.Run(12);
        Sequence(album, game, "zombie-crowd", frames: 2, ticksApart: 8);
    }

    /// <summary>
    /// Ticks come before each picture, so the first frame is already one step into the movement: 4
    /// frames 9 ticks apart are taken after 9, 18, 27 and 36 ticks.
    /// </summary>
    static void Sequence(Album album, GameDriver game, string name, int frames, int ticksApart)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Tick(ticksApart);
            album.Take(game, $"{name}-{frame}");
        }
    }
}
