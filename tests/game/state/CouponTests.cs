/*
 * Sends coupon texts through the game's two entrances, a clicked push message and a launch option,
 * and checks which codes are used up and which gifts arrive. A text has four parts joined by plus
 * signs: the word Coupon, a kind, an amount and a code. Scrambled encodes it with the letters and
 * order from the settings, so that the game can decode it. Gifts come by drone, so a test that
 * checks a gift waits for the drone first.
 */
namespace VornZededoz.Tests;

public sealed class CouponTests : StoreFixture
{
    static List<string> UsedCodes => Save.eventReward.m_acquiredCodeList;

    /// <summary>
    /// The cases in turn: no code, one part too many, another first word, an amount of zero, an
    /// amount too large for an int, and a code with a character outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("Coupon+2+30")]
    [InlineData("Coupon+2+30+a+b")]
    [InlineData("Voucher+2+30+a")]
    [InlineData("Coupon+2+0+a")]
    [InlineData("Coupon+2+99999999999+a")]
    [InlineData("Coupon+2+30+券")]
    public void AMalformedCouponUsesUpNothing(string text)
    {
        Deliver(text);
        new SceneObject().Add<KPDeeplinkGiftController>();

        Driver.Run(1);

        // The queue must be empty as well as the list of used codes: a bad coupon is dropped and
        // not left to be tried again.
        Assert.Empty(Save.eventReward.deepLinkData);
        Assert.Empty(UsedCodes);
    }

    [Fact]
    public void CouponsAreTakenOneAPassAndLateOnesWaitForTheNextReturn()
    {
        Deliver("Coupon+7+1+first");
        Deliver("Coupon+7+1+second");
        new SceneObject().Add<KPDeeplinkGiftController>();

        // After 0.4 seconds only the first of the two waiting coupons is taken; the second follows
        // in a later pass.
        Driver.Run(0.4);
        Assert.Equal(["first"], UsedCodes);
        Driver.Run(6);
        // By now the queue has been worked through, so six more seconds do not pick this one up.
        // The return from the background starts the next round.
        Deliver("Coupon+7+1+late");
        Driver.Run(6);
        Assert.Equal(["first", "second"], UsedCodes);
        Driver.Minimise(TimeSpan.FromSeconds(1));
        Assert.Equal(["first", "second", "late"], UsedCodes);
    }

    [Fact]
    public void ACouponGivenAtLaunchIsRedeemedOnEnteringTheBattle()
    {
        // The payload must be ready before the second game starts, so the settings come from the
        // fixture's running world.
        var payload = Scrambled(Driver.World.Settings, "Coupon+2+30+launch");
        using var game = GameDriver.Start(PreparedSave.AtTier(2), new() { Coupon = payload }).EnterBattle();

        game.Run(1);

        Assert.Equal(["launch"], game.Save.eventReward.m_acquiredCodeList);
    }

    [Fact]
    public void ACouponWhoseKindIsNotANumberSendsEnzymeAndUsesUpItsCode()
    {
        var payload = Scrambled(Driver.World.Settings, "Coupon+two+3+word");
        using var game = GameDriver.Start(PreparedSave.AtTier(2), new() { Coupon = payload }).EnterBattle();

        game.RunUntil(() => Gifts().Any(), withinSeconds: 5);

        // A kind that cannot be read as a number still gives a gift, of enzyme, and the code
        // counts as used.
        Assert.Equal([DroneController.Present.Enzyme], Gifts().Select(drone => drone.present));
        Assert.Equal(["word"], game.Save.eventReward.m_acquiredCodeList);
    }

    [Fact]
    public void TheLargestCrystalCouponFillsTheBalanceWithoutTurningItNegative()
    {
        var payload = Scrambled(Driver.World.Settings, $"Coupon+2+{int.MaxValue}+huge");
        using var game = GameDriver.Start(PreparedSave.AtTier(2), new() { Coupon = payload }).EnterBattle();
        // With 5 crystals already held, adding 2,147,483,647 in plain int arithmetic would wrap
        // round to -2,147,483,644. The balance must stop at the largest int.
        game.Save.resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InAppBilling, 5);

        game.RunUntil(() => Gifts().Any(), withinSeconds: 5);
        game.RunUntil(() => game.Save.resource.crystal.Get() != 5, withinSeconds: 20);

        Assert.Equal(int.MaxValue, game.Save.resource.crystal.Get());
    }

    static IEnumerable<DroneController> Gifts() =>
        DroneManager.Instance.droneControllerList.Where(drone => drone.source == DroneController.Source.DeeplinkGift);

    void Deliver(string text) =>
        KPNotificationReceiver.Instance.OnRemotePushClicked(Scrambled(Driver.World.Settings, text));

    /// <summary>Scrambles a text as the issuer does.</summary>
    static string Scrambled(Settings settings, string text)
    {
        // A character found among the plain letters is replaced by the one at the same index in
        // the scrambled letters; others, such as a plus sign that is not listed, pass unchanged.
        var (order, plain) = (settings["couponOrder"], settings["couponPlainLetters"]);
        var substituted = text.Select(c =>
            plain.Contains(c) ? settings["couponScrambledLetters"][plain.IndexOf(c)] : c
        );
        // Each full group is sorted by the characters of the order. With an order of "312", "abc"
        // becomes "bca", and in "abcde" the short rest "de" stays as it is.
        var payload = substituted
            .Chunk(order.Length)
            .SelectMany(group =>
                group.Length < order.Length
                    ? group
                    : order.Zip(group).OrderBy(pair => pair.First).Select(pair => pair.Second)
            );
        return string.Concat(payload);
    }
}
