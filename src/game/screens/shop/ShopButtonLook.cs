namespace VornZededoz.Screens;

/// <summary>A colour of the use button. The button has two pictures for each: usable, then not.</summary>
public sealed class ShopButtonLook(ButtonSkin skin, int firstPicture)
{
    public static readonly ShopButtonLook Priced = new(Skins.Green, 0);
    public static readonly ShopButtonLook Ticket = new(Skins.Amber, 2);
    public static readonly ShopButtonLook Free = new(Skins.Blue, 4);

    public static Sprite[] AllPictures => [.. Priced.Pictures, .. Ticket.Pictures, .. Free.Pictures];

    Sprite[] Pictures => [skin.Normal, skin.Disabled];

    public void Dress(UILayerButton button, bool isUsable)
    {
        button.UIButton.Skin = skin;
        button.UIButton.IsInteractable = isUsable;
        button.ImageList!.SetImage(isUsable ? firstPicture : firstPicture + 1);
    }
}
