using PartState = VornZededoz.Battle.BackgroundBarricadeSubPartController._State;

namespace VornZededoz.Battle;

/// <summary>The barricade: layers that shake one by one under the zombies' weight. It takes no damage.</summary>
public sealed class BackgroundBarricadeController : CvBehaviourObject
{
    const int ShakeChancePercent = 70;

    readonly List<BackgroundBarricadeSubPartController> subPartControllerList = [];

    /// <summary>Its layers, back to front.</summary>
    public required Sprite[] spriteArray { get; init; }

    /// <summary>The world y of its top edge.</summary>
    public float topPosition { get; private set; } = -10000;

    /// <summary>May set one of the resting parts vibrating.</summary>
    public void Shake()
    {
        if (CvRandomHelper.RollDice(100) >= ShakeChancePercent)
            return;
        if (!subPartControllerList.Exists(static part => part.State == PartState.Normal))
            return;
        BackgroundBarricadeSubPartController chosen;
        do chosen = subPartControllerList.GetRandomItem();
        while (chosen.State != PartState.Normal);
        chosen.State = PartState.Vibrating;
    }

    protected override void OnAwake()
    {
        foreach (var (order, sprite) in spriteArray.Index())
        {
            var part = new BackgroundBarricadeSubPartController();
            var picture = new SpriteRenderer
            {
                Sprite = sprite,
                SortingLayer = BattleLayers.Barricade,
                SortingOrder = order,
            };
            Layout.Node(sprite.Name).With(picture, part).SetParent(SceneObject);
            subPartControllerList.Add(part);
            topPosition = Math.Max(topPosition, picture.Bounds.Top);
        }
    }
}
