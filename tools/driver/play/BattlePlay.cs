using System.Runtime.CompilerServices;

namespace VornZededoz.Tools;

/// <summary>Playing the battle through the driver, and looking at how it stands.</summary>
public static class BattlePlay
{
    const int TicksBetweenTaps = 15;

    /// <summary>A spot on the field that no button and no hero covers.</summary>
    static readonly Vector2 field = new(440, 620);

    extension(GameDriver game)
    {
        public ScenePlayManager Director => KPSceneHelper.Director;

        public GameSaveDataManager Save => GameSaveDataManager.Instance;

        public ZombieControllerList Zombies => game.Director.ZombieManager_Get().totalZombieControllerList;

        /// <summary>The saved tier and wave.</summary>
        public (int Tier, int Wave) Position => (game.Save.stage.currentTier, game.Save.stage.currentWave);

        /// <summary>Waits out the logo, the loading and any scene after them, until the battle's first frame is over.</summary>
        public GameDriver EnterBattle()
        {
            game.RunUntil(() => KPSceneHelper.Scene() is not null);
            return game;
        }

        /// <summary>Dismisses the popup that greets a returning player.</summary>
        public void Continue()
        {
            game.Click(game.WaitFor<UIPopupOneButton>(), "Button");
            game.RunUntil(() => !UILayerController.Instance.IsLayerOpened, withinSeconds: 1);
        }

        public void Tap() => game.Click(field);

        /// <summary>Taps four times a second until the condition holds.</summary>
        public void FightUntil(
            Func<bool> condition,
            double withinSeconds = 120,
            [CallerArgumentExpression(nameof(condition))] string description = ""
        )
        {
            var ticks = 0;
            game.RunUntil(
                () =>
                {
                    if (condition())
                        return true;
                    if (ticks % TicksBetweenTaps < 2)
                        game.World.InputQueue.SetButton(MouseButton.Left, ticks % TicksBetweenTaps == 0, field);
                    ticks++;
                    return false;
                },
                withinSeconds,
                description
            );
            game.World.InputQueue.SetButton(MouseButton.Left, false, field);
        }

        public void Fight(double seconds)
        {
            var end = Time.RealSinceStart + seconds;
            game.FightUntil(() => Time.RealSinceStart >= end, seconds + 1);
        }
    }
}
