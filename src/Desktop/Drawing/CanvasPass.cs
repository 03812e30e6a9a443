using Raylib_cs;
using Image = Ragbrawl.Engine.Image;
using RColor = Raylib_cs.Color;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// Draws the screen-space UI: canvases back to front, each hierarchy depth first (children over
/// their parents), with canvas-group alpha multiplied down the tree, and the keyboard focus ring
/// round the focused button, over it and its children.
/// </summary>
public sealed class CanvasPass(SpriteDrawer sprites, Painter painter, TextPainter text)
{
    /// <summary>Panel shadows, in canvas units: how far down they fall and how soft their edge is.</summary>
    private const float ShadowDrop = 6f, ShadowSoftness = 16f, ShadowAlpha = 0.35f;

    /// <summary>The focus ring, in canvas units: its gap from the button and its width; it breathes once a second.</summary>
    private const float RingGap = 5f, RingWidth = 5f;
    private static readonly Color RingColour = new(1f, 0.86f, 0.3f);

    private GameObject? _focused;
    private double _time;

    private readonly List<Canvas> _canvases = new();
    private readonly List<Graphic> _graphics = new();
    private int _height;

    /// <summary>Graphics drawn in the last frame, for the debug overlay.</summary>
    public int Drawn { get; private set; }

    public void Draw(Runtime runtime, int height)
    {
        _height = height;
        Drawn = 0;
        _focused = runtime.Focus.Visible ? runtime.Focus.Focused?.GameObject : null;
        _time = runtime.Time.RealTime;
        runtime.Rendering.CollectCanvases(_canvases);
        for (int i = 0; i < _canvases.Count; i++) Walk(_canvases[i].GameObject, 1f, isRoot: true);
    }

