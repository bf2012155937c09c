namespace VornZededoz.Tools;

/// <summary>A player's steps on the settings screen.</summary>
public static class SettingsPlay
{
    extension(GameDriver game)
    {
        /// <summary>Picks a language in the settings, and waits until the battle has gone to reload.</summary>
        public GameDriver ChangeLanguage(string language)
        {
            game.Choose("IconExtra", "IconSetting");
            game.TurnTo("General/Language");
            game.Click($"Languages/{language}");
            game.RunUntil(() => Scenes.Current == SceneNames.ReloadData);
            return game;
        }
    }
}
