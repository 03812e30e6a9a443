/*
 * Fills the weapon row of a preview card and hands the pieces to its PlayerMenu. Weapon pictures
 * for all numbers are stacked in one holder, each carrying a marker component with its number, and
 * only number 0 starts active. The left card marks them with ArmeBleu, the right and online cards
 * with ArmeRouge. The online card gets a plain panel as holder and ends there, without steppers,
 * hint or unlock offers.
 */
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The weapon part of a preview card: one picture per weapon number (only the weapon shown is
/// active) with its name under it, the steppers either side, and the video and coin unlock
/// offers for a previewed locked weapon.
/// </summary>
public static class PreviewWeapons
{
    private const float PictureWidth = 112, PictureHeight = 92, PictureSide = 76, NameHeight = 32;

    /// <summary>
    /// The three Y values are distances down from the card's top edge, which is why they are
    /// negated wherever a Place is built from the top anchor by hand.
    /// </summary>
    public static void Build(GameObject card, MenuClick menu, PlayerMenu preview, PreviewBuilder.Side side, float rowY, float nameY, float unlockY)
    {
        bool left = side == PreviewBuilder.Side.Left, online = side == PreviewBuilder.Side.Online;
        var place = Place.Top(rowY, PictureWidth, PictureHeight);
        GameObject holder;
        if (online) holder = UIKit.Panel(card, "Weapon", place, MenuStyle.Inset).GameObject;
        else
        {
            var button = UIKit.Button(card, "Weapon", "", MenuStyle.Option, place with { Size = new Vector2(PictureWidth, PictureHeight) }, () => menu.OnSelectWeaponClick(left));
            // Set after the button exists, so the face is 112 by 92 although MenuStyle.Option has
            // a height of 72.
            button.GetComponent<RectTransform>()!.SizeDelta = new Vector2(PictureWidth, PictureHeight);
            holder = button.GameObject;
            string stem = left ? "WeaponBlue" : "WeaponRed";
            // Centres the 64-unit steppers on the row: with rowY 378, they start at 378 + 14 =
            // 392.
            float arrowY = rowY + (PictureHeight - 64) / 2;
            TapFaces.Icon(card, stem + "-", MenuIcons.ChevronLeft, new Place(new Vector2(0, 1), new Vector2(14, -arrowY), Vector2.Zero));
            TapFaces.Icon(card, stem + "+", MenuIcons.ChevronRight, new Place(new Vector2(1, 1), new Vector2(-14, -arrowY), Vector2.Zero));
        }
        var tint = MenuPictures.SkinTint(0, red: !left);
        // The picture is centred in the holder, so its lower edge lies at rowY + 46 + 38, which is
        // 462 for rowY 378. With nameY 472 the label's offset becomes 462 - 472 - 32 = -42,
        // putting its top at 472 on the card.
        float pictureBottom = rowY + PictureHeight / 2 + PictureSide / 2;
        var blue = new List<ArmeBleu>();
        var red = new List<ArmeRouge>();
        // The bound is inclusive because 0 is the random pick, giving Count + 1 pictures whose
        // list index equals the weapon number.
        for (int n = 0; n <= WeaponCatalog.Count; n++)
        {
            var picture = UIKit.Icon(holder, "Weapon Picture " + n.ToString(System.Globalization.CultureInfo.InvariantCulture), MenuPictures.Weapon(n),
                Place.Center(0, 0, PictureSide, PictureSide), tint).GameObject;
            string label = Localisation.ItemNames.Weapon(card.Runtime, n);
            // The name hangs under the picture, so it shows and hides with it.
            UIKit.Label(picture, "Name", label, MenuStyle.Name, new Place(new Vector2(0.5f, 0), new Vector2(0, pictureBottom - nameY - NameHeight), new Vector2(PreviewBuilder.Width - 24, NameHeight)));
            if (left) blue.Add(picture.AddComponent<ArmeBleu>().With(n));
            else red.Add(picture.AddComponent<ArmeRouge>().With(n));
            picture.SetActive(n == 0);
        }
        // One of the two arrays is empty, never null, depending on the side.
        preview.listWeapons = blue.ToArray();
        preview.listWeapons1 = red.ToArray();
        if (online) return;

        // Under the offers, which cover it when one shows.
        UIKit.Label(card, "Hint", Localisation.ResourceManager.Text(card, "setup_pick_hint"), MenuStyle.Small with { FontSize = 20 }, Place.Top(unlockY, PreviewBuilder.Width - 24, 64));
        var video = UIKit.Button(card, "Unlock Video", "", MenuStyle.Unlock, Place.Top(unlockY, 220, 0), preview.ClickBuyWeapon);
        PreviewBuilder.UnlockLabel(video.GameObject, MenuIcons.Video, Localisation.ResourceManager.Text(card, "item_unlock"));
        // Both offers occupy the same place and call the same handler, so at most one should be
        // active.
        var coins = UIKit.Button(card, "Unlock Coins", "", MenuStyle.Unlock, Place.Top(unlockY, 220, 0), preview.ClickBuyWeapon);
        var price = PreviewBuilder.UnlockLabel(coins.GameObject, Icons.Coin, "0");
        video.GameObject.SetActive(false);
        coins.GameObject.SetActive(false);
        preview._videoUnlockWeapon = video.GameObject;
        preview._coinUnlockWeapon = coins.GameObject;
        preview._priceText = price;
    }

    /// <summary>
    /// Returns the marker so that it can be numbered and added to its list in one expression.
    /// </summary>
    private static ArmeBleu With(this ArmeBleu mark, int n)
    {
        mark.num = n;
        return mark;
    }

    private static ArmeRouge With(this ArmeRouge mark, int n)
    {
        mark.num = n;
        return mark;
    }
}
