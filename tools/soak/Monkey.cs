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
                < 55 => () => game.Click(Anywhere()),
                < 72 => () => game.Click(new Vector2(random.Next(Screen.Width), random.Next(BarHeight))),
                < 80 => ClickSomeButton,
                < 87 => () => game.Drag(Anywhere(), Anywhere(), ticks: random.Next(1, 90)),
                < 90 => () => game.TurnWheel(Anywhere(), random.Next(-5, 6)),
                < 98 => game.PressBack,
                < 99 => LeaveAndReturn,
                _ => RestartIfAllowed,
            };
            move();
            game.Tick(random.Next(30));
        }
    }

    Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>Small buttons would hardly ever be hit by chance.</summary>
    void ClickSomeButton()
    {
        if (SceneObject.FindAll<Button>() is { Count: > 0 } buttons)
            game.Click(buttons[random.Next(buttons.Count)]);
    }

    /// <summary>Seconds to days, and one time in five a clock set back.</summary>
    TimeSpan SomeTime() =>
        TimeSpan.FromSeconds(Math.Pow(10, 5.5 * random.NextDouble()) * (random.Next(5) == 0 ? -1 : 1));

    void LeaveAndReturn() => game.Minimise(SomeTime());

    void RestartIfAllowed()
    {
        if (!MayRestart)
            return;
        game.Restart(SomeTime(), crash: random.Next(2) == 0);
        game.EnterBattle();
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
