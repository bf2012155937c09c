namespace VornZededoz.UI;

/// <summary>Spreads out the bulk buttons of an upgrade button on a long press or a quick second tap.</summary>
public class UISpreadButton : Component, IPointerHandler
{
    const float DoubleTapSeconds = 2;

    /// <summary>While it takes no clicks, presses are ignored.</summary>
    public Button? m_targetButton;
    public SceneObject[] m_spreadButtons = [];

    /// <summary>Raised each time the buttons spread out.</summary>
    public Action? m_updateCallback;
    public float requirePressButtonTime = 1;
    public float activeTimeOfButton = 5;

    /// <summary>The press now ending spread the buttons, so its click should not buy anything.</summary>
    public bool isOpenByPressButton;

    bool m_bOpened;
    bool m_pressed;
    float m_openedTime;
    int m_pressButtonCount;
    double m_timeTermOfUpgradeButton;
    float m_pressTimeOfUpgradeButton;

    bool TakesPresses => m_targetButton is not { Responds: false };

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (TakesPresses)
            (m_pressed, isOpenByPressButton, m_pressTimeOfUpgradeButton) = (true, false, 0);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Plainly an ignored release, as on a screen the back key closes, keeps the press and spreads them unasked.
        m_pressed = false;
        if (!TakesPresses)
            return;
        m_pressTimeOfUpgradeButton = 0;
        if (Time.SinceStart - m_timeTermOfUpgradeButton > DoubleTapSeconds)
            (m_pressButtonCount, m_timeTermOfUpgradeButton) = (1, Time.SinceStart);
        else if (++m_pressButtonCount > 1)
            OpenButtons();
    }

    public void OpenButtons()
    {
        m_openedTime = 0;
        if (m_bOpened)
            return;
        ShowButtons(true);
        m_updateCallback?.Invoke();
    }

    public void CloseButtons()
    {
        if (m_bOpened)
            ShowButtons(false);
    }

    public void OnCloseButton() => CloseButtons();

    /// <summary>Keeps the buttons out for their full time again.</summary>
    public void OnUpdateOpenedTime() => m_openedTime = 0;

    public void InitPressButtonCount() => m_pressButtonCount = 0;

    bool IPointerHandler.Handles(PointerAction action) => action is PointerAction.Press or PointerAction.Release;

    void IPointerHandler.OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Press)
            OnPointerDown(pointer);
        else
            OnPointerUp(pointer);
    }

    protected override void Enabled()
    {
        CloseButtons();
    }

    protected override void FrameStep()
    {
        if (m_pressed && (m_pressTimeOfUpgradeButton += Time.Delta) > requirePressButtonTime)
        {
            isOpenByPressButton = true;
            OpenButtons();
        }
        if (m_bOpened && (m_openedTime += Time.Delta) > activeTimeOfButton)
            CloseButtons();
    }

    void ShowButtons(bool shown)
    {
        m_bOpened = shown;
        foreach (var button in m_spreadButtons)
            button.SetActive(shown);
    }
}
