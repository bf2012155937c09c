namespace VornZededoz.Tools;

/// <summary>Finding one's way around the hero and implant screens.</summary>
public static class SquadPlay
{
    /// <summary>For a prepared save.</summary>
    public static void OwnImplant(this GameSaveDataManager save, GNBDataTableImplant.Category kind, int level)
    {
        save.gnb_implant.openList[(int)kind] = true;
        save.gnb_implant.levelList[(int)kind] = level;
        save.gnb_implant.openImplant.Add((int)kind);
    }

    extension(GameDriver game)
    {
        public void SelectHero(HeroScriptData.Identifier hero) => game.Click($"UIHero/HeroTabs/{hero}/Button");

        /// <summary>Opens the awakening from the implant screen's button.</summary>
        public UIAwakenLayer OpenAwakening()
        {
            game.Choose("IconImplant");
            game.Click(game.Opened<UIImplantLayer>(), "AwakenButton");
            return game.WaitFor<UIAwakenLayer>();
        }

        /// <summary>Awakens by the buttons, and waits for the awakening's intro.</summary>
        public void AwakenToTheIntro()
        {
            game.Click(game.OpenAwakening(), "AwakenButton");
            game.RunUntil(() => Scenes.Current == SceneNames.Awaken);
        }

        /// <summary>The rows in view, from the top.</summary>
        public List<UIImplantCellData> ImplantRows() =>
            [.. SceneObject.FindAll<UIImplantCellData>().OrderByDescending(row => row.Transform.Position.Y)];
    }
}
