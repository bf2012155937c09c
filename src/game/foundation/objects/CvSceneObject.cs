/*
 * Lets a component find its helpers by their Name, through a plain list that is emptied when the
 * component is destroyed.
 */
namespace VornZededoz.Foundation;

/// <summary>A component that keeps a list of named components. Leaving the list destroys none of them.</summary>
public abstract class CvSceneObject<T> : Component
    where T : Component, new()
{
    readonly List<CvComponentBase> m_corvaneComponentList = [];

    public static T Create(bool survivesScenes = false) => new SceneObject { SurvivesScenes = survivesScenes }.Add<T>();

    public void CorvaneComponent_Add(CvComponentBase component) => m_corvaneComponentList.Add(component);

    /// <summary>
    /// Hands out the list itself, so a caller's changes to it are changes to this object.
    /// </summary>
    public List<CvComponentBase> CorvaneComponent_Get() => m_corvaneComponentList;

    /// <summary>
    /// Names may repeat, as adding checks nothing; the earliest added wins.
    /// </summary>
    public CvComponentBase? CorvaneComponent_Get(string name) =>
        m_corvaneComponentList.Find(component => component.Name == name);

    /// <summary>
    /// Relies on Name being the bare type name, which CvComponent.Create sets. A renamed component
    /// is not found, and a namesake of another type gives null.
    /// </summary>
    public M? CorvaneComponent_Get<M>()
        where M : CvComponentBase => CorvaneComponent_Get(typeof(M).Name) as M;

    public int CorvaneComponent_Count() => m_corvaneComponentList.Count;

    public void CorvaneComponent_Remove(string name)
    {
        if (CorvaneComponent_Get(name) is { } component)
            m_corvaneComponentList.Remove(component);
    }

    public void CorvaneComponent_Remove() => m_corvaneComponentList.Clear();

    protected override void Destroyed() => CorvaneComponent_Remove();
}
