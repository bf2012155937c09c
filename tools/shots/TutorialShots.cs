/*
 * Photographs the texts of the first battle's intro and the steps of the guides. Guides calls
 * Follow once for each situation that brings guides up, and Follow lets a Newcomer play them to
 * the end, taking a picture whenever it reports a step.
 */
using static VornZededoz.Tutorial.TutorialIdentifier;

namespace VornZededoz.Tools;

/// <summary>The first battle's intro, and every step of every guide.</summary>
static class TutorialShots
{
    [Shot]
    static void Intro(Album album)
    {
        using var game = GameDriver.Start(album.Options).EnterBattle();
        for (var text = 1; text <= 8; text++)
        {
            // The eight texts are taken at 3, 6.3, 9.6 and so on up to 26.1.
            game.Run(text == 1 ? 3 : 3.3);
            album.Take(game, $"intro-{text}");
        }
    }

    [Shot]
    static void Guides(Album album)
    {
        Follow(album, tier: 1, bossLosses: 0, Newcomer.FirstTierGuides);
        // The number of lost boss fights picks the branch after the retry guide: one loss leads to
        // the success guide, two to the failure guide.
        Follow(album, tier: 1, bossLosses: 1, Guide_Battle_Boss_Retry, Guide_Battle_Boss_Retry_Success);
        Follow(album, tier: 1, bossLosses: 2, Guide_Battle_Boss_Retry, Guide_Battle_Boss_Retry_Fail);
        Follow(album, tier: 10, bossLosses: 0, GuideGNB_GoldMine, GuideGNB_Lab);
        Follow(album, tier: 30, bossLosses: 0, GuideGNB_Implant);
    }

    static void Follow(Album album, int tier, int bossLosses, params TutorialIdentifier[] guides)
    {
        using var game = GameDriver.Start(
            Newcomer.Before(tier, guides) with
            {
                WeaponLevel = tier == 1 ? 1 : null,
            },
            album.Options
        );
        var player = new Newcomer(game, bossLosses)
        {
            AtStep = guide =>
            {
                // Guide 7 at step 2 gives guide-07-2. The name is made before the run, so it keeps
                // the step that was reported even if the index moves on meanwhile.
                var name = $"guide-{(int)guide.identifier:00}-{guide.subStepCurrentIndex}";
                game.Run(0.8);
                album.Take(game, name);
            },
        };
        player.PlayUntilComplete(guides);
    }
}
