/*
 * Builds two cards for the same spot on the set-up page: Build makes the arena picker,
 * OnlineNotice the card for online fights. Neither is hidden here, so the caller has to decide
 * which one shows. The picker's state lives in a MapIndex component, which receives its image, its
 * label and the full lists of pictures and names; the notice instead gives the menu an Animator
 * for its search dots.
 */
using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The arena choice at the top of the set-up page: the chosen arena's picture and name between
/// the dispatcher's "map-" and "map+" arrows; and, for online fights, the notice that the
/// arena is drawn at random, with the search dots.
/// </summary>
public static class MapPickerBuilder
{
    public const float CardWidth = 500, CardHeight = 300, Top = 104;
    /// <summary>
    /// Both frames are 8 units larger than this picture, which leaves a border of 4 on each side.
    /// </summary>
    private static readonly Vector2 PictureSize = new(352, 198);

    public static GameObject Build(GameObject page)
    {
        var card = UIKit.Panel(page, "mapChoose", Place.Top(Top, CardWidth, CardHeight), MenuStyle.Card).GameObject;
        UIKit.Label(card, "Heading", Localisation.ResourceManager.Text(card, "setup_arena"), MenuStyle.Small, Place.Top(8, 300, 30));
        var frame = UIKit.Panel(card, "Picture Frame", Place.Top(40, PictureSize.X + 8, PictureSize.Y + 8), MenuStyle.Inset);
        frame.RaycastTarget = false;
        var picker = card.AddComponent<MapIndex>();
        picker._mapImage = UIKit.Icon(frame.GameObject, "Picture", MenuPictures.Arena(0), Place.Center(0, 0, PictureSize.X, PictureSize.Y), Color.White);
        picker._mapName = UIKit.Label(card, "Name", "", MenuStyle.Name with { FontSize = 28 }, Place.Top(248, 420, 44));
        var pictures = new Sprite?[ArenaCatalog.Count];
        var names = new string[ArenaCatalog.Count];
        // Pictures and names are filled by the same arena number, so one index must fit both
        // arrays. All are loaded here, once, and stepping through arenas needs no further lookup.
        for (int n = 0; n < pictures.Length; n++)
        {
            pictures[n] = MenuPictures.Arena(n);
            names[n] = MenuPictures.ArenaName(card.Runtime, n);
        }
        picker._listMap = pictures;
        picker._mapNames = names;
        // Centres a 64-unit arrow on the picture frame: 40 + (198 + 8 - 64) / 2 = 111 below the
        // card's top, so the arrow's middle is at 143, as is the frame's. It is negated below
        // because y grows upwards.
        float arrowY = 40 + (PictureSize.Y + 8 - 64) / 2;
        // The names "map-" and "map+" are what the tap dispatcher goes by; no action is attached
        // here.
        TapFaces.Icon(card, "map-", MenuIcons.ChevronLeft, new Place(new Vector2(0, 1), new Vector2(12, -arrowY), Vector2.Zero));
        TapFaces.Icon(card, "map+", MenuIcons.ChevronRight, new Place(new Vector2(1, 1), new Vector2(-12, -arrowY), Vector2.Zero));
        return card;
    }

    /// <summary>The online arena notice, with the dots that run while an opponent is searched for.</summary>
    public static GameObject OnlineNotice(GameObject page, MenuClick menu)
    {
        var card = UIKit.Panel(page, "mapOnline", Place.Top(Top, CardWidth, CardHeight), MenuStyle.Card).GameObject;
        UIKit.Label(card, "Heading", Localisation.ResourceManager.Text(card, "setup_arena"), MenuStyle.Small, Place.Top(8, 300, 30));
        var frame = UIKit.Panel(card, "Picture Frame", Place.Top(40, PictureSize.X + 8, PictureSize.Y + 8), MenuStyle.Inset);
        frame.RaycastTarget = false;
        UIKit.Icon(frame.GameObject, "Picture", MenuPictures.RandomArena, Place.Center(0, 0, PictureSize.X, PictureSize.Y), Color.White);
        UIKit.Label(card, "Name", Localisation.ResourceManager.Text(card, "menu_online_arena"), MenuStyle.Name, Place.Top(248, 460, 44));

        var row = UIKit.Rect(frame.GameObject, "Searching", Place.Bottom(14, 120, 30)).GameObject;
        var dots = new Transform[3];
        for (int i = 0; i < dots.Length; i++)
        {
            // The dots stand at x = -36, 0 and 36 with gaps of 14 between them. The corner radius
            // of 11 is half their size, which makes them round.
            var dot = UIKit.Panel(row, "Dot " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Place.Center((i - 1) * 36, 0, 22, 22),
                new PanelStyle(Palette.Gold, 11, Shadow: false, OutlineWidth: 0));
            dot.RaycastTarget = false;
            dots[i] = dot.Transform;
        }
        var anim = row.AddComponent<Animator>();
        anim.Add(PageMotion.Dots(MenuClick.LoadingClip, row.Transform, dots));
        anim.Add(PageMotion.Vanish(MenuClick.StopLoadingClip, row.Transform));
        // The menu starts and stops the dots through this animator, by the clip names LoadingClip
        // and StopLoadingClip, so the notice has to be built before a search begins.
        menu.findingAnimation = anim;
        return card;
    }
}
