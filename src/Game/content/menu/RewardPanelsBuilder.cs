/*
 * Builds three modal cards on the canvas and stores their roots on the MenuClick, then puts the
 * buttons that open them on the main page. Each card follows the same path: ModalBuilder.Frame
 * makes the root and card, a control component goes on the root, and the buttons are bound to that
 * component's methods. The component therefore has to exist before the buttons are made. The daily
 * and free-coins cards end with an animator, while the shop is simply switched off. Captions come
 * from localisation keys, and object names from the constants.
 */
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The menu's coin panels over both pages: the seven-day daily gift, the free-coins offer and the
/// shop, each a modal card that keeps the keys and taps inside it, and the main page's buttons
/// that open them.
/// </summary>
public static class RewardPanelsBuilder
{
    /// <summary>
    /// Names of the built objects, not captions: the player sees the text looked up by key, so a
    /// translation never touches these.
    /// </summary>
    public const string DailyButton = "Daily Gift", FreeCoinsButton = "Free Coins", ShopButton = "Shop";
    public const string ClaimButton = "Claim", ClaimVideoButton = "Claim x2", WatchButton = "Watch", ShopVideoButton = "Shop Video", CloseButton = "Close";

    private const float TileWidth = 112, TileGap = 10;

    public static void Build(GameObject canvas, RectTransform mainPage, MenuClick menu)
    {
        menu._popupDailyReward = Daily(canvas);
        menu._popupFreeCoins = FreeCoins(canvas);
        menu._popupShop = Shop(canvas);
        MainPageButtons(mainPage.GameObject, menu);
    }

    private static void MainPageButtons(GameObject page, MenuClick menu)
    {
        var style = ButtonStyle.Secondary with { Height = 64, FontSize = 26 };
        // Only this button is kept on the menu; the other two results are dropped. The tops at 24,
        // 100 and 176 step by 76, the style's height of 64 plus a gap of 12.
        menu._buttonDailyReward = Side(page, DailyButton, Text(page, "daily_button"), MenuIcons.Star, 24, style, menu.OpenDailyReward);
        Side(page, FreeCoinsButton, Text(page, "shop_free_coins_button"), MenuIcons.Video, 100, style, menu.OpenFreeCoins);
        Side(page, ShopButton, Text(page, "shop_button"), Icons.Coin, 176, style, menu.OpenShop);
    }

    /// <summary>Wide enough for the longer languages' captions beside the icon.</summary>
    private const float SideWidth = 280;

    private static GameObject Side(GameObject page, string name, string label, Sprite icon, float y, ButtonStyle style, Action onClick)
    {
        var button = UIKit.Button(page, name, label, style, Place.TopLeft(24, y, SideWidth, 0), onClick);
        UIKit.LeadingIcon(button, icon, Color.White);
        return button.GameObject;
    }

