/*
 * Builds the hidden overlay in which a fighter picks a weapon or a skin, and fills the MenuClick
 * fields through which the menu can move, animate and switch it. Build makes the highlight and the
 * card, then WeaponList and SkinList lay two grids over the same card, sharing Cell, TileButton
 * and Selected. Both PlayerMenu objects must already hold their unlock buttons and price texts,
 * because the weapon tiles take those references while they are built. A tap runs from the tile's
 * button to the UIWeapon or UISkins component on the same tile.
 */
using System.Globalization;
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The item panel over the set-up page: a card with the weapon list (the random entry and the
/// thirty weapons) or the skin list (the fifteen skins and a "new hero" entry), and the
/// highlight round the fighter being dressed, whose card stays in reach (its unlock buttons
/// live there). The page's dim keeps taps off the rest.
/// </summary>
public static class ItemPanelBuilder
{
    /// <summary>
    /// The highlight in Build is also PreviewBuilder.Height + 20 tall, so the card and the frame
    /// round the fighter match; change the two together.
    /// </summary>
    public const float CardWidth = 840, CardHeight = PreviewBuilder.Height + 20;
    /// <summary>
    /// A row has to fit CardWidth: eight weapon tiles take 8 * 92 + 7 * 8 = 792 of the 840, six
    /// skin tiles 6 * 124 + 5 * 8 = 784. One more column in either grid would run past the card.
    /// </summary>
    private const int WeaponColumns = 8, SkinColumns = 6;
    private const float Tile = 92, Gap = 8, SkinTileWidth = 124, SkinTileHeight = 136, SkinPortrait = 96, GridTop = 84;

    /// <summary>Coin prices of weapons 20 to 30: a round win is worth 25 to 65 coins.</summary>
    public static readonly int[] CoinPrices = { 300, 350, 400, 450, 500, 600, 700, 800, 900, 1000, 1200 };

    /// <summary>Entries of the skin list past the fifteen skins: the new-hero requests.</summary>
    public const int NewHeroEntries = 1;

    public static void Build(GameObject page, MenuClick menu, PlayerMenu left, PlayerMenu right)
    {
        var view = UIKit.Rect(page, "weaponView", Place.Fill).GameObject;
        view.AddComponent<CanvasGroup>();

        // A faint gold glow inside the frame: a panel with no fill at all draws no outline either.
        var highlight = UIKit.Panel(view, "hightlight", Place.Center(0, 0, PreviewBuilder.Width + 20, PreviewBuilder.Height + 20),
            new PanelStyle(Palette.Gold.WithAlpha(0.06f), 32, Shadow: false, OutlineWidth: 5));
        highlight.OutlineColor = Palette.Gold;
        // The frame lies over the fighter's card, so it must let taps through to the buttons
        // beneath.
        highlight.RaycastTarget = false;
        menu.hightlight = highlight.Rect;
        // The two centres use different offsets, LeftPreviewAsideX on the left and EdgeGap on the
        // right, so a change to either constant moves that side's highlight.
        menu.player1Position = PreviewBuilder.CentreOf(PreviewBuilder.Side.Left, MenuClick.LeftPreviewAsideX);
        menu.player2Position = PreviewBuilder.CentreOf(PreviewBuilder.Side.Right, PreviewBuilder.EdgeGap);

        var card = UIKit.Panel(view, "Panel", Place.Center(0, PreviewBuilder.Drop, CardWidth, CardHeight), MenuStyle.Card with { Fill = Palette.Panel });
        menu._panelCard = card.Rect;
        // The panel stands at the far edge from the fighter being dressed, over the other card.
        menu._panelForLeft = new Vector2(-PreviewBuilder.EdgeGap, PreviewBuilder.Drop);
        menu._panelForRight = new Vector2(PreviewBuilder.EdgeGap, PreviewBuilder.Drop);
        menu._namePopup = UIKit.Label(card.GameObject, "Title", Localisation.ResourceManager.Text(card.GameObject, MenuClick.WeaponTitle), TextStyle.Heading with { FontSize = 44 },
            new Place(new Vector2(0, 1), new Vector2(28, -12), new Vector2(400, 64)), TextAnchor.MiddleLeft);
        UIKit.IconButton(card.GameObject, "Close", MenuIcons.Close, ButtonStyle.Icon with { Height = 64 }, new Place(new Vector2(1, 1), new Vector2(-14, -12), Vector2.Zero), menu.ClosePopupWeapon);

        menu.listWeapon = WeaponList(card.GameObject, menu, left, right);
        menu._listSkins = SkinList(card.GameObject, menu);

        var anim = view.AddComponent<Animator>();
        anim.Add(PageMotion.Pop(MenuClick.EnablePanelClip, view, card.Transform));
        anim.Add(PageMotion.Fold(MenuClick.DisablePanelClip, view, card.Transform));
        menu._panelAnim = anim;
        menu.weaponView = view;
        // The view goes inactive only after its lists and clips are in place, so the page starts
        // without the panel.
        view.SetActive(false);
    }

    /// <summary>
    /// Places a tile by its index, row by row, from the top centre of the list, with y growing
    /// upwards. The first term centres a full row, the remainder gives the column and the integer
    /// division the row. Weapon 9 of 8 columns: x = -350 + 1 * 100 = -250, y = -84 - 1 * 100 =
    /// -184. A last row that is not full stays aligned to the left.
    /// </summary>
    private static Place Cell(int index, int columns, float width, float height) =>
        new(new Vector2(0.5f, 1), new Vector2(-(columns - 1) * (width + Gap) / 2 + index % columns * (width + Gap), -GridTop - index / columns * (height + Gap)), new Vector2(width, height));

    private static GameObject WeaponList(GameObject card, MenuClick menu, PlayerMenu left, PlayerMenu right)
    {
        var list = UIKit.Rect(card, "listWeapon", Place.Fill).GameObject;
        // The bound is inclusive because entry 0 is the random choice and the weapons count from
        // 1.
        for (int n = 0; n <= WeaponCatalog.Count; n++)
        {
            // The button needs its click action before the UIWeapon exists, so the lambda captures
            // this variable and reads it only at the tap, when it has been assigned. It must stay
            // declared inside the loop: one shared variable would send each tap to the last tile.
            UIWeapon entry = null!;
            var tile = TileButton(list, "Weapon " + n.ToString(CultureInfo.InvariantCulture), Cell(n, WeaponColumns, Tile, Tile), n == 0 ? () => entry.RandomClick() : () => entry.OnSelectWeapon());
            entry = tile.AddComponent<UIWeapon>();
            entry.weaponIndex = n;
            // Prices are looked up by distance from the first coin weapon: with that at 20, weapon
            // 23 reads CoinPrices[3] = 450, and lower numbers get 0. CoinPrices needs an entry for
            // each weapon up to WeaponCatalog.Count, or building the panel throws an index error.
            entry._priceCoin = n >= UIWeapon.FirstCoinWeapon ? CoinPrices[n - UIWeapon.FirstCoinWeapon] : 0;
            // One list serves both fighters, so each tile carries the unlock buttons and price
            // texts of both sides. The references are read now; a PlayerMenu field assigned later
            // would not reach the tiles.
            entry._videoUnlockWeaponLeft = left._videoUnlockWeapon;
            entry._videoUnlockWeaponRight = right._videoUnlockWeapon;
            entry._coinUnlockWeaponLeft = left._coinUnlockWeapon;
            entry._coinUnlockWeaponRight = right._coinUnlockWeapon;
            entry._priceTextLeft = left._priceText;
            entry._priceTextRight = right._priceText;
            entry._selected = Selected(tile);
            UIKit.Icon(tile, "Icon", MenuPictures.Weapon(n), Place.Center(0, 4, 64, 64), Color.White);
            entry.iconLock = Corner(tile, MenuIcons.Lock);
            entry._priceBadge = PriceBadge(tile, entry._priceCoin);
            entry._videoBadge = UIKit.Icon(tile, "Video", MenuIcons.Video, new Place(new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(34, 26)), Color.White).GameObject;
            entry.iconLock.SetActive(false);
            entry._priceBadge.SetActive(false);
            entry._videoBadge.SetActive(false);
            // Tiles join in index order, so position n holds weapon n as long as the list was
            // empty before.
            menu._listOneWeapon.Add(entry);
        }
        list.AddComponent<ListWeaponCtrl>();
        Legend(list);
        return list;
    }

    /// <summary>What the badges of the weapon tiles mean, along the panel's foot.</summary>
    private static void Legend(GameObject list)
    {
        var row = UIKit.Rect(list, "Legend", new Place(new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(CardWidth - 60, 44))).GameObject;
        (Sprite Icon, string Name, string Key)[] keys = { (MenuIcons.Video, "Unlock with a video", "item_legend_video"), (Icons.Coin, "Buy with coins", "item_legend_coins") };
        for (int i = 0; i < keys.Length; i++)
        {
            // Centres the two keys on either side of the middle: x is -160 and then 160, which
            // puts the icons at -250 and 70 and the texts at -104 and 216.
            float x = (i - 0.5f) * 320;
            UIKit.Icon(row, "Key " + keys[i].Name, keys[i].Icon, Place.Center(x - 90, 0, 34, 34), Color.White);
            UIKit.Label(row, "Meaning " + keys[i].Name, Localisation.ResourceManager.Text(row, keys[i].Key), MenuStyle.Small, Place.Center(x + 56, 0, 240, 40), TextAnchor.MiddleLeft);
        }
    }

    private static GameObject SkinList(GameObject card, MenuClick menu)
    {
        var list = UIKit.Rect(card, "_listSkins", Place.Fill).GameObject;
        int count = SkinBook.Count + NewHeroEntries;
        for (int k = 0; k < count; k++)
        {
            // Captured before it is assigned, for the same reason as in WeaponList.
            UISkins entry = null!;
            var tile = TileButton(list, "Skin " + k.ToString(CultureInfo.InvariantCulture), Cell(k, SkinColumns, SkinTileWidth, SkinTileHeight), () => entry.ClickMe());
            entry = tile.AddComponent<UISkins>();
            entry.idSkins = k;
            menu._listOneSkin.Add(entry);
            entry._selected = Selected(tile);
            bool skin = SkinBook.IsSkin(k);
            UIKit.Icon(tile, "Portrait", MenuPictures.Skin(k), new Place(new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(SkinPortrait, SkinPortrait)),
                skin ? MenuPictures.SkinTint(k, red: false) : Color.White);
            UIKit.Label(tile, "Name", skin ? Localisation.ItemNames.Skin(tile.Runtime, k) : Localisation.ResourceManager.Text(tile, "skin_new_hero"), MenuStyle.Small with { Color = Palette.Text },
                new Place(new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(SkinTileWidth - 2, 30)));
            // A new-hero entry is a request, not a skin: nothing to unlock.
            if (!skin) continue;
            // Only real skins get here; a new-hero entry leaves _lock unset, so code that goes
            // through _listOneSkin has to allow for that.
            entry._lock = Corner(tile, MenuIcons.Lock);
            entry._lock.SetActive(false);
        }
        UIKit.Label(list, "Hint", Localisation.ResourceManager.Text(list, "item_skins_hint"), MenuStyle.Small,
            new Place(new Vector2(0.5f, 0), new Vector2(0, 28), new Vector2(CardWidth - 60, 40)));
        // Both lists fill the same card, so one must be off. The weapon list stays active, which
        // agrees with the weapon title Build gives the panel.
        list.SetActive(false);
        return list;
    }

    /// <summary>A list tile: a kit button (hover, press, click sound) of the cell's size.</summary>
    private static GameObject TileButton(GameObject list, string name, Place cell, Action onClick)
    {
        // The tiles have to be the first children of their list: the focus test below counts
        // children after this button is added, so it holds for the first tile alone. A legend or
        // hint added before the tiles would leave the list with no first focus.
        var button = UIKit.Button(list, name, "", MenuStyle.Tile, cell, onClick);
        button.GetComponent<RectTransform>()!.SizeDelta = cell.Size;
        // The keyboard focus enters a list at its first entry.
        button.FocusFirst = list.Transform.ChildCount == 1;
        return button.GameObject;
    }

    /// <summary>
    /// Makes the gold frame that marks the chosen tile. It starts hidden and ignores taps, since it
    /// covers the whole tile and would otherwise take them from the button.
    /// </summary>
    private static GameObject Selected(GameObject tile)
    {
        var frame = UIKit.Panel(tile, "Selected", Place.Fill, new PanelStyle(Palette.Gold.WithAlpha(0.16f), MenuStyle.Tile.CornerRadius, Shadow: false, OutlineWidth: 4));
        frame.OutlineColor = Palette.Gold;
        frame.RaycastTarget = false;
        frame.GameObject.SetActive(false);
        return frame.GameObject;
    }

    private static GameObject Corner(GameObject tile, Sprite icon) =>
        UIKit.Icon(tile, "Lock", icon, new Place(new Vector2(1, 1), new Vector2(-4, -4), new Vector2(30, 30)), Color.White).GameObject;

    private static GameObject PriceBadge(GameObject tile, int price)
    {
        var badge = UIKit.Rect(tile, "Price", new Place(new Vector2(0.5f, 0), new Vector2(0, 2), new Vector2(Tile - 8, 26))).GameObject;
        UIKit.Icon(badge, "Coin", Icons.Coin, new Place(new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(22, 22)), Color.White);
        // The amount is written once, from the price passed in; changing _priceCoin later does not
        // redraw it.
        UIKit.Label(badge, "Amount", price.ToString(CultureInfo.InvariantCulture), MenuStyle.Badge, new Place(new Vector2(1, 0.5f), new Vector2(-4, 0), new Vector2(60, 26)), TextAnchor.MiddleRight);
        return badge;
    }
}
