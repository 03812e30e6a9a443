using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Content;

/// <summary>
/// Builds the persistent "AdsManager" object: the manager, and over everything else its own
/// canvas with the advert panel and the toast. Every scene includes it so that any scene can
/// start the game; copies arriving later destroy themselves.
/// </summary>
public static class AdsManagerObject
{
    public const string Name = "AdsManager";

    /// <summary>Adverts and toasts draw over every other canvas.</summary>
    public const int CanvasOrder = 1000;

    public static AdsManager Build(Scene scene)
    {
        var root = scene.Create(Name);
        // The texts first: everything built after may look them up.
        root.AddComponent<Localisation.ResourceManager>();
        // The configuration next: the ad manager reads its stored values as it wakes.
        root.AddComponent<RemoteConfigControl>();
        var manager = root.AddComponent<AdsManager>();
        root.AddComponent<AppOpenAdsManager>();
        var canvas = UIKit.Canvas(scene, "Adverts", CanvasOrder, root);
        manager._advertPanel = BuildPanel(canvas.GameObject);
        manager._toast = BuildToast(canvas.GameObject);
        manager._banner = BuildBanner(canvas.GameObject);
        return manager;
    }

    private static AdvertPanel BuildPanel(GameObject canvas)
    {
        var screen = UIKit.Panel(canvas, "Advert", Place.Fill, new PanelStyle(Palette.Navy, 0, Shadow: false, OutlineWidth: 0));
        var panel = screen.GameObject.AddComponent<AdvertPanel>();
        screen.GameObject.AddComponent<PauseWhileActive>();
        var card = UIKit.Panel(screen.GameObject, "Card", Place.Center(0, 50, 860, 400), PanelStyle.Card).GameObject;
        panel._title = UIKit.Label(card, "Kind", Text(card, "ad_title"), TextStyle.Caption, Place.TopLeft(32, 24, 400, 36), TextAnchor.MiddleLeft);
        panel._countdown = UIKit.Label(card, "Countdown", "", new TextStyle(34, Palette.Gold), Place.TopRight(32, 24, 390, 40), TextAnchor.MiddleRight);
        UIKit.Icon(card, "Coin", Icons.Coin, Place.Center(-290, 10, 150, 150), Color.White);
        UIKit.Label(card, "Headline", Text(card, "ad_headline"), new TextStyle(46, Palette.Text), Place.Center(110, 50, 580, 60), TextAnchor.MiddleLeft);
        var body = UIKit.Label(card, "Body", Text(card, "ad_body"), TextStyle.Body,
            Place.Center(110, -30, 580, 90), TextAnchor.UpperLeft);
        body.Wrap = true;
        var track = UIKit.Panel(card, "Track", Place.Bottom(36, 760, 18), new PanelStyle(Palette.Navy, 9, Shadow: false, OutlineWidth: 0));
        track.RaycastTarget = false;
        var fill = UIKit.Panel(track.GameObject, "Fill", Place.Fill, new PanelStyle(Palette.Gold, 9, Shadow: false, OutlineWidth: 0));
        fill.RaycastTarget = false;
        panel._progress = fill;
        panel._closeButton = UIKit.Button(screen.GameObject, "Close", Text(card, "ad_close"), ButtonStyle.Primary, Place.Bottom(48, 380, 0), panel.Close);
        panel._closeButton.FocusFirst = true;
        panel._closeLabel = panel._closeButton.GetComponentInChildren<Text>();
        return panel;
    }

    private static string Text(GameObject built, string key) => Localisation.ResourceManager.Text(built, key);

    /// <summary>Banner height at the 1280×720 reference: below every button and the fight HUD.</summary>
    public const float BannerHeight = 22;

    private static AdvertBanner BuildBanner(GameObject canvas)
    {
        var strip = UIKit.Panel(canvas, "Banner", Place.Bottom(0, 1280, BannerHeight), new PanelStyle(Palette.Outline.WithAlpha(0.85f), 0, Shadow: false, OutlineWidth: 0));
        strip.RaycastTarget = false;
        // Edge to edge on every window shape, wider than 16:9 included.
        var rect = strip.GetComponent<RectTransform>()!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.SizeDelta = new Vector2(0, BannerHeight);
        var banner = strip.GameObject.AddComponent<AdvertBanner>();
        banner._text = UIKit.Label(strip.GameObject, "Tip", "", new TextStyle(16, Palette.Gold, Shadow: false), Place.Fill);
        banner._text.RaycastTarget = false;
        return banner;
    }

    private static Toast BuildToast(GameObject canvas)
    {
        var pill = UIKit.Panel(canvas, "Toast", Place.Bottom(140, 760, 72), new PanelStyle(Palette.Outline.WithAlpha(0.9f), 36, Shadow: true, OutlineWidth: 0));
        pill.RaycastTarget = false;
        var toast = pill.GameObject.AddComponent<Toast>();
        toast._group = pill.GameObject.AddComponent<CanvasGroup>();
        toast._group.BlocksRaycasts = false;
        toast._text = UIKit.Label(pill.GameObject, "Message", "", TextStyle.Body, Place.Fill);
        // Some languages need two lines for the longer messages.
        toast._text.Wrap = true;
        return toast;
    }
}
