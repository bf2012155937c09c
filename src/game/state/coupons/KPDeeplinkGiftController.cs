/*
 * Polls the queue eventReward.deepLinkData in a routine begun at the start and on each return from
 * a pause. Redeem unscrambles and parses a payload, and drops it if it is malformed or its code is
 * already recorded. Otherwise it records the code and has DroneManager send the gift.
 */
using System.Collections;

namespace VornZededoz.State;

/// <summary>
/// Checks for coupons for a few seconds after the start and each return, and sends their gifts by drone.
/// </summary>
public sealed class KPDeeplinkGiftController : Component
{
    const float WindowSeconds = 5;
    const float PassSeconds = 0.5f;

    /// <summary>
    /// Shared by the routines that are running: a return within the window sets it back to 0 for
    /// the older one too, and both then add to it.
    /// </summary>
    float m_currentTime;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    static CouponScheme Scheme => new(World.Current.Settings);

    public static string Decryption(string payload) => Scheme.Unscramble(payload);

    public static char ConvertChar(char code) => Scheme.Substitute(code);

    /// <summary>An unknown kind gives nothing.</summary>
    public static void CreateDeeplinkGiftDrone(int kind, int amount)
    {
        switch (kind)
        {
            case Coupon.Enzyme:
                var waveReward = ZombieDataTableStage.Instance.TotalEnzymeReward(
                    Save.stage.currentTier,
                    Save.stage.currentWave
                );
                // For enzyme and gold the amount is a multiplier, so 3 gives three times the
                // current wave's reward. For crystals it is the count itself.
                SendLargeGift(DroneController.Present.Enzyme, waveReward * amount);
                break;
            case Coupon.Gold:
                SendLargeGift(DroneController.Present.Gold, UIMineManager.Instance.generateTotalGoldPerTap * amount);
                break;
            case Coupon.Crystal:
                DroneManager.Instance.RequestDeeplinkGiftDrones(DroneController.Present.Crystal, amount, 0);
                break;
        }
    }

    public void CheckDeeplink() => StartRoutine(DeeplinkChecker());

    protected override void Started() => CheckDeeplink();

    protected override void ApplicationPaused(bool paused)
    {
        if (!paused)
            CheckDeeplink();
    }

    static void SendLargeGift(DroneController.Present present, double total)
    {
        CurrencyHelper.GetTotalCurrencyToExponential(total, out var mantissa, out var exponent);
        DroneManager.Instance.RequestDeeplinkGiftDrones(present, (float)mantissa, exponent);
    }

    static void Redeem(string payload)
    {
        if (Coupon.Parse(Decryption(payload)) is not { } coupon || Save.eventReward.CheckEventCode(coupon.Code))
            return;
        // Recorded before the gift is sent, so a second copy in the queue is refused. A coupon of
        // unknown kind uses up its code too.
        Save.eventReward.Add(coupon.Code);
        CreateDeeplinkGiftDrone(coupon.Kind, coupon.Amount);
    }

    IEnumerator DeeplinkChecker()
    {
        m_currentTime = 0;
        while (m_currentTime < WindowSeconds)
        {
            if (Save.eventReward.deepLinkData.TryDequeue(out var payload))
                Redeem(payload);
            // Each pass adds at least 0.5, so a lone routine makes at most ten passes and takes at
            // most ten payloads; the rest stay queued for the next window.
            m_currentTime += Time.Delta + PassSeconds;
            yield return Wait.Seconds(PassSeconds);
        }
    }
}
