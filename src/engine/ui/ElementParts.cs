namespace VornZededoz.Engine;

/// <summary>The running components of one object that matter to drawing and hit-testing, found in one pass.</summary>
readonly struct ElementParts
{
    public ElementParts(SceneObject element)
    {
        foreach (var component in element.ComponentList)
        {
            if (!component.IsRunning)
                continue;
            Graphic ??= component as Graphic;
            Group ??= component as CanvasGroup;
            Mask ??= component as Mask;
            Button ??= component as Button;
        }
    }

    public Graphic? Graphic { get; }
    public CanvasGroup? Group { get; }
    public Mask? Mask { get; }
    public Button? Button { get; }

    /// <summary>Whether a child is drawn and hit along with its parent.</summary>
    public static bool FollowsParent(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;
}
