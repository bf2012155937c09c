namespace VornZededoz.Battle;

/// <summary>Hides its object outside the Christmas event.</summary>
public sealed class ChristmasSnowEffect : Component
{
    protected override void Created() => SceneObject.SetActive(ChristmasEventManager.IsEventActivated);
}
