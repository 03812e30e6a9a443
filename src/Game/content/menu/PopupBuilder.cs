/*
 * Builds the popup once and leaves it hidden, with its texts blank and its pictures ready for
 * PopupAmazing to choose from. ModalBuilder supplies the dimmed frame and the card, and the
 * component on the root receives references to the labels, the three button groups and the sprite
 * tables. A button press goes to ClosePopup, while Close is handed to the closing fold and runs
 * when that animation ends.
 */
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>The message popup on the match manager's canvas: title, picture, text and one group of buttons.</summary>
public static class PopupBuilder
{
    public const string ObjectName = "_popupAmazing";
    public const float CardWidth = 640, CardHeight = 470;

    public static PopupAmazing Build(GameObject screen)
    {
        var (root, card) = ModalBuilder.Frame(screen, ObjectName, new Vector2(CardWidth, CardHeight));
        var popup = root.AddComponent<PopupAmazing>();
        popup._titleAmazing = UIKit.Label(card, "Title", "", TextStyle.Heading with { Color = Palette.Gold }, Place.Top(18, CardWidth - 60, 64));
        popup._spriteAmazing = UIKit.Icon(card, "Picture", MenuIcons.Star, Place.Top(92, 150, 150), Color.White);
        popup._desAmazing = UIKit.Label(card, "Text", "", TextStyle.Body, Place.Top(252, CardWidth - 80, 96));
        popup._desAmazing.Wrap = true;

        // The three groups share one spot at the bottom of the card and start inactive, so only
        // one should be switched on at a time. Only the first hands its caption to the popup.
        popup._great = Group(card, "_great", Localisation.ResourceManager.Text(card, "popup_great"), popup, out popup._textButton);
        popup._ok = Group(card, "_ok", Localisation.ResourceManager.Text(card, "popup_ok"), popup, out _);
        popup._write = Group(card, "_write", Localisation.ResourceManager.Text(card, "popup_ok"), popup, out _);

        popup._iconComingSoon = MenuIcons.Hourglass;
        popup._wifi = MenuIcons.Wifi;
        popup._video = MenuIcons.Video;
        popup._random = SkinPortraits.NewHero;
        popup._coin = MenuPictures.Coins(1);
        // Indexed by pile size: entries 0, 1 and 2 draw 1, 3 and 5 coins.
        popup._spriteCoins = new Sprite?[] { MenuPictures.Coins(0), MenuPictures.Coins(1), MenuPictures.Coins(2) };
        // Item 0 is left out of the skin and weapon tables, so item k sits at index k - 1; skin 3
        // is at index 2.
        var skins = new Sprite?[SkinBook.Count - 1];
        for (int k = 1; k < SkinBook.Count; k++) skins[k - 1] = MenuPictures.Skin(k);
        popup._spriteSkins = skins;
        var weapons = new Sprite?[MenuPictures.WeaponPictureCount - 1];
        for (int n = 1; n < MenuPictures.WeaponPictureCount; n++) weapons[n - 1] = MenuPictures.Weapon(n);
        popup._spriteWeapon = weapons;

        // Comes last because Animate deactivates the root. The closing clip is registered under
        // the value _nameAnim holds at this moment.
        popup._anim = ModalBuilder.Animate(root, card, PopupAmazing.OpenClip, popup._nameAnim, popup.Close);
        return popup;
    }

    private static GameObject Group(GameObject card, string name, string label, PopupAmazing popup, out Text? caption)
    {
        var group = UIKit.Rect(card, name, Place.Bottom(30, CardWidth, 96)).GameObject;
        var button = UIKit.Button(group, "Button", label, ButtonStyle.Primary with { Height = 84, FontSize = 40 }, Place.Center(0, 0, 300, 0), popup.ClosePopup);
        button.FocusFirst = true;
        caption = button.GetComponentInChildren<Text>();
        group.SetActive(false);
        return group;
    }
}
