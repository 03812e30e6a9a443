using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// The fight's heads-up display: on a screen canvas the joysticks, the home and pause buttons,
/// the coin counter and the result banner; in the world, held fixed on screen by
/// <see cref="HudLayout"/>, the two health bars, the round scores and the online names and flags.
/// </summary>
public static class FightHud
{
    public const int CanvasOrder = 10;

    public sealed record Parts(GameObject Canvas, JoystickSet Joysticks, Image Banner, Sprite?[] BannerSprites, HudLayout Layout,
        GameObject BarreGauche, barre BlueBar, GameObject BarreDroite, barre RedBar, ScoreBoardBuilder.Board Board, Button? Pause);

    public static Parts Build(Scene scene, Camera camera, GameManager manager)
    {
        var runtime = scene.Runtime;
        var canvas = UIKit.Canvas(scene, "HUD", CanvasOrder).GameObject;
        var joysticks = JoystickBuilder.Build(scene, canvas);
        // The keys and pads steer the fighters here: these two are reached through the back key's pause panel instead.
        var home = UIKit.IconButton(canvas, "Home", Icons.Home, ButtonStyle.Icon, Place.TopLeft(24, 24, 0, 0), () => GameManager.For(runtime)?.OnHomeClick());
        home.Focusable = false;
        // Pausing opens the settings popup, which is what resumes the game: no popup, no pause button.
        Button? pause = null;
        if (manager._popupSettings is { } settings && settings.Transform.ChildCount > 0)
            pause = UIKit.IconButton(canvas, "Pause", PauseIcon, ButtonStyle.Icon, Place.TopRight(24, 24, 0, 0),
                () => runtime.FindObjectOfType<GameBegin>()?.ClickPause());
        if (pause != null) pause.Focusable = false;
        // Under the red health bar, clear of it and of the pause button; online, under the opponent's name and flag too.
        BuildCoinCounter(canvas, manager, scene.Runtime.Store, top: CoinTop);
        var (banner, sprites) = BuildBanner(canvas);

        var hudRoot = scene.Create("World HUD");
        var layout = hudRoot.AddComponent<HudLayout>();
        layout.cam = camera;
        layout.ReferenceSize = cameraDualJoystick.BaseSize;
        var (leftGroup, blueBar) = HealthBarBuilder.Build(scene, hudRoot, red: false);
        var (rightGroup, redBar) = HealthBarBuilder.Build(scene, hudRoot, red: true);
        float barX = HealthBarBuilder.Size.X / 2 + 4.2f;
        layout.Add(leftGroup, -1, new Vector2(barX, -1.75f), shrinks: true);
        layout.Add(rightGroup, 1, new Vector2(-barX, -1.75f), shrinks: true);
        var board = ScoreBoardBuilder.Build(scene, layout);
        return new Parts(canvas, joysticks, banner, sprites, layout, leftGroup, blueBar, rightGroup, redBar, board, pause);
    }

    /// <summary>The coin counter's top edge, canvas units: under the pause button, and online under the names row as well.</summary>
    public const float CoinTop = 104, OnlineCoinTop = 150;

    /// <summary>The coin counter the award flies to; it bounces when coins arrive.</summary>
    private static void BuildCoinCounter(GameObject canvas, GameManager manager, IKeyValueStore store, float top)
    {
        var amount = UIKit.CoinCounter(canvas, "Coins", Place.TopRight(24, top, 180, 64), SaveKeys.Coin.Read(store));
        manager._coinTextMain = amount;
        var pill = amount.Transform.Parent!.GameObject;
        pill.AddComponent<CoinCounterPlace>().onlineDrop = OnlineCoinTop - CoinTop;
        var bounce = pill.AddComponent<Animator>();
        bounce.UseUnscaledTime = false;
        var t = pill.Transform;
        bounce.Add(new AnimationClip(GameManager.CoinBounce, 0.3f, k =>
        {
            float s = 1 + 0.18f * MathF.Sin(k * MathF.PI);
            t.LocalScale = new Vector3(s, s, 1);
        }));
        manager._coinScale = bounce;
    }

    private static (Image, Sprite?[]) BuildBanner(GameObject canvas)
    {
        var sprites = ResultSprites.Build();
        var image = UIKit.Icon(canvas, "_messEndgame", sprites[0]!, Place.Center(0, 150, 640, 170), Color.White);
        image.SetNativeSize();
        // The caption's box is the ribbon's plate, so a long caption shrinks to fit on it rather than run over the tails.
        var caption = UIKit.Label(image.GameObject, "Caption", "", new TextStyle(84, Palette.Text, Shadow: false), Place.Center(0, 6, ResultSprites.PlateSize.X * 100, ResultSprites.PlateSize.Y * 100));
        var banner = image.GameObject.AddComponent<ResultBanner>();
        banner.image = image;
        banner.caption = caption;
        image.GameObject.SetActive(false);
        return (image, sprites);
    }

    private static readonly Sprite PauseIcon = new("icon_pause", new[]
    {
        new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(-0.16f, 0), Size = new Vector2(0.2f, 0.7f), Radius = 0.06f, Fill = Color.White },
        new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0.16f, 0), Size = new Vector2(0.2f, 0.7f), Radius = 0.06f, Fill = Color.White },
    }, Vector2.One);
}