    private void Walk(GameObject go, float alpha, bool isRoot)
    {
        if (!go.ActiveInHierarchy) return;
        // A nested canvas is drawn in its own turn.
        if (!isRoot && go.GetComponent<Canvas>() is { IsActiveAndEnabled: true }) return;
        if (go.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group) alpha *= Mathf.Clamp01(group.Alpha);
        if (alpha <= 0.002f) return;
        int start = _graphics.Count;
        go.GetComponents(_graphics);
        for (int i = start; i < _graphics.Count; i++)
            if (_graphics[i].IsActiveAndEnabled) DrawGraphic(_graphics[i], alpha);
        _graphics.RemoveRange(start, _graphics.Count - start);
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i).GameObject, alpha, isRoot: false);
        if (go == _focused) DrawFocusRing(go, alpha);
    }

    private void DrawFocusRing(GameObject go, float alpha)
    {
        if (go.GetComponent<RectTransform>() is not { } rect) return;
        var (min, size) = rect.ScreenRect;
        rect.GetScreenMapping(out _, out var mapScale);
        float k = (MathF.Abs(mapScale.X) + MathF.Abs(mapScale.Y)) * 0.5f;
        float gap = RingGap * k, width = RingWidth * k;
        var topLeft = new Vector2(min.X, _height - (min.Y + size.Y)) - new Vector2(gap);
        float radius = (go.GetComponent<Image>()?.CornerRadius ?? 0) * k + gap;
        var c = RingColour;
        c.a = alpha * (0.75f + 0.25f * MathF.Cos((float)(_time * 2 * Math.PI)));
        var ring = c.ToRaylib();
        var clear = c.WithAlpha(0).ToRaylib();
        var size2 = size + new Vector2(2 * gap);
        painter.RoundedBand(topLeft, size2, radius, width, ring, ring);
        painter.RoundedBand(topLeft - new Vector2(width), size2 + new Vector2(2 * width), radius + width, width, ring, clear);
    }

    private void DrawGraphic(Graphic graphic, float alpha)
    {
        if (graphic.Rect is not { } rect) return;
        var (min, size) = rect.ScreenRect;
        if (size.X <= 0 || size.Y <= 0) return;
        rect.GetScreenMapping(out _, out var mapScale);
        float k = (MathF.Abs(mapScale.X) + MathF.Abs(mapScale.Y)) * 0.5f;
        var topLeft = new Vector2(min.X, _height - (min.Y + size.Y));
        switch (graphic)
        {
            case Image image:
                DrawImage(image, topLeft, size, k, alpha);
                break;
            case Text label:
                DrawText(label, topLeft, size, LabelPixels(label, mapScale), alpha);
                break;
            default:
                return;
        }
        Drawn++;
    }

    private void DrawImage(Image image, Vector2 topLeft, Vector2 size, float k, float alpha)
    {
        float fill = Mathf.Clamp01(image.FillAmount);
        // A panel may be an outline alone (a ring round a card), with a clear fill.
        bool outlined = image.Sprite == null && image.OutlineWidth > 0 && image.OutlineColor.a > 0;
        if (fill <= 0 || alpha <= 0 || (image.Color.a <= 0 && !outlined)) return;
        bool clip = fill < 1f;
        if (clip) Raylib.BeginScissorMode((int)MathF.Floor(topLeft.X), (int)MathF.Floor(topLeft.Y), (int)MathF.Ceiling(size.X * fill), (int)MathF.Ceiling(size.Y) + 1);
        if (image.Sprite is { } sprite) DrawFitted(image, sprite, topLeft, size, alpha);
        else DrawPanel(image, topLeft, size, k, alpha);
        if (clip) Raylib.EndScissorMode();
    }

    private void DrawFitted(Image image, Sprite sprite, Vector2 topLeft, Vector2 size, float alpha)
    {
        var box = sprite.Size;
        if (box.X <= 0 || box.Y <= 0) box = new Vector2(2 * MathF.Max(1e-3f, sprites.Extent(sprite)));
        float kx = size.X / box.X, ky = size.Y / box.Y;
        if (image.PreserveAspect) kx = ky = MathF.Min(kx, ky);
        var centre = topLeft + size * 0.5f;
        var m = Matrix3x2.CreateScale(kx, -ky) * Matrix3x2.CreateTranslation(centre);
        sprites.Draw(sprite, m, MathF.Max(kx, ky), image.Color, alpha, image.Highlight, image.Dimmed);
    }

    private void DrawPanel(Image image, Vector2 topLeft, Vector2 size, float k, float alpha)
    {
        var c = image.Color;
        c.a *= alpha;
        float radius = MathF.Max(0, image.CornerRadius) * k;
        if (image.Shadow)
        {
            var shadow = new Color(0, 0, 0, ShadowAlpha * c.a);
            painter.Shadow(topLeft + new Vector2(0, ShadowDrop * k), size, radius, ShadowSoftness * k, shadow.ToRaylib());
        }
        if (c.a > 0) painter.RoundedRect(topLeft, size, radius, Rgba.WithState(c, image.Highlight, image.Dimmed).ToRaylib());
        if (image.OutlineWidth > 0 && image.OutlineColor.a > 0)
        {
            // The outline lies inside the rectangle, over the fill, so that it never grows the panel.
            float w = MathF.Min(image.OutlineWidth * k, MathF.Min(size.X, size.Y) * 0.5f);
            var oc = image.OutlineColor;
            oc.a *= alpha;
            var rc = Rgba.WithState(oc, image.Highlight, image.Dimmed).ToRaylib();
            painter.RoundedBand(topLeft + new Vector2(w), size - new Vector2(2 * w), MathF.Max(0, radius - w), w, rc, rc);
        }
    }

    /// <summary>The box a label is drawn in (its rectangle on screen) and its letters' size there, in pixels, before any shrinking to fit.</summary>
    public static (Vector2 Box, float Pixels) LabelBox(Text label)
    {
        if (label.Rect is not { } rect) return (Vector2.Zero, 0);
        rect.GetScreenMapping(out _, out var mapScale);
        return (rect.ScreenRect.Size, LabelPixels(label, mapScale));
    }

    private static float LabelPixels(Text label, Vector2 mapScale) => label.FontSize * MathF.Abs(mapScale.Y);

    private void DrawText(Text label, Vector2 topLeft, Vector2 size, float px, float alpha)
    {
        if (string.IsNullOrEmpty(label.Value)) return;
        var c = label.Color;
        c.a *= alpha;
        if (c.a <= 0) return;
        px = text.FitSize(label.Value, px, size, label.Wrap);
        if (label.Shadow)
        {
            float drop = MathF.Max(1f, MathF.Round(px * 0.06f));
            var shadow = new RColor((byte)0, (byte)0, (byte)0, (byte)(Mathf.Clamp01(0.45f * c.a) * 255));
            text.Draw(label.Value, px, topLeft + new Vector2(drop), size, label.Alignment, label.Wrap, shadow, Matrix3x2.Identity);
        }
        text.Draw(label.Value, px, topLeft, size, label.Alignment, label.Wrap, Rgba.WithState(c, label.Highlight, label.Dimmed).ToRaylib(), Matrix3x2.Identity);
    }
}
