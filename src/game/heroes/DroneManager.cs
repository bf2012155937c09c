/*
 * Takes requests for drones and challenges through one shared instance. The methods have empty
 * bodies and change nothing, and the challenge properties are constants: not challenging, with 0
 * time left.
 */
namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class DroneManager : CvSingletonBehaviourObject<DroneManager>
{
    public void RequestDeeplinkGiftDrones(DroneController.Present present, float amount, int amountExponent) { }

    public void WakeUp() { }

    public void ReleaseAllDrones() { }

    public void ResetAdDroneNotAppearTime(bool resetAppearTime) { }

    public void RequestItemDrones(DroneController.Present present, float amount, int amountExponent, int droneCount) { }

    public bool isChallenging => false;
    public float challengeLeftTime => 0;

    public void BeginChallenge() { }
}
