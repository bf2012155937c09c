namespace VornZededoz.UI;

/// <summary>Carries the current screen's state across a scene change.</summary>
public sealed class UILayerMemoryStreamManager : CvSingleton<UILayerMemoryStreamManager>
{
    public readonly CvMemoryStream m_memoryStream = new();

    public void OnLevelEnter() => UILayerController.Instance.CurrentLayer?.OnLevelEnter(m_memoryStream);

    public void OnLevelExit() => UILayerController.Instance.CurrentLayer?.OnLevelExit(m_memoryStream);
}
