namespace VornZededoz.Progression;

/// <summary>Asks whether the player enjoys the game and, on a second yes, opens its store page.</summary>
public sealed class UIPopupUpvote : PassingPopup
{
    public Image m_iconImage = null!;
    public Image m_upvoteImage = null!;
    public Text m_confirmButtonText = null!;
    public Text m_cancelButtonText = null!;
    public Text m_contextText = null!;

    int step;

    public void InitializeDaily() => SetPopUpContextText();

    public void SetPopUpContextText() => Ask("enjoyingVaviZareroz", "notReally", "loveIt");

    public void OnCancelButtonClicked() => Close();

    public void OnConfirmButtonClicked()
    {
        // The plain rule answers every call; once it shrinks only code can call, and would open the store page twice.
        if (IsClosing)
            return;
        if (step == 0)
        {
            nextStep();
            return;
        }
        Close();
        World.Current.Services.Links.Open(GameConstants.StoreAppPage + GameConstants.PackageIdentifier);
    }

    protected override string TitleTextKey => "rateUs";

    protected override void FrameStep()
    {
        if (Input.BackPressed)
            Close();
    }

    void nextStep()
    {
        step = 1;
        m_iconImage.SceneObject.SetActive(false);
        m_upvoteImage.SceneObject.SetActive(true);
        Ask("rateUs5StarsOnGooglePlay", "nextTime", "sure");
    }

    void Ask(string questionTextKey, string cancelTextKey, string confirmTextKey)
    {
        m_contextText.Content = Texts.Sized(questionTextKey, FontSizeType.Mid_A);
        m_cancelButtonText.Content = Texts.Sized(cancelTextKey, FontSizeType.Mid_A);
        m_confirmButtonText.Content = Texts.Sized(confirmTextKey, FontSizeType.Mid_A);
    }
}
