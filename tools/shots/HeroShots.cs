/*
 * Shows hero skills and drones through their whole course, each in a single game that runs from
 * one picture to the next. Skills goes from ready through use and cooling to a reset, and Drones
 * from a lone drone to deliveries and the challenge. Both start from Squad and return at once
 * unless the album is on its first language.
 */
using static VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Tools;

static class HeroShots
{
    static readonly PreparedSave Squad = PreparedSave.AtTier(12, wave: 1) with { Heroes = 5, ShotsPerWave = 300 };

    [Shot]
    static void Skills(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        using var game = GameDriver.Start(Squad, album.Options);
        game.Run(5);
        album.Take(game, "skills-ready");
        foreach (var hero in new[] { Jason, Amy, Larry })
            game.ClickHero(hero);
        game.Fight(6.1);
        album.Take(game, "skills-in-use");
        game.Run(30);
        album.Take(game, "skills-cooling");
        // The reset has to follow the cooling picture, and the short run after it catches the
        // moment of change.
        game.Roster.ResetAllHeroesSkillCoolTime();
        game.Run(0.35);
        album.Take(game, "skills-reset");
    }

    [Shot]
    static void Drones(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        // The with expression makes a changed copy, so the shared Squad keeps its five heroes.
        using var game = GameDriver.Start(Squad with { Heroes = 2 }, album.Options);
        DroneManager.Instance.RequestPlayDrone(DroneController.Present.Enzyme, 4.5f, 3);
        var drone = game.WaitForDrone();
        album.Take(game, "drone-wandering");
        game.Click(drone);
        game.Run(0.65);
        album.Take(game, "drone-box-opening");
        game.Run(0.5);
        album.Take(game, "drone-paying");
        game.Run(4);
        DroneManager.Instance.RequestItemDrones(DroneController.Present.Gold, 5, 3, 10);
        DroneManager.Instance.RequestGiftDrones(DroneController.Present.Crystal, 7, 0, Sprite.Load("portrait_amy"));
        game.Run(4.9);
        album.Take(game, "drone-delivery");
        game.Run(5);
        DroneManager.Instance.BeginChallenge();
        game.Run(4);
        album.Take(game, "drone-challenge");
    }
}
