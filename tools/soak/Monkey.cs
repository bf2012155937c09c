namespace VornZededoz.Tools;

/// <summary>Does at random whatever a player can do to the game.</summary>
sealed class Monkey(GameDriver game, int seed)
{
    const int BarHeight = 90;

    readonly Random random = new(seed);

    public bool MayRestart { get; set; }

    /// <summary>One fit of nonsense, or one deliberate errand. It starts in a running battle.</summary>
    public void Act()
    {
        Action act = random.Next(100) switch
        {
            < 45 => Flail,
            < 72 => () => game.Fight(random.Next(5, 40)),
            < 82 => new Shopper(game).GoShopping,
            < 88 => () => game.Run(random.Next(5, 60)),
            < 94 => LeaveAndReturn,
            < 96 => ChangeLanguage,
            < 97 => Awaken,
            _ => RestartIfAllowed,
        };
        act();
    }

    void Flail()
    {
        for (var moves = random.Next(10, 80); moves > 0; moves--)
        {
            Action move = random.Next(100) switch
            {
                < 25 => () => game.Click(Anywhere()),
                < 30 => () => game.Click(new Vector2(random.Next(Screen.Width), random.Next(BarHeight))),
                < 74 => () => game.Click(SomeControl()),
                < 76 => HoldSomeControl,
                < 79 => ClickInBattle,
                < 80 => () => game.Clock.UtcNow += SomeTime(),
                < 87 => () => game.Drag(Anywhere(), Anywhere(), ticks: random.Next(1, 90)),
                < 90 => () => game.TurnWheel(Anywhere(), random.Next(-5, 6)),
                < 98 => game.PressBack,
                < 99 => LeaveAndReturn,
                _ => RestartIfAllowed,
            };
            move();
            // Most faults hide in the moment that something takes to open or close.
            game.Tick(random.Next(random.Next(2) == 0 ? 4 : 40));
        }
    }

    Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>Small ones would hardly ever be hit by chance. Mostly one that nothing covers.</summary>
    Vector2 SomeControl()
    {
        var controls = SceneObject.FindAll<Control>().ConvertAll(control => control.SceneObject);
        if (random.Next(8) > 0)
            controls.RemoveAll(control =>
                Pointers.HandlerOf(Pointers.Hit(ScreenPlace.Of(control)), PointerAction.Click) != control
            );
        return controls is [] ? Anywhere() : ScreenPlace.Of(controls[random.Next(controls.Count)]);
    }

    void HoldSomeControl()
    {
        var place = SomeControl();
        game.Press(place);
        game.Run(1.5);
        game.Release(place);
    }

    /// <summary>On a drone if there is one, or else on a hero.</summary>
    void ClickInBattle()
    {
        if (KPSceneHelper.Scene() is null)
            return;
        var hero = (HeroScriptData.Identifier)random.Next(1, (int)HeroScriptData.Identifier.Max);
        if (DroneManager.Instance.droneControllerList is [var drone, ..])
            game.Click(drone);
        else if (game.Roster.Hero(hero) is not null)
            game.ClickHero(hero);
    }

    /// <summary>A second to a year, and one time in five a clock set back.</summary>
    TimeSpan SomeTime() =>
        TimeSpan.FromSeconds(Math.Pow(10, 7.5 * random.NextDouble()) * (random.Next(5) == 0 ? -1 : 1));

    void LeaveAndReturn() => game.Minimise(SomeTime());

    void RestartIfAllowed()
    {
        if (!MayRestart)
            return;
        game.Restart(SomeTime(), crash: random.Next(2) == 0);
        // The logo and the loading get their share of the nonsense.
        Flail();
    }

    void ChangeLanguage()
    {
        game.Choose("IconExtra", "IconSetting");
        if (!game.IsOpen<UISettingLayer>())
            return;
        game.TurnTo("General/Language");
        if (SceneObject.Find($"Languages/{StringDataTable.languageSet[random.Next(3)]}") is { } choice)
            game.Click(choice);
    }

    void Awaken()
    {
        game.Choose("IconImplant");
        if (SceneObject.Find("Awakening/AwakenButton") is not { } way)
            return;
        game.Click(way);
        game.Settle();
        if (game.IsOpen<UIAwakenLayer>())
            game.Click(game.Opened<UIAwakenLayer>(), "AwakenButton");
    }
}
