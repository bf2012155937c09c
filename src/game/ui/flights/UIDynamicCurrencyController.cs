namespace VornZededoz.UI;

/// <summary>Sends a handful of crystals flying to a counter.</summary>
public sealed class UIDynamicCurrencyController : Component
{
    public UIDynamicCurrencyPoolManager m_crystalPoolManager = null!;
    public LayoutRect m_targetTM = null!;
    public bool IsRotate;
    public bool IsScaleAnimation;
    public Vector3 StartScale = Vector3.One;
    public Vector3 EndScale = Vector3.One;

    /// <summary>The start and the two ranges, by which the flights bend, are screen positions. Nothing is credited.</summary>
    public void SpawnDynamicCurrency(
        double amount,
        int currencyImageCount,
        Vector3 startPosition,
        Vector2 firstRange,
        Vector2 secondRange
    )
    {
        for (var i = 0; i < currencyImageCount; i++)
        {
            var picture = m_crystalPoolManager.GetObject();
            picture.SceneObject.SetActive(true);
            picture.SetDynamicCurrency(0, m_targetTM.Position, startPosition, firstRange, secondRange);
            if (IsRotate)
                picture.RandomRotate();
            if (IsScaleAnimation)
                picture.SetScaleAnimation(StartScale, EndScale);
        }
    }

    public void DisableAll() => m_crystalPoolManager.DisableAll();
}
