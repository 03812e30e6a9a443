using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// Buttons whose action belongs to the match manager's tap dispatcher: they look, hover and
/// press like every other button, and their world twin (<see cref="TapMirror"/>) carries the
/// name the dispatcher knows. They play no click of their own; the handlers choose their sound.
/// </summary>
public static class TapFaces
{
    /// <summary>A square arrow (or other icon) button named <paramref name="name"/> for the dispatcher.</summary>
    public static Button Icon(GameObject parent, string name, Sprite icon, Place place, float side = 64)
    {
        var button = Face(parent, name, place with { Size = new Vector2(side) }, MenuStyle.Stepper);
        UIKit.Icon(button.GameObject, "Icon", icon, Place.Center(0, 0, side * 0.56f, side * 0.56f), Palette.Text);
        return button;
    }

    /// <summary>A bare face: a panel in the style's colours with a button and its world twin.</summary>
    public static Button Face(GameObject parent, string name, Place place, ButtonStyle style, string? tag = null)
    {
        var image = UIKit.Panel(parent, name, place, new PanelStyle(style.Fill, style.CornerRadius, Shadow: true, UIKit.OutlineWidth));
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        TapMirror.Attach(image.GameObject, name, tag);
        return button;
    }
}
