namespace VornZededoz.Foundation;

/// <summary>A component that can be looked up by name.</summary>
public abstract class CvComponentBase : Component
{
    public string Name { get; set; } = "";
}

/// <summary>A named component that works for another one.</summary>
public abstract class CvComponent<T> : CvComponentBase
    where T : CvComponent<T>, new()
{
    public Component? Owner { get; set; }

    /// <summary>Makes one on an object of its own, which is kept across scenes.</summary>
    public static T Create(Component owner) =>
        new SceneObject { SurvivesScenes = true }.Add(new T { Name = typeof(T).Name, Owner = owner });
}
