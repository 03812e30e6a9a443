using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The championship part of the set-up page (<c>championShipView</c>): the difficulty card shown
/// beside the player's preview before a championship, and the bracket of two halves of eight
/// fighters that meet in the middle, with the champion over the centre, the marker on the
/// player's round and Done where Play stands. Built hidden.
/// </summary>
public static class ChampionshipPageBuilder
{
    public const string DoneButton = "Done", EasyButton = "Easy", NormalButton = "Normal", HardButton = "Hard";

    // Bracket geometry, canvas units from the page centre: a column per round, eight rows in the first.
    private const float CentreY = 4, RowGap = 56, Icon = 50, ChampionSide = 104, ChampionY = 150, LineWidth = 4;
    private static readonly float[] ColumnX = { 560, 436, 312, 188 };
    private static readonly PanelStyle LineStyle = new(Color.White, 0, Shadow: false, OutlineWidth: 0);

    public static GameObject Build(GameObject page, MenuClick menu)
    {
        var view = UIKit.Rect(page, "championShipView", Place.Fill).GameObject;
        var control = view.AddComponent<ChampionshipControl>();
        menu.championShipView = view;
        menu.championShipControl = control;
        control._buttonPlay = menu.buttonPlay;

        menu.selectChampion = control._selectMode = DifficultyCard(view, control);
        menu.detailChampion = control._detailMode = Bracket(view, control);
        Pictures(control);
        view.SetActive(false);
        return view;
    }

    // The difficulty card lies across the top of the page, where the map picker and the opponent
    // stand in the other modes, so the option switches under it stay in sight and in reach.
    private const float CardWidth = 920, CardHeight = 256, ChoiceWidth = 280, ChoiceHeight = 100, ChoiceGap = 20;

    private static GameObject DifficultyCard(GameObject view, ChampionshipControl control)
    {
        var card = UIKit.Panel(view, "Difficulty", Place.Top(108, CardWidth, CardHeight) with { Offset = new Vector2(151, -108) }, MenuStyle.Card).GameObject;
        UIKit.Label(card, "Title", Localisation.ResourceManager.Text(card, "mode_championship"), MenuStyle.Caption with { Color = Palette.Gold }, Place.Top(12, CardWidth - 40, 48));
        UIKit.Label(card, "Rule", Localisation.ResourceManager.Text(card, "champ_rule"), MenuStyle.Small, Place.Top(60, CardWidth - 40, 60));
        var marker = UIKit.Panel(card, "Choosen", ChoicePlace(0) with { Size = new Vector2(ChoiceWidth + 14, ChoiceHeight + 14) }, new PanelStyle(Palette.Gold, 20, Shadow: false, OutlineWidth: 0));
        control._choosen = marker.GetComponent<RectTransform>();
        control._easy = Choice(card, EasyButton, Localisation.ResourceManager.Text(card, "champ_easy"), ChampionshipControl.Rewards[0], 0, control);
        control._normal = Choice(card, NormalButton, Localisation.ResourceManager.Text(card, "champ_normal"), ChampionshipControl.Rewards[1], 1, control);
        control._hard = Choice(card, HardButton, Localisation.ResourceManager.Text(card, "champ_hard"), ChampionshipControl.Rewards[2], 2, control);
        control._choosen!.AnchoredPosition = control._easy.AnchoredPosition;
        return card;
    }

    /// <summary>The three choices side by side along the card's bottom, easy on the left.</summary>
    private static Place ChoicePlace(int mode) =>
        Place.Center((mode - 1) * (ChoiceWidth + ChoiceGap), -CardHeight / 2 + 22 + ChoiceHeight / 2, ChoiceWidth, ChoiceHeight);

