namespace VornZededoz.Tools;

/// <summary>What a player can tell about screens and popups by looking.</summary>
public static class InterfaceQueries
{
    /// <summary>A little longer than a screen or a popup takes to pop in or out.</summary>
    const double PopSeconds = 0.35;

    extension(GameDriver game)
    {
        /// <summary>Whether a screen or a popup of this kind is showing, and not on its way out.</summary>
        public bool IsOpen<T>()
            where T : Component => Shown<T>() is not null;

        /// <summary>The frontmost open screen or popup of a kind. It fails if there is none.</summary>
        public T Opened<T>()
            where T : Component => Shown<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

        /// <summary>Waits until a screen or a popup has appeared and grown to its full size.</summary>
        public T WaitFor<T>(double withinSeconds = 60)
            where T : Component
        {
            game.RunUntil(() => Shown<T>() is not null, withinSeconds, $"{typeof(T).Name} opens");
            game.Settle();
            return game.Opened<T>();
        }

        /// <summary>Lets whatever is popping in or out finish.</summary>
        public void Settle() => game.Run(PopSeconds);

        public bool IsBattlePaused() => !CvBehaviourObjectManager.Instance.UpdateValid();

        /// <summary>Clicks an active object at a name or path below a screen or a popup.</summary>
        public void Click(Component owner, string path) => game.Click(Below(owner, path));

        /// <summary>Lifts two fingers together from an active object below a screen or a popup.</summary>
        public void TouchTogether(Component owner, string path) => game.TouchTogether(Below(owner, path));
    }

    static SceneObject Below(Component owner, string path) =>
        owner
            .SceneObject.SelfAndDescendants()
            .Select(parent => parent.FindChild(path))
            .FirstOrDefault(found => found is { IsActiveInHierarchy: true })
        ?? throw new InvalidOperationException($"{owner} shows no \"{path}\".");

    static T? Shown<T>()
        where T : Component =>
        SceneObject
            .FindAll<T>()
            .FindLast(shown => shown is not (UIPopup { IsClosing: true } or UILayer { IsClosing: true }));
}
