/*
 * Replaces the base's check on every frame with one a second, while Add refreshes the text at
 * once. Add also reports the amount to the battle statistics.
 */
namespace VornZededoz.UI;

/// <summary>The enzyme counter. Changes that do not come through it show within a second.</summary>
public sealed class UI_CoinController : ResourceCounter
{
    const float PollSeconds = 1;

    float autoUpdateRemainingTime;

    protected override double Amount => Resource.enzyme;

    public double Coin() => Amount;

    public override void Add(double amount)
    {
        Resource.enzyme += amount;
        StatisticsDataManager.Instance.battleSceneStatistics.SetAcquiredEnzyme(amount);
        TextAmount_Update();
    }

    protected override void PollAmount()
    {
        autoUpdateRemainingTime += CvBehaviourObjectManager.deltaTime;
        if (autoUpdateRemainingTime < PollSeconds)
            return;
        // Keeps the part beyond a full second: 1.02 s leaves 0.02 s for the next round.
        autoUpdateRemainingTime %= PollSeconds;
        TextAmount_Update();
    }
}
