/*
 * Activates a CreatePopup result on a canvas fixture and checks which popup form appears, if any.
 * Kinds just outside the known steps open none.
 */
using Kind = VornZededoz.Tutorial.TutorialPopupManager.Type;

namespace VornZededoz.Tests;

public sealed class PopupResultTests : CanvasFixture
{
    public PopupResultTests() => Show();

    [Theory]
    [InlineData(Kind.ItemShopStep1, 4, typeof(UIPopupNoti))]
    [InlineData(Kind.BossStep1, 4, typeof(UIPopupOneButton))]
    [InlineData(Kind.ImplantStep3 + 1, 3, null)]
    [InlineData(Kind.SurvivorsLevelUpStep1 - 1, 3, null)]
    public void The_kind_and_not_the_texts_given_decides_the_form(Kind kind, int texts, System.Type? form)
    {
        var result = new TutorialSubStepResult(TutorialIdentifier.GuideGNB_ItemShop);
        string[] keys = ["ntu003", "ntu013", "bat007"];
        // The count includes the kind itself, so 4 passes the kind and three keys, and 3 passes
        // two keys.
        result.AddResult(TutorialSubStepResult.Type.CreatePopup, [kind, .. keys[..(texts - 1)]]);
        result.Activate();
        game.Settle();

        Assert.Equal(form, result.Popup?.GetType());
        Assert.Equal(form is null ? 0 : 1, Layers.PopupCount);
    }
}
