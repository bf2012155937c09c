using System.Collections;

namespace VornZededoz.Screens;

/// <summary>The coins that scatter over the cave's floor and then fly to the storage bar.</summary>
public sealed class UIMineTapEffectManager : Component
{
    public static readonly Vector3 StoragePlace = new(-260, 200, 0);

    const int CoinCount = 10;

    static readonly Vector3 DropPlace = new(0, 50, 0);

    public SceneObject m_effect = null!;

    readonly List<UIMineGoldFlyEffect> m_listGoldFly = [];
    int currentIndex;

    UIMineFactoryLayer m_goldFactoryLayer => SceneObject.GetInParents<UIMineFactoryLayer>()!;

    public static Quaternion RandRotation() =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Chance.Range(0, 360)));

    public void DropCoinAnimation()
    {
        if (GameSaveDataManager.Instance.resource.gold >= UIMineManager.Instance.maxGoldNum)
            return;
        foreach (var coin in m_listGoldFly)
        {
            coin.SceneObject.SetActive(true);
            coin.SetDynamicCurrency(
                new(Chance.Range(-160, 160), Chance.Range(-90, -40), 0),
                DropPlace,
                needScale: true
            );
        }
        StartRoutine(Collect());
    }

    /// <summary>Shows the next coin where it last was.</summary>
    public void PlayEffect(Vector3 position)
    {
        m_listGoldFly[currentIndex].SceneObject.SetActive(true);
        currentIndex = (currentIndex + 1) % m_listGoldFly.Count;
    }

    public void InactiveAll() { }

    protected override void Created()
    {
        while (m_listGoldFly.Count < CoinCount)
            m_listGoldFly.Add(m_effect.Instantiate(m_effect.Parent).Require<UIMineGoldFlyEffect>());
    }

    // Plainly a drop cut short by closing the screen leaves its coins hanging in the air at the next opening.
    protected override void Enabled() => HideCoins();

    IEnumerator Collect()
    {
        yield return Wait.Seconds(UIMineGoldFlyEffect.m_flyTime);
        foreach (var coin in m_listGoldFly)
            coin.SetDynamicCurrency(StoragePlace, coin.Transform.LocalPosition, needScale: false);
        yield return Wait.Seconds(UIMineGoldFlyEffect.m_flyTime);
        HideCoins();
        m_goldFactoryLayer.Refresh();
    }

    void HideCoins()
    {
        foreach (var coin in m_listGoldFly)
            coin.SceneObject.SetActive(false);
    }
}