    private static GameObject Daily(GameObject canvas)
    {
        const float width = 900, height = 540;
        // The three cards here pass pauses: false, where the settings panel, which also opens
        // during a fight, leaves that argument at its default.
        var (root, card) = ModalBuilder.Frame(canvas, "_popupDailyReward", new Vector2(width, height), pauses: false);
        var daily = root.AddComponent<DailyRewardControl>();
        Heading(card, Text(card, "daily_title"), Text(card, "daily_line"), width);
        // Centre of the first tile, so that the row sits in the middle of the card: 7 * 112 + 6 *
        // 10 = 844, half of it is 422, and -422 + 56 = -366. Each day then moves 122 to the right,
        // which puts day index 6 at +366. The 7 and 6 are written out, so another LastDay or tile
        // count needs a change here too.
        float first = -(7 * TileWidth + 6 * TileGap) / 2 + TileWidth / 2;
        for (int day = 0; day <= DailyRewardTrack.LastDay; day++)
        {
            bool last = day == DailyRewardTrack.LastDay;
            var tile = UIKit.Panel(card, $"Day {day + 1}", Place.Center(first + day * (TileWidth + TileGap), 20, TileWidth, 190), last ? MenuStyle.Card with { Fill = Palette.PanelLight } : MenuStyle.Inset).GameObject;
            UIKit.Label(tile, "Day", Text(tile, "daily_day", Number(day + 1)), MenuStyle.Name, Place.Top(8, TileWidth, 30));
            // Integer division gives two days to each coin picture: indexes 0 and 1 take picture
            // 0, 2 and 3 take 1, 4 and 5 take 2. Math.Min caps the picture at 2 if the track grows
            // longer. The last day shows the skin instead.
            var picture = last ? MenuPictures.Skin(DailyRewardControl.SkinOfDaySix) : MenuPictures.Coins(Math.Min(2, day / 2));
            UIKit.Icon(tile, "Picture", picture, Place.Center(0, 4, 76, 76), Color.White);
            // The amount is read from the component's reward list while building, so that list
            // must be filled as soon as the component is added. The last day shows a caption and
            // reads no entry.
            string amount = last ? Text(tile, "daily_new_skin") : Number(daily._listReward[day]);
            UIKit.Label(tile, "Amount", amount, MenuStyle.Badge, Place.Bottom(10, TileWidth, 30));
            var today = UIKit.Panel(tile, "Today", Place.Fill, new PanelStyle(Color.Clear, 18, Shadow: false, OutlineWidth: 5));
            today.OutlineColor = Palette.Gold;
            // The gold frame fills the whole tile, so it is taken out of hit testing and doesn't
            // catch taps meant for what lies under it.
            today.RaycastTarget = false;
            today.GameObject.SetActive(false);
            // The frame and the tick below are stored under the day's index, so both of the
            // control's arrays need room for LastDay + 1 entries. Both markers start hidden.
            daily._today[day] = today.GameObject;
            var tick = UIKit.Panel(tile, "Tick", Place.Fill, new PanelStyle(Palette.Navy.WithAlpha(0.6f), 18, Shadow: false, OutlineWidth: 0)).GameObject;
            UIKit.Icon(tick, "Check", MenuIcons.Check, Place.Center(0, 0, 70, 70), Palette.Success);
            tick.SetActive(false);
            daily._tick[day] = tick;
        }
        var claim = UIKit.Button(card, ClaimButton, Text(card, "daily_claim"), ButtonStyle.Secondary, Place.Bottom(34, 300, 0), daily.Claim);
        // Place.Bottom centres the button, so the position is set again to move it sideways. The
        // assignment replaces both coordinates, which is why the bottom offset of 34 is repeated.
        // At 300 wide and centred on -170 and +170, the two buttons leave a gap of 40 between
        // them.
        claim.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-170, 34);
        var video = UIKit.Button(card, ClaimVideoButton, Text(card, "daily_claim_x2"), ButtonStyle.Primary with { Height = 84, FontSize = 38 }, Place.Bottom(28, 300, 0), daily.ClaimVideo);
        video.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(170, 28);
        video.FocusFirst = true;
        UIKit.LeadingIcon(video, MenuIcons.Video, Color.White);
        Close(card, daily.CloseClick);
        // Close goes to the animator here, while the card's close button calls CloseClick; keep
        // the two apart when rewiring.
        daily._anim = ModalBuilder.Animate(root, card, PopupAmazing.OpenClip, DailyRewardControl.CloseClip, daily.Close);
        return root;
    }

    private static GameObject FreeCoins(GameObject canvas)
    {
        const float width = 600, height = 440;
        var (root, card) = ModalBuilder.Frame(canvas, "_popupFreeCoins", new Vector2(width, height), pauses: false);
        var free = root.AddComponent<PopupFreeCoins>();
        Heading(card, Text(card, "shop_free_coins_title"), Text(card, "shop_free_coins_line"), width);
        UIKit.Icon(card, "Coins", MenuPictures.Coins(2), Place.Center(0, 20, 140, 140), Color.White);
        // The amount is taken from the control's constant, so the label follows when that value
        // changes.
        UIKit.Label(card, "Amount", "+" + Number(PopupFreeCoins.VideoCoins), MenuStyle.Countdown with { FontSize = 48 }, Place.Center(0, -78, 300, 60));
        var watch = UIKit.Button(card, WatchButton, Text(card, "shop_watch"), ButtonStyle.Primary with { Height = 84, FontSize = 38 }, Place.Bottom(28, 300, 0), free.WatchVideo);
        watch.FocusFirst = true;
        UIKit.LeadingIcon(watch, MenuIcons.Video, Color.White);
        Close(card, free.ClosePopup);
        free._anim = ModalBuilder.Animate(root, card, PopupAmazing.OpenClip, PopupFreeCoins.CloseClip, free.Close);
        return root;
    }

    private static GameObject Shop(GameObject canvas)
    {
        const float width = 760, height = 480;
        var (root, card) = ModalBuilder.Frame(canvas, "_popupShop", new Vector2(width, height), pauses: false);
        var shop = root.AddComponent<ShopControl>();
        Heading(card, Text(card, "shop_title"), Text(card, "shop_line"), width);
        var offer = UIKit.Panel(card, "Video Offer", Place.Center(0, 6, 520, 200), MenuStyle.Inset).GameObject;
        UIKit.Icon(offer, "Coins", MenuPictures.Coins(1), Place.Center(-170, 10, 130, 130), Color.White);
        // The figure shown comes from ShopControl.VideoCoins, not from the number in the name of
        // the handler below.
        UIKit.Label(offer, "Amount", Text(offer, "shop_coins_amount", Number(ShopControl.VideoCoins)), MenuStyle.Countdown with { FontSize = 44 }, Place.Center(70, 44, 300, 56));
        var watch = UIKit.Button(offer, ShopVideoButton, Text(offer, "shop_watch_video"), ButtonStyle.Primary with { Height = 72, FontSize = 30 }, Place.Center(70, -36, 290, 0), shop.Free50Coin);
        watch.FocusFirst = true;
        UIKit.Label(card, "Hint", Text(card, "shop_hint"), MenuStyle.Small, Place.Bottom(110, width - 60, 32));
        UIKit.Button(card, "Shop Back", Text(card, "shop_back"), ButtonStyle.Secondary, Place.Bottom(24, 260, 0), shop.Back);
        Close(card, shop.Back);
        // No animator is attached to this panel, so it is hidden by hand. Its back button and its
        // close button share one handler.
        root.SetActive(false);
        return root;
    }

    private static void Heading(GameObject card, string title, string line, float width)
    {
        // The title is 160 narrower than the card, which leaves 80 on each side and keeps long
        // titles clear of the close button in the corner. It ends at 16 + 64 = 80, just where the
        // smaller line starts.
        UIKit.Label(card, "Title", title, TextStyle.Heading with { Color = Palette.Gold }, Place.Top(16, width - 160, 64));
        UIKit.Label(card, "Line", line, MenuStyle.Small, Place.Top(80, width - 80, 32));
    }

    private static string Text(GameObject built, string key) => Localisation.ResourceManager.Text(built, key);

    private static string Text(GameObject built, string key, string arg) => Localisation.ResourceManager.Text(built.Runtime, key, arg);

    /// <summary>
    /// The invariant culture keeps the device's regional settings from changing how the number is
    /// written.
    /// </summary>
    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Close(GameObject card, Action onClick) =>
        UIKit.IconButton(card, CloseButton, Icons.Close, ButtonStyle.Icon with { Height = 64 }, Place.TopRight(14, 14, 0, 0), onClick);
}
