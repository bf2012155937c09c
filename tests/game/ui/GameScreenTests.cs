/*
 * Drives the real game from a prepared save and acts on screens while they are still opening or
 * closing. Short runs such as 0.1 or 0.2 seconds put the next click inside an animation, and a
 * longer run or Settle then lets everything finish before the outcome is checked.
 */
using Category = VornZededoz.Data.GNBDataTableImplant.Category;

namespace VornZededoz.Tests;

/// <summary>The game's own screens, popups and lists, come and gone quickly by a player.</summary>
public sealed class GameScreenTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(
        PreparedSave.AtTier(31) with
        {
            Edit = save =>
            {
                // Owning one implant of each category gives the implant list rows to sell and to
                // scroll; Max only bounds the enum and is left out.
                foreach (var kind in Enum.GetValues<Category>().Where(kind => kind < Category.Max))
                    save.OwnImplant(kind, 1);
            },
        }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_awakening_asked_for_again_while_it_shrinks_stays_open()
    {
        game.Choose("IconImplant");
        var implants = game.Opened<UIImplantLayer>();
        game.Click(implants, "AwakenButton");
        var awakening = game.WaitFor<UIAwakenLayer>();
        game.Settle();

        game.Click(awakening, "CloseButton");
        game.Run(0.2);
        // This click lands during the shrinking, whose end must not switch off the layer that was
        // just asked for again.
        game.Click(implants, "AwakenButton");
        game.Run(1);
        Assert.True(awakening.SceneObject.IsActive);
    }

    [Fact]
    public void Quick_switching_on_the_bar_keeps_the_dim_background_behind_the_last_screen()
    {
        // The third press comes while the first switch is still running and changes nothing, so
        // Laboratory stays the last screen. The end of the hero screen's closing must not take
        // away the background that Laboratory now needs.
        foreach (var key in (string[])["IconHero", "IconResearch", "IconHero"])
            game.Click(game.Find("GMB").SelfAndDescendants().Single(found => found.Name == key));
        game.Settle();

        Assert.Equal((int)UILayerController.GNBLayer.Laboratory, UILayerController.Instance.LayerIndex);
        Assert.True(game.Find(PlayCanvas.BackgroundName).IsActive);
    }

    [Fact]
    public void A_sell_button_on_the_shrinking_implant_screen_cannot_leave_the_battle_paused()
    {
        game.Choose("IconImplant");
        var row = game.ImplantRows()[0];
        // Pressing the key of the open screen closes it. The row was fetched beforehand so that
        // its button can still be clicked as it shrinks.
        game.Click(game.Find("GMB").SelfAndDescendants().Single(found => found.Name == "IconImplant"));
        game.Run(0.1);
        game.Click(row, "SellButton");
        game.Run(1);

        Assert.False(game.IsOpen<UIImplantLayer>());
        Assert.False(game.IsBattlePaused());
    }

    [Fact]
    public void The_wheel_scrolls_the_implant_list_as_soon_as_it_opens()
    {
        game.Choose("IconImplant");
        var list = game.Opened<UIImplantLayer>().m_table.SceneObject;
        // The wheel turns with no settling after the opening, and negative notches move the list
        // towards its later rows.
        game.TurnWheel(ScreenPlace.Of(list), -3);
        game.Settle();

        Assert.True(list.Require<CvScrolling>().CurrentOffsetPosition.Y > 100);
    }
}
