namespace VornZededoz.Tools;

/// <summary>Staging a fight: zombies placed by hand in place of the wave's, and weapons fired by hand.</summary>
public static class FiringRange
{
    const double RiseSeconds = 0.4;

    extension(GameDriver game)
    {
        public WeaponNewController WeaponOf(HeroScriptData.Identifier hero) =>
            game.Director.HeroManager_Get().Hero(hero)!.weaponNew!;

        /// <summary>Keeps the wave's zombies away, and the wave from ending.</summary>
        public GameDriver HoldWave()
        {
            game.Tick(2);
            game.Director.ZombieManager_Get().EnableZombieSpawn(false);
            return game;
        }

        /// <summary>Stops the heroes, or lets them go on. Their weapons can still be fired.</summary>
        public GameDriver HoldFire(bool hold = true)
        {
            foreach (var hero in game.Director.HeroManager_Get().heroControllerList)
                hero.IsEnabled = !hold;
            return game;
        }

        /// <summary>Zombies at points of the field, risen and ready to be shot. They stand still unless given a speed.</summary>
        /// <param name="healthStep">In percent; by default the look's own. At 100 only a kill pushes them back.</param>
        public ZombieController[] Raise(double health, Vector2[] places, float moveSpeed = 0, float? healthStep = null)
        {
            var manager = game.Director.ZombieManager_Get();
            var looks = manager.waveManager.generationInfo!.zombieAttributeList.ConvertAll(zombie =>
                zombie.grapihcRecord
            );
            if (healthStep is { } step)
                looks = looks.ConvertAll(look => look with { knockBackCoefficient = step });
            var (value, exponent) = ExpMarkDataTable.ExtractComponent(health);
            var zombies = places
                .Select(
                    (_, i) =>
                        manager.GenerateZombie(
                            new()
                            {
                                grapihcRecord = looks[i % looks.Count],
                                healthValue = value,
                                healthExponent = exponent,
                                moveSpeed = moveSpeed,
                            }
                        )
                )
                .ToArray();
            foreach (var (zombie, place) in zombies.Zip(places))
            {
                zombie.Transform.Position = place.WithZ();
                zombie.Initialize();
            }
            game.Run(RiseSeconds);
            // A rise ends a little short of where it began, and a range wants them where they were put.
            foreach (var (zombie, place) in zombies.Zip(places))
                zombie.Transform.Position = place.WithZ();
            return zombies;
        }
    }
}
