using System.Collections;

namespace VornZededoz.Data;

/// <summary>The check for a newer version. It has nobody to ask, so it never finds one.</summary>
public sealed class UpdateChecker
{
    public bool m_processDone { get; private set; }

    public IEnumerator CheckUpdateVersion()
    {
        GameSaveDataManager.Instance.updating.updateNotiCount = 0;
        SetUpdateDone();
        while (!m_processDone)
            yield return null;
    }

    public void SetUpdateDone() => m_processDone = true;
}
