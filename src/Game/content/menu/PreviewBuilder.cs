using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// A fighter preview card of the set-up page: caption, portrait (tap: the skin list), the lock
/// of a locked skin with its video unlock, the accessory steppers, the weapon picture (tap:
/// the weapon list) between its steppers, and the unlock offers of a previewed weapon. The
/// online opponent's card shows the same portrait and weapon, with a flag and a name instead of
/// the steppers. Rows are laid from the card's top edge, in canvas units.
/// </summary>
public static class PreviewBuilder
{
    public enum Side { Left, Right, Online }

    public const float Width = 270, Height = 580;
    /// <summary>Gap between a card and the screen edge, and how far the cards sit below the centre.</summary>
    public const float EdgeGap = 36, Drop = -40;

    private const float HeaderY = 8, PortraitY = 80, PortraitSide = 150, NameY = 236, AccessoryY = 306, WeaponY = 378, WeaponNameY = 472, UnlockY = 508;

    /// <summary>The card's centre in the frame of its own anchor (left or right screen edge).</summary>
    public static Vector2 CentreOf(Side side, float x) => new(side == Side.Left ? x + Width / 2 : -x - Width / 2, Drop);

    public static PlayerMenu Build(GameObject page, MenuClick menu, Side side)
    {
        bool left = side == Side.Left, online = side == Side.Online;
        var anchor = new Vector2(left ? 0 : 1, 0.5f);
        var place = new Place(anchor, new Vector2(left ? EdgeGap : -EdgeGap, Drop), new Vector2(Width, Height));
        string name = side switch { Side.Left => "Player 1", Side.Right => "Player 2", _ => "Player Online" };
        var card = UIKit.Panel(page, name, place, MenuStyle.Card).GameObject;
        var preview = card.AddComponent<PlayerMenu>();
        preview.isB = left;
        preview.idChar = left ? 0 : 1;
        preview.isOnline = online;
        preview.sideTint = MenuPictures.SkinTint(0, red: !left);
        preview.listSkin = Portraits();
        preview._skinNames = SkinNames(card.Runtime);

        Portrait(card, menu, preview, side);
        if (!online)
        {
            Lock(card, preview, left);
            Accessories(card, preview, left);
        }
        else OpponentLevel(card, preview);
        PreviewWeapons.Build(card, menu, preview, side, WeaponY, WeaponNameY, UnlockY);
        return preview;
    }

    /// <summary>The left card's caption.</summary>
    public static Text Caption(GameObject card, string text, bool red) =>
        UIKit.Label(card, "Caption", text, MenuStyle.Caption with { Color = red ? Palette.RedSide : Palette.Blue }, Place.Top(HeaderY, Width - 24, 64));

    /// <summary>
    /// The right card's header: a frame in which the caption's two spots (beside the level
    /// control, or centred) have their fixed anchored positions; the caption starts at its spot.
    /// </summary>
    public static RectTransform CaptionFrame(GameObject card, string text, out Text label)
    {
        var frame = UIKit.Rect(card, "Caption Frame", new Place(new Vector2(0.5f, 1), new Vector2(-42.5f, -HeaderY - 32 - 117.4f), new Vector2(0, 0)));
        label = UIKit.Label(frame.GameObject, "player2Name", text, MenuStyle.Caption with { Color = Palette.RedSide },
            new Place(new Vector2(0.5f, 0.5f), MenuClick.EnemyCaptionAt, new Vector2(180, 64)), TextAnchor.MiddleLeft);
        var rect = label.Rect!;
        rect.Pivot = new Vector2(0, 0.5f);
        return rect;
    }

