/*
 * Walks the frame's visible renderers in the order the runtime collected them and turns each into
 * draw calls in window pixels. Draw picks a method by the renderer's type; that method maps world
 * positions through the WorldView and hands shapes to the sprite drawer, the painter or the text
 * painter. Lines and trails share one set of point buffers: each fills the first n entries, then
 * StrokeLine consumes them before the next renderer is handled, so these calls must not overlap.
 */
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>Draws the world's renderers back to front through the main camera.</summary>
public sealed class WorldPass(SpriteDrawer sprites, Painter painter, TextPainter text)
{
    /// <summary>
    /// Length of the four buffers below. Lines and trails clamp their count to it, so points past
    /// the 256th are not drawn.
    /// </summary>
    private const int MaxLinePoints = 256;
    private readonly List<Renderer> _visible = new();
    private readonly Vector2[] _points = new Vector2[MaxLinePoints];
    /// <summary>
    /// Used twice per line: DrawLine keeps running distances here, then StrokeLine overwrites them
    /// with half widths.
    /// </summary>
    private readonly float[] _widths = new float[MaxLinePoints];
    private readonly RColor[] _colours = new RColor[MaxLinePoints];
    /// <summary>
    /// Width and colour travel as a pair so that dropping a repeated point drops its style with it.
    /// </summary>
    private readonly (float Width, RColor Colour)[] _style = new (float, RColor)[MaxLinePoints];

    /// <summary>Renderers drawn in the last frame, for the debug overlay.</summary>
    public int Drawn { get; private set; }

    public void Draw(Runtime runtime, in WorldView view)
    {
        runtime.Rendering.CollectVisible(_visible);
        Drawn = 0;
        for (int i = 0; i < _visible.Count; i++)
        {
            switch (_visible[i])
            {
                case SkyGradient sky:
                    Raylib.DrawRectangleGradientV(0, 0, view.Width, view.Height, sky.Top.ToRaylib(), sky.Bottom.ToRaylib());
                    break;
                case SpriteRenderer sr when sr.Sprite != null:
                    DrawSprite(sr, view);
                    break;
                case LineRenderer line:
                    DrawLine(line, view);
                    break;
                case TrailRenderer trail:
                    DrawTrail(trail, view);
                    break;
                case ParticleBurst burst:
                    DrawBurst(burst, view);
                    break;
                case TextMesh mesh:
                    DrawTextMesh(mesh, view);
                    break;
                // Unknown kinds and sprite renderers without a sprite land here and skip the
                // count.
                default:
                    continue;
            }
            // Counts renderers handed to a method, even when that method returns early, as for a
            // transparent or off-screen sprite.
            Drawn++;
        }
    }

    private void DrawSprite(SpriteRenderer sr, in WorldView view)
    {
        if (sr.Color.a <= 0) return;
        // pixelScale comes from the larger axis scale, so the radius tested next does not depend
        // on the sprite's rotation.
        var m = view.ObjectToScreen(sr.Transform, sr.FlipX, sr.FlipY, out float pixelScale);
        if (!view.Touches(m.Translation, sprites.Extent(sr.Sprite!) * pixelScale)) return;
        sprites.Draw(sr.Sprite!, m, pixelScale, sr.Color);
    }

    private void DrawLine(LineRenderer line, in WorldView view)
    {
        int n = Math.Min(line.Positions.Length, MaxLinePoints);
        if (n < 2) return;
        var t = line.Transform;
        float total = 0;
        for (int i = 0; i < n; i++)
        {
            var p = line.Positions[i];
            var world = line.UseWorldSpace ? new Vector2(p.X, p.Y) : t.TransformPoint(p).XY();
            _points[i] = view.Map(world);
            if (i > 0) total += Vector2.Distance(_points[i], _points[i - 1]);
            _widths[i] = total; // the distance along the line for now
        }
        for (int i = 0; i < n; i++)
        {
            // Blends by distance, not by index: points at 0, 30 and 120 pixels get 0, 0.25 and 1.
            // When all points coincide the index is used, which avoids dividing by zero.
            float f = total > 0 ? _widths[i] / total : i / (float)(n - 1);
            // Half the width, in pixels: 0.2 units at 60 pixels per unit gives 6.
            _style[i] = (Mathf.Lerp(line.StartWidth, line.EndWidth, f) * 0.5f * view.PixelsPerUnit, Color.Lerp(line.StartColor, line.EndColor, f).ToRaylib());
        }
        StrokeLine(n);
    }

