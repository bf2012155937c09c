namespace VornZededoz.Tools;

/// <summary>Using skills and catching drones through the driver.</summary>
public static class HeroPlay
{
    extension(GameDriver game)
    {
        public HeroManager Roster => game.Director.HeroManager_Get();

        public HeroController Hero(HeroScriptData.Identifier hero) =>
            game.Roster.Hero(hero) ?? throw new InvalidOperationException($"{hero} is not on the field.");

        /// <summary>Clicks so many world units from a hero's feet; by default on the hero's middle.</summary>
        public void ClickHero(HeroScriptData.Identifier hero, float right = 0, float up = 0.25f) =>
            game.Click(
                (game.Hero(hero).PositionInMainCamera().XY + new Vector2(right, up)).ToScreenCoordinatePosition()
            );

        /// <summary>Waits for the next free drone to fly into the open.</summary>
        public DroneController WaitForDrone()
        {
            game.RunUntil(() => LoadedDrone() is not null, withinSeconds: 120);
            game.Run(3);
            return LoadedDrone()!;
        }
    }

    static DroneController? LoadedDrone() =>
        DroneManager.Instance.droneControllerList.Find(drone =>
            drone is { source: DroneController.Source.Play, hasPresent: true }
        );
}
