/*
 * Photographs heroes firing, from one hero up to five, and a staged moment with a piercing and a
 * critical hit in one picture. The first set lets a real fight run, whereas the second holds the
 * wave and the fire and brings about its zombies and hits itself.
 */
using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Tools;

static class WeaponShots
{
    [Shot]
    static void HeroesFiring(Album album)
    {
        // Other languages leave before a game is started, so these pictures are taken once and not
        // again for each language.
        if (!album.IsFirstLanguage)
            return;
        for (var heroes = 1; heroes <= 5; heroes++)
        {
            using var game = GameDriver.Start(
                PreparedSave.AtTier(31, wave: 4) with
                {
                    Heroes = heroes,
                    ShotsPerWave = 400,
                },
                album.Options
            );
            game.Run(4);
            game.Fight(3.5);
            game.Run(0.6);
            game.Click(new Vector2(540, 620));
            // Three ticks only, so that the click's effect is still on screen.
            game.Tick(3);
            album.Take(game, $"heroes-firing-{heroes}");
        }
    }

    [Shot]
    static void CriticalAndPiercingHits(Album album)
    {
        using var game = GameDriver
            .Start(PreparedSave.AtTier(21) with { Heroes = 3 }, album.Options)
            .HoldWave()
            .HoldFire();
        // With a hundred times Jason's normal damage as health, the zombies outlive the hits: a
        // damage of 5 gives 500. The first two stand in one line at x = 0, so a shot that pierces
        // the front one has another behind it, and the third stands aside for the critical hit.
        var zombies = game.Raise(
            health: 100 * WeaponNewController.GetDamageNormal(Hero.Jason),
            [new(0, -0.8f), new(0, 0.6f), new(-1.6f, 0)]
        );
        var (front, aside) = (zombies[0], zombies[2]);
        HeroSkillEffectBoard.Instance.Add(HeroSkill.Type.IncreaseHeroPenetrationChance, 60, 100);
        game.WeaponOf(Hero.Jason).Fire(Source.Auto, front);
        // Waits for the piercing effect to exist before the critical chance is raised and the
        // second hit dealt. That hit is delivered directly, so both effects can share the picture
        // four ticks later.
        game.RunUntil(
            () => SceneObject.Find(WeaponTemplates.TargetEffectPenetrationTemplateName) is not null,
            withinSeconds: 1
        );
        HeroSkillEffectBoard.Instance.Add(HeroSkill.Type.IncreaseHeroCriticalChance, 60, 100);
        var kurt = game.WeaponOf(Hero.Kurt);
        kurt.DeliverHit(
            aside,
            kurt.GenerateAttackInfo(Source.Tapping, aside.health),
            0.3f,
            WeaponTemplates.TargetEffectCriticalTemplateName
        );
        game.Tick(4);
        album.Take(game, "hits-critical-and-piercing");
    }
}
