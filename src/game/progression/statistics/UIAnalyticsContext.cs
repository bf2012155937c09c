namespace VornZededoz.Progression;

/// <summary>The statistics page of the settings.</summary>
public sealed class UIAnalyticsContext : UISettingInterface
{
    public UIAnalyticsScrollLayer m_scrollLayer = null!;

    /// <summary>The label of the button that leads to the help pages.</summary>
    public Text m_facebookText = null!;

    public override void OnLevelEnter(CvMemoryStream stream) =>
        m_scrollLayer.OnMoveScroll(new(stream.ReadFloat(), stream.ReadFloat()));

    public override void OnLevelExit(CvMemoryStream stream)
    {
        stream.Write(m_scrollLayer.OffsetPosition.X);
        stream.Write(m_scrollLayer.OffsetPosition.Y);
    }

    protected override void Started() => m_facebookText.Content = Texts.Sized("stt041", FontSizeType.Mid_B);
}

public sealed class UIAnalyticsScrollLayer : UIScrollLayer;

/// <summary>A gap between two cells.</summary>
public sealed class UIAnalyticsEmptyCell : UIScrollLayerCell;
