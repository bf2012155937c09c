namespace VornZededoz.Battle;

/// <summary>A free-standing pair of bars for one boss: its health and a fixed countdown.</summary>
public sealed class ZombieBossController : CvBehaviourObject
{
    const float FightTime = 30;

    public required ZombieController boss { get; init; }
    public required Slider healthBar { get; init; }
    public required Slider timeBar { get; init; }
    public float remainingTime { get; private set; } = FightTime;

    protected override void OnUpdate()
    {
        remainingTime = Math.Max(0, remainingTime - CvBehaviourObjectManager.deltaTime);
        timeBar.Value = remainingTime / FightTime;
        healthBar.Value = (float)(boss.health / boss.attribute.TotalHealth());
    }
}
