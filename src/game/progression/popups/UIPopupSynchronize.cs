/*
 * Sets two saves side by side and lets the player pick one. Initialize does all the work: it keeps
 * the data, decides whether the local save is fresh, then wires the buttons through Offer and
 * fills the panels through Describe. For a fresh local save the texts change and only the cloud
 * panel is shown, as there is nothing worth comparing. The choice itself is carried out by the
 * callbacks that the caller passes in.
 */
using System.Globalization;

namespace VornZededoz.Progression;

/// <summary>Lets the player choose between the save on this device and one from the cloud.</summary>
public sealed class UIPopupSynchronize : PassingPopup
{
    public UILayerButton m_clientButton = null!;
    public UILayerButton m_cloudButton = null!;
    public Text m_explainText = null!;
    public Text m_warningText = null!;
    public UIDoubleText m_clientText = null!;
    public UIDoubleText m_cloudText = null!;

    /// <summary>The two saves and their statistics, as the popup was given them. A missing save is null.</summary>
    public GameSaveDataBlock? m_clientGameData;
    public GameSaveDataBlock? m_cloudGameData;
    public StatisticsDataBlock m_clientStatisticsData = null!;
    public StatisticsDataBlock m_cloudStatisticsData = null!;

    public void Initialize(
        GameSaveDataBlock? clientGameData,
        GameSaveDataBlock? cloudGameData,
        StatisticsDataBlock clientStatisticsData,
        StatisticsDataBlock cloudStatisticsData,
        Action? onClient,
        Action? onCloud
    )
    {
        (m_clientGameData, m_cloudGameData) = (clientGameData, cloudGameData);
        (m_clientStatisticsData, m_cloudStatisticsData) = (clientStatisticsData, cloudStatisticsData);
        // Fresh means tier 1, wave 1 and no awakening; one counted awakening or wave 2 is enough
        // to bring back the comparison. A missing local save is not fresh, and because && stops
        // there, its statistics are not read.
        var isFresh =
            clientGameData?.stage is { currentTier: 1, currentWave: 1 }
            && clientStatisticsData.implantStatistics.totalAwakenCount == 0;

        Offer(m_clientButton, clientGameData is not null, onClient, textKey: isFresh ? "cld018" : "cld013");
        Offer(m_cloudButton, cloudGameData is not null, onCloud, textKey: isFresh ? "cld017" : "cld014");
        Describe(m_clientText, clientGameData, clientStatisticsData, textKey: "cld003");
        Describe(m_cloudText, cloudGameData, cloudStatisticsData, textKey: isFresh ? "cld017" : "cld004");
        m_clientText.SceneObject.SetActive(!isFresh);
        // With the local panel hidden, the cloud panel moves to its parent's origin instead of
        // staying in its place beside it.
        if (isFresh)
            m_cloudText.Transform.LocalPosition = Vector3.Zero;
        m_explainText.Content = Texts.Sized(isFresh ? "cld016" : "cld002", FontSizeType.Mid_B);
        m_warningText.Content = Texts.Sized("cld012", FontSizeType.Mid_B);
    }

    protected override string TitleTextKey => "cld001";

    static void Describe(UIDoubleText panel, GameSaveDataBlock? save, StatisticsDataBlock statistics, string textKey)
    {
        panel.UIText.Content = Texts.Sized(textKey, FontSizeType.Mid_A);
        // A missing save leaves the second text empty, and its statistics are not touched.
        Write(panel.UISecondText, FontSizeType.Mid_B, save is null ? "" : Summary(save.systemInfo, statistics));
    }

    static string Summary(GameSaveDataSystemInfo info, StatisticsDataBlock statistics) =>
        string.Join(
            '\n',
            Line(textKey: "cld005", Moment(info.firstSaveTime)),
            Line(textKey: "cld006", Moment(info.lastPlayTime)),
            Line(textKey: "cld007", Figures.Plain(statistics.battleSceneStatistics.totalMaxReachedTier)),
            Line(textKey: "cld008", Figures.Plain(statistics.implantStatistics.totalAcquiredBiochip)),
            Line(textKey: "cld009", Figures.Plain(statistics.itemStatistics.totalAcquiredCrystal))
        );

    static string Line(string textKey, string value) => $"{Texts.Get(textKey)} : <color=#FFFFFFFF>{value}</color>";

    /// <summary>
    /// The invariant culture keeps the slashes, colon and digits the same on every device, whatever
    /// its regional settings. Month and day carry no leading zero; hours run from 00 to 23.
    /// </summary>
    static string Moment(DateTime utc) => Time.ToLocal(utc).ToString("yyyy/M/d  HH:mm", CultureInfo.InvariantCulture);

    void Offer(UILayerButton button, bool exists, Action? action, string textKey)
    {
        button.ButtonText.Content = Texts.Sized(textKey, FontSizeType.Mid_A);
        // Handlers run in the order they were added, so the popup starts closing before the choice
        // is carried out. A null action adds nothing and leaves a button that only closes.
        // Handlers pile up, so Initialize should run once per popup.
        button.UIButton.Clicked += Close;
        button.UIButton.Clicked += action;
        // The side without a save stays visible but cannot be chosen.
        button.SetButtonInteractable(exists);
    }
}