    private void DrawTrail(TrailRenderer trail, in WorldView view)
    {
        int n = Math.Min(trail.PointCount, MaxLinePoints);
        if (n < 2) return;
        for (int i = 0; i < n; i++)
        {
            var (point, age) = trail.GetPoint(i);
            // A lifetime of zero or less gives every point the end style.
            float f = trail.Lifetime > 0 ? Mathf.Clamp01(age / trail.Lifetime) : 1f;
            _points[i] = view.Map(point);
            _style[i] = (Mathf.Lerp(trail.StartWidth, trail.EndWidth, f) * 0.5f * view.PixelsPerUnit, Color.Lerp(trail.StartColor, trail.EndColor, f).ToRaylib());
        }
        StrokeLine(n);
    }

    /// <summary>Draws the first <paramref name="n"/> points with their styles, dropping repeats first.</summary>
    private void StrokeLine(int n)
    {
        n = Drawing.Stroke.RemoveRepeats(_points.AsSpan(0, n), _style.AsSpan(0, n), 0.25f);
        // Points that all sat in one place can leave fewer than two.
        if (n < 2) return;
        for (int i = 0; i < n; i++)
        {
            _widths[i] = _style[i].Width;
            _colours[i] = _style[i].Colour;
        }
        painter.Line(_points.AsSpan(0, n), _widths.AsSpan(0, n), _colours.AsSpan(0, n));
    }

    private void DrawBurst(ParticleBurst burst, in WorldView view)
    {
        float ppu = view.PixelsPerUnit;
        var particles = burst.Particles;
        for (int i = 0; i < particles.Length; i++)
        {
            var p = particles[i];
            float life = p.Life > 0 ? Mathf.Clamp01(p.Age / p.Life) : 1f;
            var c = burst.Color;
            c.a *= 1f - life;
            // The radius shrinks to half over the particle's life: size 0.2 at 60 pixels per unit
            // starts at 6 pixels and is 4.5 halfway.
            painter.Disc(view.Map(p.Position), p.Size * 0.5f * ppu * (1f - 0.5f * life), c.ToRaylib());
        }
        if (burst.Ring && burst.Lifetime > 0 && burst.RingAge < burst.Lifetime)
        {
            // The flash grows fast and fades as it slows.
            float f = burst.RingAge / burst.Lifetime;
            // Halfway through, grow is already 0.75, which puts the outer edge at 0.8125 of
            // RingRadius.
            float grow = 1f - (1f - f) * (1f - f);
            float outer = burst.RingRadius * (0.25f + 0.75f * grow) * ppu;
            float band = MathF.Max(1.5f, outer * 0.3f * (1f - f));
            painter.Annulus(view.Map(burst.Transform.Position2), outer - band, outer, Color.White.WithAlpha(1f - f).ToRaylib());
        }
    }

    private void DrawTextMesh(TextMesh mesh, in WorldView view)
    {
        if (string.IsNullOrEmpty(mesh.Text) || mesh.Color.a <= 0) return;
        var t = mesh.Transform;
        // The absolute value keeps the size positive when the object is flipped vertically.
        float size = mesh.CharacterSize * MathF.Abs(t.LossyScale.Y) * view.PixelsPerUnit;
        var block = text.Measure(mesh.Text, size);
        var align = TextLayout.AnchorFractions(mesh.Anchor);
        var at = view.Map(t.Position2);
        // Lay the block out round its anchor, then turn it with the object (y down on screen turns the other way).
        var place = Matrix3x2.CreateRotation(-t.Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(at);
        // Offsetting the box by the anchor's share puts the anchor at the origin, the pivot of the
        // rotation: a centred 200 by 40 block starts at (-100, -20).
        text.Draw(mesh.Text, size, -block * align, block, mesh.Anchor, wrap: false, mesh.Color.ToRaylib(), place);
    }
}