    /// <summary>A choice: its name over its prize and a coin.</summary>
    private static RectTransform Choice(GameObject card, string name, string label, int reward, int mode, ChampionshipControl control)
    {
        var button = UIKit.Button(card, name, label, MenuStyle.Option with { FontSize = 30, Height = ChoiceHeight }, ChoicePlace(mode), () => control.ClickChooseMode(mode));
        button.FocusFirst = mode == 0;
        if (button.GetComponentInChildren<Text>() is { } caption)
            caption.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 20);
        var prize = UIKit.Label(button.GameObject, "Reward", reward.ToString(System.Globalization.CultureInfo.InvariantCulture), MenuStyle.Name with { FontSize = 30, Color = Palette.Gold },
            new Place(new Vector2(0.5f, 0), new Vector2(-58, 8), new Vector2(110, 44)), TextAnchor.MiddleRight);
        prize.RaycastTarget = false;
        UIKit.Icon(button.GameObject, "Coin", Icons.Coin, new Place(new Vector2(0.5f, 0), new Vector2(26, 10), new Vector2(40, 40)), Color.White);
        return button.GetComponent<RectTransform>()!;
    }

    private static GameObject Bracket(GameObject view, ChampionshipControl control)
    {
        var bracket = UIKit.Rect(view, "Bracket", Place.Fill).GameObject;
        var lines = UIKit.Rect(bracket, "Lines", Place.Fill).GameObject;
        for (int half = 0; half < 2; half++)
        {
            bool left = half == 0;
            var pieces = left ? control._lineLeft : control._lineRight;
            var icons = left ? control._iconLeft : control._iconRight;
            for (int n = 0; n < DataChampion.Nodes; n++)
            {
                Vector2 at = NodeAt(n, left), to = ParentAt(n, left);
                float midX = (at.X + to.X) / 2, sign = left ? 1 : -1;
                pieces[n * 3] = Segment(lines, $"{(left ? "L" : "R")}{n}a", new Vector2(at.X + sign * Icon / 2, at.Y), new Vector2(midX, at.Y));
                pieces[n * 3 + 1] = Segment(lines, $"{(left ? "L" : "R")}{n}b", new Vector2(midX, at.Y), new Vector2(midX, to.Y));
                pieces[n * 3 + 2] = Segment(lines, $"{(left ? "L" : "R")}{n}c", new Vector2(midX, to.Y), new Vector2(to.X - (n == 14 ? 0 : sign * Icon / 2), to.Y));
            }
            for (int n = 0; n < DataChampion.Nodes; n++)
            {
                var at = NodeAt(n, left);
                var frame = UIKit.Panel(bracket, $"{(left ? "Left" : "Right")} Node {n}", Place.Center(at.X, at.Y, Icon + 6, Icon + 6), MenuStyle.Inset);
                frame.RaycastTarget = false;
                icons[n] = UIKit.Icon(frame.GameObject, "Fighter", SkinPortraits.Unknown, Place.Center(0, 0, Icon, Icon), Color.White);
            }
        }
        control._lineWin = Segment(lines, "Line Win", new Vector2(0, CentreY), new Vector2(0, ChampionY - ChampionSide / 2));
        var crown = UIKit.Panel(bracket, "Champion", Place.Center(0, ChampionY, ChampionSide + 10, ChampionSide + 10), new PanelStyle(Palette.Panel, 20, OutlineWidth: 3));
        crown.RaycastTarget = false;
        control._iconWin = UIKit.Icon(crown.GameObject, "Fighter", SkinPortraits.Unknown, Place.Center(0, 0, ChampionSide, ChampionSide), Color.White);
        UIKit.Label(bracket, "Champion Caption", Localisation.ResourceManager.Text(bracket, "champ_champion"), MenuStyle.Badge with { FontSize = 24 }, Place.Center(0, ChampionY + ChampionSide / 2 + 22, 200, 32));

        var marker = UIKit.Panel(bracket, "You Are Here", Place.Center(0, 0, 140, 30), new PanelStyle(Palette.Gold, 15, Shadow: false, OutlineWidth: 0));
        marker.RaycastTarget = false;
        UIKit.Label(marker.GameObject, "Label", Localisation.ResourceManager.Text(bracket, "champ_you_are_here"), MenuStyle.Name with { FontSize = 20, Color = Palette.Navy }, Place.Fill);
        control._youHere = marker.GetComponent<RectTransform>();
        for (int k = 0; k < 4; k++)
        {
            var at = NodeAt(new[] { 0, 8, 12, 14 }[k], left: true);
            control._positionYouHere[k] = at + new Vector2(0, Icon / 2 + 22);
        }

        var done = UIKit.Button(bracket, DoneButton, Localisation.ResourceManager.Text(bracket, ChampionshipControl.ClaimKey), ButtonStyle.Primary, Place.Bottom(30, 380, 0), control.ButtonClaim);
        done.FocusFirst = true;
        control._buttonDone = done.GetComponent<Image>();
        control._doneLabel = done.GetComponentInChildren<Text>();
        control._doneIcon = UIKit.LeadingIcon(done, Icons.Coin, Color.White);
        control._claim = Icons.Coin;
        control._tryAgain = MenuIcons.Back;
        done.GameObject.SetActive(false);
        return bracket;
    }

    /// <summary>Every skin's portrait in the winner style, and greyed in the loser style; unknown fighters show the question card.</summary>
    private static void Pictures(ChampionshipControl control)
    {
        var win = new Sprite?[SkinBook.Count];
        var lose = new Sprite?[SkinBook.Count];
        for (int skin = 0; skin < SkinBook.Count; skin++)
        {
            win[skin] = MenuPictures.Skin(skin);
            lose[skin] = Greyed(win[skin]!);
        }
        control._listSpriteIconWin = win;
        control._listSpriteIconLose = lose;
        control._iconRandom = SkinPortraits.Unknown;
        control._tintLeft = MenuPictures.SkinTint(0, red: false);
        control._tintRight = MenuPictures.SkinTint(0, red: true);
    }

    private static Sprite Greyed(Sprite picture)
    {
        var shapes = new List<SpriteShape>(picture.Shapes.Count);
        foreach (var s in picture.Shapes) shapes.Add(s with { Fill = Grey(s.Fill), Outline = Grey(s.Outline) });
        return new Sprite(picture.Name + "_lost", shapes, picture.Size);
    }

    /// <summary>A dark grey of the colour's brightness, a little see-through: the beaten look.</summary>
    private static Color Grey(Color c)
    {
        float y = (0.3f * c.r + 0.59f * c.g + 0.11f * c.b) * 0.55f;
        return new Color(y, y, y, c.a * 0.8f);
    }

    /// <summary>Node n of a half: first-round rows top to bottom, each later node midway between its pair.</summary>
    private static Vector2 NodeAt(int n, bool left)
    {
        float sign = left ? -1 : 1;
        if (n < 8) return new Vector2(sign * ColumnX[0], CentreY + (3.5f - n) * RowGap);
        int a = ChampionshipControl.ChildOf(n);
        var first = NodeAt(a, left);
        var second = NodeAt(a + 1, left);
        int column = n < 12 ? 1 : n < 14 ? 2 : 3;
        return new Vector2(sign * ColumnX[column], (first.Y + second.Y) / 2);
    }

    /// <summary>Where node n's winner goes: its parent, or the middle of the page for a finalist.</summary>
    private static Vector2 ParentAt(int n, bool left)
    {
        if (n == 14) return new Vector2(0, NodeAt(14, left).Y);
        int parent = n < 8 ? 8 + n / 2 : n < 12 ? 12 + (n - 8) / 2 : 14;
        return NodeAt(parent, left);
    }

    /// <summary>A straight line piece between two points (horizontal or vertical).</summary>
    private static Image Segment(GameObject parent, string name, Vector2 from, Vector2 to)
    {
        var centre = (from + to) / 2;
        var size = new Vector2(MathF.Max(MathF.Abs(to.X - from.X), LineWidth), MathF.Max(MathF.Abs(to.Y - from.Y), LineWidth));
        if (MathF.Abs(to.X - from.X) > 0.01f) size.X += LineWidth;
        if (MathF.Abs(to.Y - from.Y) > 0.01f) size.Y += LineWidth;
        var line = UIKit.Panel(parent, name, Place.Center(centre.X, centre.Y, size.X, size.Y), LineStyle);
        line.RaycastTarget = false;
        return line;
    }
}
