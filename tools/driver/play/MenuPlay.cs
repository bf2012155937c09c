namespace VornZededoz.Tools;

/// <summary>A player's steps on the navigation bar and on buttons that spread.</summary>
public static class MenuPlay
{
    extension(GameDriver game)
    {
        /// <summary>Clicks buttons of the bar or of its sub-menus by name, waiting for each to take effect.</summary>
        public void Choose(params ReadOnlySpan<string> buttons)
        {
            foreach (var button in buttons)
            {
                game.Click(game.Find("GMB").SelfAndDescendants().Single(found => found.Name == button));
                game.Settle();
            }
        }

        /// <summary>Clicks something that turns a page of the settings, which shrink and grow again.</summary>
        public void TurnTo(string path)
        {
            game.Click(path);
            game.Settle();
            game.Settle();
        }

        /// <summary>Holds a button long enough to spread its bulk buttons.</summary>
        public void Hold(string path)
        {
            var place = ScreenPlace.Of(game.Find(path));
            game.Press(place);
            game.Run(1.5);
            game.Release(place);
        }
    }
}
