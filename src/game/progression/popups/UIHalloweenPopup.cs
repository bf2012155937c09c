namespace VornZededoz.Progression;

/// <summary>A seasonal picture that leads to the crystal market. Its layout has the buttons close it.</summary>
public sealed class UIHalloweenPopup : UIPopupImageTwoButton
{
    public void OnItemShopButtonClicked()
    {
        var layers = UILayerController.Instance;
        layers.GNBController.OnMarketClicked();
        ((UIItemShopLayer)layers.GetLayer(UILayerController.GNBLayer.ItemShop)!).SetForceOffsetPosition();
    }

    protected override void OnStart()
    {
        SetTitleText(Texts.Get("hwp001"));
        SetButton(m_leftButton, Texts.Get("hwp002"));
        SetButton(m_rightButton, Texts.Get("hwp003"), OnItemShopButtonClicked);
    }

    protected override void OnFinishClosedAnimation() => SceneObject.Destroy();
}
