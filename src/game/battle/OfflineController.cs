/*
 * Answers 0 whatever number of offline minutes is passed in.
 */
namespace VornZededoz.Battle;

// TODO(battle)
public sealed class OfflineController : CvSingleton<OfflineController>
{
    public double GetOfflineEznyme(double offlineMinute) => 0;
}
