/*
 * Holds what the markets share: the balance text, the table of item rows, and the crystals that
 * fly to the balance. A derived market supplies the balance to show, which is read again about
 * once a second while the screen updates. Rows come from the table user through the table, and
 * RowOf finds one by its item's kind. A priced item reaches the open market through Current,
 * charges, and passes its effect to Close. Quitting runs what still waits on that closing.
 */
using System.Collections;

namespace VornZededoz.Screens;

/// <summary>A screen of the shop: a balance above the list of items.</summary>
public abstract class MarketScreen : MenuScreen
{
    const float m_updateLatency = 1;
    const int FlyingCrystalCount = 10;
    const int FlightScatter = 40;

    /// <summary>Where crystals fly to, in their template's parent.</summary>
    public static readonly Vector2 FlightTarget = new(139, 357);

    public Text m_gemsText = null!;
    public Text m_explainText = null!;
    public CvTable m_table = null!;
    public MarketList m_tableUser = null!;
    public SceneObject crystalFlyTemplate = null!;

    /// <summary>
    /// Clones in flight. FlyCrystals destroys them and empties the list when they land.
    /// </summary>
    readonly List<UIMineGoldFlyEffect> m_listCrystalFly = [];
    /// <summary>
    /// Starts full, so the first update refreshes the balance at once instead of after a second.
    /// </summary>
    float m_updateTime = m_updateLatency;

    /// <summary>The open market. One that has begun to close no longer counts.</summary>
    public static MarketScreen? Current => UILayerController.Instance.CurrentLayer as MarketScreen;

    protected abstract double Balance { get; }

    /// <summary>
    /// Pairs with OnLevelEnter: both rewind first, so the table is read back from the same place at
    /// which it was written.
    /// </summary>
    public override void OnLevelExit(CvMemoryStream stream)
    {
        stream.SeekToBegin();
        m_table.SaveTableAllInfo(stream);
    }

    public override void OnLevelEnter(CvMemoryStream stream)
    {
        stream.SeekToBegin();
        m_table.LoadTableAllInfo(stream);
    }

    /// <summary>
    /// The invariant culture keeps the digits and signs the same whatever the device's language.
    /// </summary>
    public void RefreshCurrency() =>
        m_gemsText.Content = FontSizeType.Mid_B.Wrap(FormattableString.Invariant($"{Balance}"));

    public void RefreshExplainText() => m_explainText.Content = Texts.Sized("itm022", FontSizeType.Mid_B);

    /// <summary>Null for an item that is not listed, or is scrolled out of view.</summary>
    public LayoutRect? GetItemDataTransform(ItemShopType kind) => RowOf(kind)?.SceneObject.Rect;

    /// <inheritdoc cref="GetItemDataTransform"/>
    public LayoutRect? GetButtonTransformAboutItemCell(ItemShopType kind) => RowOf(kind)?.m_cellButton.SceneObject.Rect;

    /// <summary>
    /// A distance, not one row's size: row size plus a gap of 5 in Y, times the index. With rows
    /// 100 high, index 3 gives a Y of 315, and index 0 gives zero.
    /// </summary>
    public Vector2 GetItemCellSizeByIndex(int index) => m_tableUser.GetItemCellSizeByIndex(index);

    public void SetForceOffsetPosition(int cellIndex) => m_table.SetForceOffsetPosition(cellIndex);

    public void SetForceOffsetPosition(Vector2 offset) => m_table.SetForceOffsetPosition(offset);

    public void SetScrollPosition(Vector2 distance, float speedFactor) =>
        m_table.SetForceScrolling(distance, speedFactor);

    public void SetScrollPosition(int cellIndex, float speedFactor) =>
        SetScrollPosition(GetItemCellSizeByIndex(cellIndex), speedFactor);

    /// <summary>Credits bought crystals, and flies some to the balance. The caller saves.</summary>
    public void PlayCrystalFlyEffect(int crystals)
    {
        // The credit comes before the flight, so the balance is right even if the animation is cut
        // short.
        GameSaveDataManager.Instance.resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InAppBilling, crystals);
        StartRoutine(FlyCrystals());
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        RefreshCurrency();
        RefreshExplainText();
    }

    protected override void OnUpdate()
    {
        m_updateTime += Time.Delta;
        if (m_updateTime < m_updateLatency)
            return;
        // Subtracting keeps the remainder, so the beat does not drift: 1.02 becomes 0.02.
        m_updateTime -= m_updateLatency;
        RefreshCurrency();
    }

    /// <summary>
    /// Fills the timer again, so a screen that is shown once more refreshes on its first update.
    /// </summary>
    protected override void Disable() => m_updateTime = m_updateLatency;

    // The plain rule hands an item over only when the closing ends, so quitting within it loses what was paid for.
    protected override void ApplicationQuitting()
    {
        // Must come before the delivery, because a pack's waiting effect is what sends out its
        // drones.
        RunAfterClosing();
        DroneManager.Instance.DeliverAtOnce();
    }

    UIItemCellData? RowOf(ItemShopType kind)
    {
        foreach (var holder in m_table.CellList)
        {
            // A holder may be inactive, or have no content or item yet. Such holders are passed
            // over rather than taken as a match.
            if (
                holder.IsActivated
                && holder.DataTransform?.SceneObject.Get<UIItemCellData>() is { } row
                && row.ItemData?.itemType == kind
            )
                return row;
        }
        return null;
    }

    IEnumerator FlyCrystals()
    {
        for (var i = 0; i < FlyingCrystalCount; i++)
        {
            var crystal = crystalFlyTemplate.Instantiate(crystalFlyTemplate.Parent).Require<UIMineGoldFlyEffect>();
            m_listCrystalFly.Add(crystal);
            crystal.SceneObject.SetActive(true);
            var start = new Vector3(
                Chance.Range(-FlightScatter, FlightScatter),
                Chance.Range(-FlightScatter, FlightScatter),
                0
            );
            // The target is the first argument and the start the second.
            crystal.SetDynamicCurrency(FlightTarget.WithZ(), start, needScale: false);
        }
        yield return Wait.Seconds(UIMineGoldFlyEffect.m_flyTime);
        foreach (var crystal in m_listCrystalFly)
            crystal.SceneObject.Destroy();
        m_listCrystalFly.Clear();
        // Shows the balance as the crystals land, without waiting for the next timed refresh.
        RefreshCurrency();
    }
}
