using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content;

/// <summary>
/// Builds the "Menu" scene: the persistent managers, the meadow backdrop with both fighters,
/// and on one canvas the main page, the bar over it, the set-up page and the item panel,
/// all wired to the menu controller; then the privacy notice and the cover that fades the
/// scene in and darkens it when a fight starts.
/// </summary>
public static class MenuScene
{
    public const string ControllerObject = "MenuClick";
    public const string CanvasObject = "Menu Canvas";

    public static void Build(Scene scene)
    {
        AdsManagerObject.Build(scene);
        var built = GameManagerObject.Build(scene);
        // The manager that carries on: the live one, or this scene's own when it is the first.
        var manager = GameManager.For(scene.Runtime) ?? built;
        var backdrop = MenuBackdrop.Build(scene, manager);

        var menu = scene.Create(ControllerObject).AddComponent<MenuClick>();
        menu.backdrop = new GameObject?[] { backdrop.Blue.Root, backdrop.Red.Root };
        var canvas = UIKit.Canvas(scene, CanvasObject, 0).GameObject;
        canvas.AddComponent<CanvasFit>();
        var main = MainPageBuilder.Build(canvas, menu);
        // Under the set-up page, so that the page's dim covers it while the item panel is open.
        TopBarBuilder.Build(canvas, menu);
        var setUp = SetupPageBuilder.Build(canvas, menu);
        ItemPanelBuilder.Build(canvas, menu, setUp.Left, setUp.Right);
        RewardPanelsBuilder.Build(canvas, main, menu);
        menu.menuView = main.GameObject;
        menu.characterView = setUp.Page.GameObject;
        menu.onlineInformaion = manager.onlineInformaion;
        menu.animMainScreen = PageAnimations(canvas, setUp.Page, main);
        setUp.Page.GameObject.SetActive(false);

        manager.PrivacyButton = scene.Runtime.FindIncludingInactive(GameManager.PrivacyButtonObject);
        PrivacyNotice.BuildNotice(scene);
        Cover(scene);
    }

    private static Animator PageAnimations(GameObject canvas, RectTransform setUp, RectTransform main)
    {
        var anim = canvas.AddComponent<Animator>();
        anim.Add(PageMotion.Swap(MenuClick.SinglePlayClip + "1", setUp, main, new Vector2(PageMotion.Slide, 0)));
        anim.Add(PageMotion.Swap(MenuClick.SinglePlayClip + "2", setUp, main, new Vector2(0, -PageMotion.Slide)));
        anim.Add(PageMotion.Swap(MenuClick.ChampionshipClip + "1", setUp, main, new Vector2(PageMotion.Slide, 0)));
        anim.Add(PageMotion.Swap(MenuClick.ChampionshipClip + "2", setUp, main, new Vector2(0, -PageMotion.Slide)));
        anim.Add(PageMotion.In(MenuClick.BackToMainClip, main, new Vector2(-PageMotion.Slide, 0)));
        return anim;
    }

    /// <summary>Black over everything but the manager's panels: it clears as the menu opens and darkens when a fight starts.</summary>
    private static void Cover(Scene scene)
    {
        var canvas = UIKit.Canvas(scene, "Transition", 90).GameObject;
        var cover = UIKit.Panel(canvas, "Cover", Place.Fill, new PanelStyle(Color.Black, 0, Shadow: false, OutlineWidth: 0));
        cover.RaycastTarget = false;
        var fade = cover.GameObject.AddComponent<TransisionScene>();
        fade.Transparent = 1f;
        fade.SpeedTrans = 0.04f;
    }
}
