/*
 * Checks which reported user action a tutorial sub-step accepts. Each case registers one awaited
 * kind with the MineFactory button, reports a kind with an argument, and expects the result of
 * Valid and the enteredValidUserAction flag to agree.
 */
using static VornZededoz.Screens.GMBController;
using static VornZededoz.UI.UILayerController;
using Kind = VornZededoz.Tutorial.TutorialSubStepUserAction.Type;

namespace VornZededoz.Tests;

public class AwaitedActionTests
{
    /// <summary>
    /// GNB_Select compares its argument, while SubMenu_Upgrade passes with Heroes although
    /// MineFactory was registered. Etc, ClosePopup and the value after Etc are refused even when
    /// the reported kind equals the awaited one.
    /// </summary>
    [Theory]
    [InlineData(Kind.GNB_Select, Kind.GNB_Select, GNBButtonOrder.MineFactory, true)]
    [InlineData(Kind.GNB_Select, Kind.GNB_Select, GNBButtonOrder.Heroes, false)]
    [InlineData(Kind.GNB_Select, Kind.SubMenu_Upgrade, GNBButtonOrder.MineFactory, false)]
    [InlineData(Kind.SubMenu_Upgrade, Kind.SubMenu_Upgrade, GNBButtonOrder.Heroes, true)]
    [InlineData(Kind.Etc, Kind.Etc, GNBButtonOrder.MineFactory, false)]
    [InlineData(Kind.ClosePopup, Kind.ClosePopup, GNBButtonOrder.MineFactory, false)]
    [InlineData(Kind.Etc + 1, Kind.Etc + 1, GNBButtonOrder.MineFactory, false)]
    // Only the number counts, whatever enumeration carries it.
    [InlineData(Kind.GNB_Select, Kind.GNB_Select, GNBLayer.MineFactory, true)]
    [InlineData(Kind.GNB_Select, Kind.GNB_Select, GNBLayer.Heroes, false)]
    public void OnlyTheAwaitedActionPasses(Kind awaited, Kind reported, Enum argument, bool passes)
    {
        var step = new TutorialSubStepUserAction();
        step.AddUserAction(awaited, GNBButtonOrder.MineFactory);

        Assert.Equal(passes, step.Valid(reported, argument));
        Assert.Equal(passes, step.enteredValidUserAction);
    }
}
