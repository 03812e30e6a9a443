using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The row of option switches under the map picker. Each is a tap target of the dispatcher
/// ("Left Handed Option", "randomSame Button", "Coeur1"); <see cref="SetupOptions"/> shows
/// their state.
/// </summary>
public static class OptionsBuilder
{
    public const float Top = 420, Width = 200, Height = 76, Gap = 12;

    public static SetupOptions Build(GameObject page)
    {
        var row = UIKit.Rect(page, "Options", Place.Top(Top, 3 * Width + 2 * Gap, Height)).GameObject;
        var options = row.AddComponent<SetupOptions>();
        (options._handIcon, options._handText) = Switch(row, "Left Handed Option", -1, Localisation.ResourceManager.Text(row, "option_hand"), MenuIcons.HandLeft);
        (options._randomIcon, options._randomText) = Switch(row, "randomSame Button", 0, Localisation.ResourceManager.Text(row, "option_same_random"), MenuIcons.Dice);
        (options._healthIcon, options._healthText) = Switch(row, "Coeur1", 1, Localisation.ResourceManager.Text(row, "option_health"), MenuIcons.Heart);
        options._leftHand = MenuIcons.HandLeft;
        options._rightHand = MenuIcons.HandRight;
        return options;
    }

    private static (Image Icon, Text State) Switch(GameObject row, string name, int column, string title, Sprite icon)
    {
        var face = TapFaces.Face(row, name, Place.Center(column * (Width + Gap), 0, Width, Height), MenuStyle.Option).GameObject;
        // The icon and the texts beside it keep a gap, so that a long title never starts under the icon.
        var picture = UIKit.Icon(face, "Icon", icon, new Place(new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(40, 40)), Color.White);
        UIKit.Label(face, "Title", title, MenuStyle.Small with { FontSize = 20 }, new Place(new Vector2(1, 1), new Vector2(-8, -8), new Vector2(132, 28)), TextAnchor.MiddleLeft);
        var state = UIKit.Label(face, "State", "", MenuStyle.Name with { FontSize = 26, Color = Palette.Gold }, new Place(new Vector2(1, 0), new Vector2(-8, 8), new Vector2(132, 34)), TextAnchor.MiddleLeft);
        return (picture, state);
    }
}
