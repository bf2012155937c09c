namespace VornZededoz.Battle;

/// <summary>Follows the zombies of one look in a wave: how many are left, and whether one was just hit or killed.</summary>
public sealed class ZombieWaveSummaryController : CvBehaviourObject
{
    const float SignalTime = 0.5f;

    float damagedTime;
    float markTime;

    public int zombieGraphicIdentifier { get; init; }
    public int count { get; set; }
    public bool LooksDamaged => damagedTime > 0;
    public bool ShowsMark => markTime > 0;

    public void ZombieControllerEventHandler(ZombieController sender, ZombieController.Event zombieEvent, double change)
    {
        if (zombieEvent == ZombieController.Event.HealthChanged)
            damagedTime = SignalTime;
        else
            (count, markTime) = (count - 1, SignalTime);
    }

    protected override void OnUpdate()
    {
        damagedTime -= CvBehaviourObjectManager.deltaTime;
        markTime -= CvBehaviourObjectManager.deltaTime;
    }
}
