namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class DroneManager : CvSingletonBehaviourObject<DroneManager>
{
    public void RequestDeeplinkGiftDrones(DroneController.Present present, float amount, int amountExponent) { }
}
