using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// The end-of-round coin award on the manager's own canvas: a card with the gold coin and the
/// amount, and a handful of coins that burst out of it and fly to the coin counter.
/// </summary>
public static class CoinPanelBuilder
{
    public const int FlyingCoins = 6;
    private const float CoinSize = 56f;

    public static void Build(GameManager manager, GameObject screen)
    {
        var card = UIKit.Panel(screen, "_coinEndGame", Place.Center(0, -70, 330, 110), PanelStyle.Pill);
        card.RaycastTarget = false;
        var coin = UIKit.Icon(card.GameObject, "Coin", Icons.Coin, Place.Center(-95, 0, 76, 76), Color.White);
        UIKit.Label(card.GameObject, "Plus", "+", new TextStyle(56, Palette.Gold), Place.Center(-20, 2, 40, 80));
        manager._coinTextEndGame = UIKit.Label(card.GameObject, "Amount", "0", new TextStyle(60, Palette.Gold),
            Place.Center(70, 0, 150, 84), TextAnchor.MiddleLeft);

        var coins = new MovingTween?[FlyingCoins];
        for (int i = 0; i < FlyingCoins; i++)
        {
            var flying = UIKit.Icon(coin.GameObject, $"Flying Coin {i}", Icons.Coin, Place.Center(0, 0, CoinSize, CoinSize), Color.White);
            var tween = flying.GameObject.AddComponent<MovingTween>();
            tween._minX = -150; tween._maxX = 150; tween._minY = -60; tween._maxY = 140;
            coins[i] = tween;
        }
        manager._coinMoving = coins;
        var coinFrame = coin.GetComponent<RectTransform>()!;
        manager._coinTarget = () => TargetIn(manager, coinFrame);
        card.GameObject.SetActive(false);
        manager._coinEndGame = card.GameObject;
    }

    /// <summary>The coin counter's centre in the flying coins' frame (their parent, the card's coin).</summary>
    private static Vector3 TargetIn(GameManager manager, RectTransform frame)
    {
        var counter = manager._coinTextMain;
        if (counter == null || !counter.IsAlive || counter.GetComponent<RectTransform>() is not { } rect) return Vector3.Zero;
        var (min, size) = rect.ScreenRect;
        frame.GetScreenMapping(out var origin, out var scale);
        var local = (min + size / 2 - origin) / scale;
        return new Vector3(local, 0);
    }
}
