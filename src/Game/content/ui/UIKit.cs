using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.UI;

/// <summary>
/// Builds the game's UI elements from a <see cref="Place"/> and a style, so that every panel,
/// button and label of every screen shares one look. Elements are plain engine objects; the
/// builders only fill in their fields.
/// </summary>
public static class UIKit
{
    /// <summary>Outline width of panels and buttons, in canvas units.</summary>
    public const float OutlineWidth = 2;

    /// <summary>An overlay canvas; higher sorting orders draw (and take taps) on top.</summary>
    public static Canvas Canvas(Scene scene, string name, int sortingOrder, GameObject? parent = null)
    {
        var go = scene.Create(name, parent);
        go.Layer = Layers.UI;
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty rectangle, to group or place other elements.</summary>
    public static RectTransform Rect(GameObject parent, string name, Place place)
    {
        var go = parent.Scene.Create(name, parent);
        go.Layer = Layers.UI;
        var rect = go.AddComponent<RectTransform>();
        place.ApplyTo(rect);
        return rect;
    }

    /// <summary>A rounded panel with outline and shadow; it takes taps, so nothing behind it gets them.</summary>
    public static Image Panel(GameObject parent, string name, Place place, PanelStyle style)
    {
        var image = Rect(parent, name, place).GameObject.AddComponent<Image>();
        image.Color = style.Fill;
        image.CornerRadius = style.CornerRadius;
        image.Shadow = style.Shadow;
        image.OutlineWidth = style.OutlineWidth;
        image.OutlineColor = style.OutlineWidth > 0 ? Palette.Outline : Color.Clear;
        return image;
    }

    public static Text Label(GameObject parent, string name, string value, TextStyle style, Place place, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Rect(parent, name, place).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = style.FontSize;
        text.Color = style.Color;
        text.Shadow = style.Shadow;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A picture fitted into its rectangle; it lets taps through.</summary>
    public static Image Icon(GameObject parent, string name, Sprite sprite, Place place, Color tint)
    {
        var image = Rect(parent, name, place).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A labelled button. Its height is the style's (never under 64 px at 720p); it shrinks when
    /// pressed and brightens under the mouse (the engine button does both) and clicks audibly.
    /// </summary>
    public static Button Button(GameObject parent, string name, string label, ButtonStyle style, Place place, Action onClick)
    {
        var button = ButtonBody(parent, name, style, place with { Size = new Vector2(place.Size.X, Math.Max(style.Height, ButtonStyle.MinHeight)) }, onClick);
        var caption = Label(button.GameObject, "Label", label, new TextStyle(style.FontSize, style.TextColor, Shadow: false), Place.Fill);
        caption.RaycastTarget = false;
        return button;
    }

    /// <summary>
    /// Puts an icon at a labelled button's left end and centres the label in the room to its right,
    /// so a long caption never runs under the icon.
    /// </summary>
    public static Image LeadingIcon(Button button, Sprite icon, Color tint)
    {
        const float left = 22, side = 40, gap = 8, right = 12;
        var image = Icon(button.GameObject, "Icon", icon, new Place(new Vector2(0, 0.5f), new Vector2(left, 0), new Vector2(side)), tint);
        if (button.Transform.Find("Label")?.GameObject.GetComponent<RectTransform>() is { } caption)
        {
            float inset = left + side + gap;
            caption.AnchoredPosition = new Vector2((inset - right) / 2, 0);
            caption.SizeDelta = new Vector2(-(inset + right), 0);
        }
        return image;
    }

    /// <summary>A square button showing an icon (home, close, settings).</summary>
    public static Button IconButton(GameObject parent, string name, Sprite icon, ButtonStyle style, Place place, Action onClick)
    {
        float side = Math.Max(style.Height, ButtonStyle.MinHeight);
        var button = ButtonBody(parent, name, style, place with { Size = new Vector2(side) }, onClick);
        Icon(button.GameObject, "Icon", icon, Place.Center(0, 0, side * 0.62f, side * 0.62f), style.TextColor);
        return button;
    }

    /// <summary>The coin counter: a pill with the gold coin and the amount; returns the amount label.</summary>
    public static Text CoinCounter(GameObject parent, string name, Place place, int amount)
    {
        var pill = Panel(parent, name, place with { Size = new Vector2(Math.Max(place.Size.X, 160), 64) }, PanelStyle.Pill);
        pill.RaycastTarget = false;
        Icon(pill.GameObject, "Coin", Icons.Coin, new Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(44, 44)), Color.White);
        var text = Label(pill.GameObject, "Amount", amount.ToString(System.Globalization.CultureInfo.InvariantCulture), TextStyle.Counter,
            new Place(new Vector2(1, 0.5f), new Vector2(-18, 0), new Vector2(Math.Max(place.Size.X, 160) - 76, 56)), TextAnchor.MiddleRight);
        return text;
    }

    /// <summary>A dimmed full-screen layer under a modal panel.</summary>
    public static Image Backdrop(GameObject parent, string name = "Backdrop") => Panel(parent, name, Place.Fill, PanelStyle.Backdrop);

    private static Button ButtonBody(GameObject parent, string name, ButtonStyle style, Place place, Action onClick)
    {
        var image = Panel(parent, name, place, new PanelStyle(style.Fill, style.CornerRadius, Shadow: true, OutlineWidth));
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.ClickSound = UiSounds.For(parent.Runtime).Click;
        button.AddListener(() => PlayClick(button));
        button.AddListener(onClick);
        return button;
    }

    private static void PlayClick(Button button)
    {
        if (button.ClickSound == null) return;
        button.Runtime.Find(GameManager.SoundEffectObject)?.GetComponent<AudioSource>()?.PlayOneShot(button.ClickSound);
    }
}
