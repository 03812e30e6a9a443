using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Online;
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// The "finding a player" popup of the simulated online mode, on the manager's own canvas so
/// that it stays up across the load that ends the search: player one on the left, the
/// opponent being searched for on the right, searching dots, then the found name and flag, and
/// a home button to leave instead.
/// </summary>
public static class OnlinePopupBuilder
{
    private static readonly Vector2 PortraitSize = new(150, 150);

    /// <param name="portraits">Portrait per skin, when the skin pictures provide them.</param>
    /// <param name="flags">Flag pictures by lower-case country code, when available.</param>
    public static void Build(GameManager manager, GameObject screen, Sprite?[] portraits, SpriteAtlas? flags)
    {
        var popup = UIKit.Rect(screen, "_popupFinding", Place.Fill).GameObject;
        UIKit.Backdrop(popup);
        var card = UIKit.Panel(popup, "Card", Place.Center(0, 0, 860, 440), PanelStyle.Card).GameObject;
        UIKit.Label(card, "Title", Localisation.ResourceManager.Text(card, "online_finding_player"), TextStyle.Heading, Place.Top(30, 800, 64));
        // The popup covers the fight's home button, and leaving must stay one press away.
        UIKit.IconButton(card, "Home", Icons.Home, ButtonStyle.Icon with { Height = 64 }, new Place(new Vector2(0, 1), new Vector2(18, -18), Vector2.Zero), manager.OnHomeClick);

        manager.you = Portrait(card, "you", -250);
        UIKit.Label(card, "You Name", Localisation.ResourceManager.Text(card, "hud_you"), new TextStyle(34, FighterMarks.Blue), Place.Center(-250, -110, 300, 48));
        UIKit.Label(card, "Versus", Localisation.ResourceManager.Text(card, "online_versus"), new TextStyle(72, Palette.Gold), Place.Center(0, 0, 160, 90));
        manager.player2 = Portrait(card, "player2", 250);
        manager.weaponLeft = WeaponPictures(card, -250, red: false);
        manager.weaponRight = WeaponPictures(card, 250, red: true);

        var name = UIKit.Label(card, "namePlayer2", "", new TextStyle(34, FighterMarks.Red), Place.Center(250, -110, 300, 48));
        manager.namePlayer2 = name;
        var animator = name.GameObject.AddComponent<Animator>();
        animator.Enabled = false;
        manager.namePlayer2Animator = animator;

        manager.flag = UIKit.Icon(card, "flag", PlainFlag(), Place.Center(250, -160, 66, 44), Color.White);
        manager.randomFlag = PlainFlag();

        var dots = new GameObject?[3];
        for (int i = 0; i < dots.Length; i++)
        {
            var dot = UIKit.Icon(card, $"Searching {i}", Dot(), Place.Center(220 + i * 30, -110, 18, 18), Color.White);
            var pulse = dot.GameObject.AddComponent<Pulse>();
            pulse.ScaleAmplitude = 0.35f;
            pulse.Period = 0.9f;
            pulse.PhaseOffset = i * 0.9f;
            dots[i] = dot.GameObject;
        }
        manager.loadingObj = dots;
        manager.listSkinSprite = portraits;
        manager.onlineInformaion = OnlineProfiles.Create(code => flags?.GetSprite(code));
        popup.SetActive(false);
        manager._popupFinding = popup;
    }

    /// <summary>One hidden picture per weapon number (0 the random pick) beside a portrait; the search shows the one in use.</summary>
    private static ArmeBleu[] WeaponPictures(GameObject card, float x, bool red)
    {
        var pictures = new ArmeBleu[WeaponCatalog.Count + 1];
        for (int n = 0; n <= WeaponCatalog.Count; n++)
        {
            var icon = UIKit.Icon(card, $"Weapon {(red ? "R" : "B")}{n}", WeaponIcons.For(n), Place.Center(x + (red ? -120 : 120), 90, 84, 84), FighterMarks.SideColour(red));
            icon.RaycastTarget = false;
            var marker = icon.GameObject.AddComponent<ArmeBleu>();
            marker.num = n;
            icon.GameObject.SetActive(false);
            pictures[n] = marker;
        }
        return pictures;
    }

    private static Image Portrait(GameObject card, string name, float x)
    {
        var frame = UIKit.Panel(card, name + " Frame", Place.Center(x, 40, PortraitSize.X + 24, PortraitSize.Y + 24), new PanelStyle(Palette.PanelLight, 20));
        frame.RaycastTarget = false;
        return UIKit.Icon(frame.GameObject, name, Dot(), Place.Center(0, 0, PortraitSize.X, PortraitSize.Y), Color.White);
    }

    private static Sprite Dot() => new("popup_dot", new[] { new SpriteShape { Kind = ShapeKind.Circle, Radius = 0.5f, Fill = Palette.TextDim } }, Vector2.One);

    /// <summary>The flag shown while searching: a plain grey flag with a question mark's dot.</summary>
    private static Sprite PlainFlag() => new("flag_searching", new[]
    {
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = new Vector2(1.5f, 1f), Radius = 0.08f, Fill = Palette.PanelLight, Outline = Palette.Outline, OutlineWidth = 0.05f, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Circle, Radius = 0.14f, Fill = Palette.TextDim, Tinted = false },
    }, new Vector2(1.5f, 1f));
}
