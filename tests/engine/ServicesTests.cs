/*
 * Checks what a world's ads, wallet, network and links answer, and when. Callbacks append words to
 * answers, so one comparison covers both which of them ran and in what order. Requests have no
 * callback here and are read through IsDone, Text and Error after a tick.
 */
namespace VornZededoz.Tests;

public sealed class ServicesTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();
    readonly List<string> answers = [];

    /// <summary>
    /// Read through game.World at each use, so that after Restart it gives the services of the
    /// world then running.
    /// </summary>
    Services Services => game.World.Services;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 5.0, "reward close", 250)]
    [InlineData(true, 4.9, "close", 0)]
    [InlineData(false, 5.0, "close", 0)]
    public void EveryVideoClosesAndOnlyAWholeOnePays(bool available, double watched, string expected, int points)
    {
        VideoShowing? card = null;
        Services.Ads.ShowCard = showing => card = showing;
        Services.Ads.HasVideos = available;
        // The video has to run on although the game's time stands still.
        Time.Scale = 0;

        Services.Ads.ShowVideo("drone", _ => answers.Add("reward"), _ => answers.Add("close"));
        Assert.Empty(answers);
        game.Run(watched);
        // No card is shown when there are no videos, so card is still null then. Leaving after 4.9
        // seconds closes without a reward, while 5.0 counts as a whole video.
        card?.Leave();
        game.Run(1);

        Assert.Equal((expected, points), (string.Join(' ', answers), Services.Wallet.Balance));
    }

    [Fact]
    public void AnOrderAboveTheBalanceFailsAndTheBalanceSurvivesACrash()
    {
        Services.Wallet.Credit(250);
        // From 250 the first order leaves 50, so 51 is one too many; a negative price fails too,
        // or it would add to the balance.
        foreach (var price in (int[])[200, 51, -1])
            Services.Wallet.PlaceOrder(price, "mine", (_, data) => answers.Add(data), _ => answers.Add("failed"));
        game.Tick();
        game.Restart(crash: true);

        Assert.Equal(["mine", "failed", "failed"], answers);
        Assert.Equal(50, Services.Wallet.Balance);
    }

    [Fact]
    public void RequestsAnswerInALaterTick()
    {
        game.World.Storage.Write("page.txt", "hello"u8);
        var time = Services.Network.GetTime();
        var page = Services.Network.Get(new Uri(game.World.Storage.PathOf("page.txt")).AbsoluteUri);
        var nowhere = Services.Network.Get("");
        // Even the empty address, which can only fail, does not report it within the call.
        Assert.False(time.IsDone || page.IsDone || nowhere.IsDone);

        game.Tick();

        Assert.Equal(("t=1898856000", "hello"), (time.Text, page.Text));
        Assert.NotNull(nowhere.Error);
    }

    [Fact]
    public void OnlyWebAndMailAddressesOpen()
    {
        foreach (var address in (string[])["https://a.test/", "file:///bin/sh", "/bin/sh", "", "mailto:b@a.test"])
            Services.Links.Open(address);

        // Host.Opened lists what was passed on to be opened: the file address, the bare path and
        // the empty text leave no entry and do not throw.
        Assert.Equal(["https", "mailto"], game.Host.Opened.Select(uri => uri.Scheme));
    }
}
