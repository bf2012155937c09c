/*
 * Scrolls the market's list in the running game and checks that it returns to its start after
 * being pulled beyond it. The constructor opens the market once and keeps its list and centre for
 * both tests.
 */
namespace VornZededoz.Tests;

/// <summary>The crystal market's list, scrolled by a player.</summary>
public sealed class MarketListTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(PreparedSave.AtTier(10));
    readonly CvScrolling list;
    readonly Vector2 middle;

    public MarketListTests()
    {
        var market = game.OpenMarket();
        list = market.m_table.SceneObject.Require<CvScrolling>();
        middle = ScreenPlace.Of(market.m_table.SceneObject);
    }

    float Offset => list.CurrentOffsetPosition.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_list_left_in_mid_drag_springs_back_when_the_market_is_opened_again()
    {
        game.Press(middle);
        // Ten moves of 25 pull the list past its start, and the pointer stays down.
        for (var step = 1; step <= 10; step++)
            game.MoveTo(middle - new Vector2(0, 25 * step));
        Assert.True(Offset < -30);

        // The market closes under the held pointer, so the release comes too late to end the drag
        // in the open list.
        game.PressBack();
        game.Run(1);
        game.Release(middle);
        game.OpenMarket();
        game.Run(1);
        Assert.Equal(0, Offset, 0.5);
    }

    [Fact]
    public void A_tap_while_the_list_springs_back_lets_it_reach_its_start()
    {
        game.Drag(middle, middle - new Vector2(0, 250));
        Assert.True(Offset < -30);

        // The tap comes during the spring back and must not stop it short of 0.
        game.Click(middle - new Vector2(250, 0));
        game.Run(1);
        Assert.Equal(0, Offset, 0.5);
    }
}
