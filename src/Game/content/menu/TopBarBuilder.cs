using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>What stays over both pages: the back button of the set-up page, the settings button of the main page and the coin counter.</summary>
public static class TopBarBuilder
{
    public const string BackButton = "Back", SettingsButton = "Settings", CoinCounter = "Coins";

    public static void Build(GameObject canvas, MenuClick menu)
    {
        var bar = UIKit.Rect(canvas, "Top Bar", Place.Fill).GameObject;
        var back = UIKit.IconButton(bar, BackButton, MenuIcons.Back, ButtonStyle.Icon, Place.TopLeft(24, 24, 0, 0), menu.OnHomeClick);
        back.GameObject.SetActive(false);
        menu.backInCharacter = back.GameObject;
        menu.buttonSetting = UIKit.IconButton(bar, SettingsButton, MenuIcons.Gear, ButtonStyle.Icon, Place.TopRight(252, 28, 0, 0), menu.OpenSettings).GameObject;
        menu._coinText = UIKit.CoinCounter(bar, CoinCounter, Place.TopRight(32, 32, 200, 64), 0);
        var pill = menu._coinText.Transform.Parent!.GameObject;
        var bounce = pill.AddComponent<Animator>();
        bounce.Add(PageMotion.Bounce(GameManager.CoinBounce, pill.Transform));
        menu._coinBounce = bounce;
    }
}
