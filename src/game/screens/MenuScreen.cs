namespace VornZededoz.Screens;

/// <summary>A screen that hides itself once it has shrunk away.</summary>
public abstract class MenuScreen : UILayer
{
    protected override void OnAwake() =>
        m_callBack += (_, layerEvent) =>
        {
            if (layerEvent == EventLayer.Closed)
                SceneObject.SetActive(false);
        };
}