    /// <summary>The opponent-level control of the right card's header: "Level" and the number.</summary>
    public static GameObject LevelControl(GameObject card, MenuClick menu, PlayerMenu preview)
    {
        var button = UIKit.Button(card, "Level", "", MenuStyle.Stepper, new Place(new Vector2(0, 1), new Vector2(14, -HeaderY), new Vector2(124, 0)), menu.OnChangeDifficulty);
        UIKit.Label(button.GameObject, "Word", Localisation.ResourceManager.Text(card, "setup_level"), MenuStyle.Small with { Color = Palette.Text }, new Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(70, 40)), TextAnchor.MiddleLeft);
        preview._levelEnemy = UIKit.Label(button.GameObject, "Number", "1", MenuStyle.Caption with { Color = Palette.Gold }, new Place(new Vector2(1, 0.5f), new Vector2(-12, 0), new Vector2(36, 48)), TextAnchor.MiddleRight);
        preview.difficulty = button.GetComponent<Image>();
        return button.GameObject;
    }

    /// <summary>The online opponent's level, where the other cards have their steppers.</summary>
    private static void OpponentLevel(GameObject card, PlayerMenu preview)
    {
        var inset = UIKit.Panel(card, "Level", Place.Top(NameY + 20, 150, 64), MenuStyle.Inset);
        inset.RaycastTarget = false;
        UIKit.Label(inset.GameObject, "Word", Localisation.ResourceManager.Text(card, "setup_level"), MenuStyle.Small with { Color = Palette.Text }, new Place(new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(80, 40)), TextAnchor.MiddleLeft);
        preview._levelEnemy = UIKit.Label(inset.GameObject, "Number", "", MenuStyle.Caption with { Color = Palette.Gold }, new Place(new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(40, 48)), TextAnchor.MiddleRight);
    }

    /// <summary>The online card's header: the opponent's flag and name.</summary>
    public static (Image Flag, Text Name) OnlineHeader(GameObject card)
    {
        var flag = UIKit.Icon(card, "Flag", MenuPictures.NeutralFlag, new Place(new Vector2(0, 1), new Vector2(16, -HeaderY - 14), new Vector2(54, 36)), Color.White);
        var name = UIKit.Label(card, "Name", "", MenuStyle.Name with { FontSize = 26, Color = Palette.RedSide }, new Place(new Vector2(1, 1), new Vector2(-12, -HeaderY), new Vector2(Width - 90, 64)), TextAnchor.MiddleLeft);
        return (flag, name);
    }

    private static void Portrait(GameObject card, MenuClick menu, PlayerMenu preview, Side side)
    {
        var place = Place.Top(PortraitY, PortraitSide, PortraitSide);
        GameObject holder;
        if (side == Side.Online) holder = UIKit.Rect(card, "Portrait", place).GameObject;
        else
        {
            bool left = side == Side.Left;
            var face = TapFaces.Face(card, left ? "Outline Bleu" : "Outline Rouge", place, MenuStyle.Stepper);
            face.AddListener(() => menu.OnSelectSkinsClick(left));
            holder = face.GameObject;
        }
        preview.playerSkin = UIKit.Icon(holder, "Skin", MenuPictures.Skin(0), Place.Center(0, 0, PortraitSide - 10, PortraitSide - 10), Color.White);
        // The opponent's skin has no name to show while it is still being searched for.
        if (side != Side.Online) preview._skinName = UIKit.Label(card, "Skin Name", "", MenuStyle.Name, Place.Top(NameY, Width - 24, 64));
    }

    /// <summary>The lock of a locked skin: a padlock over the portrait and the video unlock in the name's place.</summary>
    private static void Lock(GameObject card, PlayerMenu preview, bool left)
    {
        var lockGroup = UIKit.Rect(card, "btLock", Place.Fill).GameObject;
        var portraitCorner = new Place(new Vector2(0.5f, 1), new Vector2(PortraitSide / 2 - 6, -PortraitY + 10), new Vector2(48, 48));
        UIKit.Icon(lockGroup, "Padlock", MenuIcons.Lock, portraitCorner, Color.White);
        var face = TapFaces.Face(lockGroup, left ? "Verrou Bleu" : "Verrou Rouge", Place.Top(NameY, 210, 64), MenuStyle.Unlock);
        face.AddListener(() => preview.OnUnLockSkinClick(left));
        UnlockLabel(face.GameObject, MenuIcons.Video, Localisation.ResourceManager.Text(card, "item_unlock"));
        lockGroup.SetActive(false);
        preview.btLock = lockGroup;
    }

    private static void Accessories(GameObject card, PlayerMenu preview, bool left)
    {
        string stem = left ? "accessB" : "accessR";
        TapFaces.Icon(card, stem + "-", MenuIcons.ChevronLeft, new Place(new Vector2(0, 1), new Vector2(14, -AccessoryY), Vector2.Zero));
        TapFaces.Icon(card, stem + "+", MenuIcons.ChevronRight, new Place(new Vector2(1, 1), new Vector2(-14, -AccessoryY), Vector2.Zero));
        var inset = UIKit.Panel(card, "Accessory", Place.Top(AccessoryY, 118, 64), MenuStyle.Inset);
        inset.RaycastTarget = false;
        preview._accessoryImage = UIKit.Icon(inset.GameObject, "Icon", Skins.Accessories.Icon(0), Place.Center(0, 0, 56, 56), Color.White);
        var icons = new Sprite?[Skins.Accessories.Count];
        for (int n = 0; n < icons.Length; n++) icons[n] = Skins.Accessories.Icon(n);
        preview._accessoryIcons = icons;
    }

    /// <summary>An icon and a word side by side, centred on a button.</summary>
    public static Text UnlockLabel(GameObject button, Sprite icon, string text)
    {
        UIKit.Icon(button, "Icon", icon, new Place(new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(40, 40)), Color.White);
        return UIKit.Label(button, "Label", text, MenuStyle.Name with { FontSize = 26, Color = Palette.Navy }, new Place(new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(140, 48)), TextAnchor.MiddleRight);
    }

    private static Sprite?[] Portraits()
    {
        var all = new Sprite?[SkinBook.Count];
        for (int k = 0; k < all.Length; k++) all[k] = MenuPictures.Skin(k);
        return all;
    }

    private static string[] SkinNames(Runtime runtime)
    {
        var all = new string[SkinBook.Count];
        for (int k = 0; k < all.Length; k++) all[k] = Localisation.ItemNames.Skin(runtime, k);
        return all;
    }
}
