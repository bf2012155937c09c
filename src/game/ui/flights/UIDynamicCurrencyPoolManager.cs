/*
 * Hands out flying pictures and needs no explicit return: a hidden picture counts as free. Each
 * hides itself on landing, so GetObject finds it again, and adds one when none is hidden.
 */
namespace VornZededoz.UI;

/// <summary>Keeps flying pictures for reuse, as its children.</summary>
public sealed class UIDynamicCurrencyPoolManager : Component
{
    const int m_startCount = 10;
    /// <summary>
    /// Checked once before a batch; GetObject adds single pictures regardless of it.
    /// </summary>
    const int MaxCount = 30;

    public readonly List<UIDynamicCurrency> m_crystalPool = [];
    public SceneObject m_crystalTemplate = null!;

    /// <summary>The first hidden picture, or a new one.</summary>
    public UIDynamicCurrency GetObject() =>
        m_crystalPool.Find(picture => !picture.SceneObject.IsActive) ?? CreateDynamicCurrency();

    public void AddDynamicCurrency(int count)
    {
        if (m_crystalPool.Count >= MaxCount)
            return;
        for (var i = 0; i < count; i++)
            CreateDynamicCurrency();
    }

    public UIDynamicCurrency CreateDynamicCurrency()
    {
        // The copy starts hidden, so until the caller shows it, GetObject can hand it out again.
        var picture = m_crystalTemplate.Instantiate(SceneObject).Hidden().Require<UIDynamicCurrency>();
        m_crystalPool.Add(picture);
        return picture;
    }

    public void DisableAll() => m_crystalPool.ForEach(picture => picture.SceneObject.SetActive(false));

    protected override void Created() => AddDynamicCurrency(m_startCount);
}
