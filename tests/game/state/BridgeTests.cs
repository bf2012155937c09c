/*
 * Tests what the game passes to the world outside it: connections and events written as lines in
 * the host's log, a support mail opened as an address, and the review prompt. The first two tests
 * start games of their own, while the others use the fixture's driver, save and disk. State is
 * prepared before the part under test starts, because that part reads it then.
 */
using System.Text;

namespace VornZededoz.Tests;

public sealed class BridgeTests : StoreFixture
{
    [Fact]
    public void TheStartConnectsToTheAttributionServiceAndEveryReturnOnceMore()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(2)).EnterBattle();
        // Counts afresh over the whole log at each call, so the expected numbers are running
        // totals: 1 after the start, then one more for each return.
        int Connects() => game.Host.Lines.Count(line => line.Text.StartsWith("Attribution: connect"));
        Assert.Equal(1, Connects());

        game.Minimise(TimeSpan.FromMinutes(1));
        game.Tick();
        Assert.Equal(2, Connects());

        game.Minimise(TimeSpan.FromMinutes(1));
        game.Tick();
        Assert.Equal(3, Connects());
    }

    [Fact]
    public void ThePlayersEventsAreLinesInTheLog()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(2)).EnterBattle();

        string[] events = [.. game.Host.Lines.Select(line => line.Text).Where(text => text.StartsWith("Analytics: "))];
        Assert.Contains("Analytics: SessionStart", events);
        // Only the beginning is compared, because the game time that follows it varies.
        Assert.Contains(events, text => text.StartsWith("Analytics: LoadStatic GameTime="));
    }

    [Theory]
    [InlineData("help@a.test")]
    [InlineData("")]
    public void TheSupportMailNamesThePlayerAndVersionWithOrWithoutAMailbox(string mailbox)
    {
        Disk.Write(Settings.FileName, Encoding.UTF8.GetBytes($$"""{ "supportEmailAddress": "{{mailbox}}" }"""));
        // The settings file is written first and the driver restarted after it, so that the new
        // mailbox is read. The text tables are then loaded for the mail's wording.
        Driver.Restart();
        Driver.LoadTables();
        Save.systemInfo.cloudUserID = "u42";
        KPEmail.SendSupportEmail();

        // Single also proves that just one address was opened. It is unescaped so that the subject
        // and body can be compared as plain text; with no mailbox, "mailto:" is followed directly
        // by "?subject=".
        var mail = Uri.UnescapeDataString(Assert.Single(Driver.Host.Opened).OriginalString);
        Assert.StartsWith($"mailto:{mailbox}?subject={Texts.Get("csm003")}u42&body=", mail);
        Assert.Contains($"{Texts.Get("csm005")}1.0.6(1.0.18){Environment.NewLine}", mail);
    }

    [Theory]
    [InlineData(false, 29, false)]
    [InlineData(false, 30, true)]
    [InlineData(true, 30, false)]
    public void TheReviewPromptRestsThirtyDaysAfterALaterAndForGoodAfterAReview(bool reviewed, int days, bool awake)
    {
        var review = Save.estimate;
        (review.isReviewed, review.bShowLarryReview, review.lastSeenReview) = (reviewed, true, Now.AddDays(-days));
        // The prompt is added only after the review state is set, and the tick lets it decide. 29
        // days after the last showing it stops running, at 30 it stays awake, and a player who has
        // reviewed is left alone even then.
        var prompt = new SceneObject().Add<KPReviewLeadController>();

        Driver.Tick();

        Assert.Equal(awake, prompt.IsRunning);
    }
}
