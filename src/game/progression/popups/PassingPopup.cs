namespace VornZededoz.Progression;

/// <summary>A popup that is made for one showing: it pops in, pops out and is destroyed.</summary>
public abstract class PassingPopup : UIPopup
{
    protected abstract string TitleTextKey { get; }

    protected override AnimationType OpenAnimationType() => AnimationType.Scale;

    protected override AnimationType CloseAnimationType() => AnimationType.Scale;

    protected override void SetPopupTitleText(Text title) =>
        title.Content = Texts.Sized(TitleTextKey, FontSizeType.Big_A);

    protected override void OnFinishClosedAnimation() => SceneObject.Destroy();
}
