/*
 * Draws physics shapes first and the statistics panel last, so the panel stays readable over them.
 * Draw is called once a frame and keeps a smoothed frame time and a cached text between calls;
 * DrawPhysics maps world positions to the screen through the view. Line widths and marker sizes
 * are in pixels, so they do not change with the zoom.
 */
using System.Globalization;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// The tuning overlay (F3): collider outlines, joint anchors and body centres over the world,
/// and frame time, physics-and-game step time and frame rate in a corner.
/// </summary>
public sealed class DebugOverlay(Painter painter, TextPainter text)
{
    private static readonly RColor Solid = new(80, 255, 120, 230);
    private static readonly RColor Trigger = new(255, 210, 60, 230);
    private static readonly RColor OwnAnchor = new(255, 70, 70, 255);
    private static readonly RColor OtherAnchor = new(80, 170, 255, 255);
    private static readonly RColor Centre = new(255, 255, 255, 255);
    private static readonly RColor Panel = new(0, 0, 0, 170);

    /// <summary>
    /// Reused for each collider's outline, so its points must be drawn before the next collider is
    /// asked for.
    /// </summary>
    private readonly List<Vector2> _outline = new();
    private string _stats = "";
    private double _nextStatsAt;
    private float _meanFrameMs;

    public bool Visible { get; set; }

    /// <param name="frameMs">the last frame's length</param>
    /// <param name="tickMs">the time the game's own step (physics and components) took this frame</param>
    public void Draw(Runtime runtime, in WorldView view, float frameMs, double tickMs, int triangles)
    {
        // While hidden, the mean and the text stand still, so on return the mean moves on from its
        // old value.
        if (!Visible) return;
        if (runtime.ActiveScene is { } scene) DrawPhysics(scene.Physics, view);
        // A running mean over about twenty frames keeps the rate readable.
        _meanFrameMs = _meanFrameMs <= 0 ? frameMs : _meanFrameMs + (frameMs - _meanFrameMs) * 0.05f;
        // The text is rebuilt at most four times a second. Its rate comes from the mean, but the
        // frame and step times are those of the frame that rebuilt it.
        double now = Raylib.GetTime();
        if (now >= _nextStatsAt)
        {
            _nextStatsAt = now + 0.25;
            _stats = string.Create(CultureInfo.InvariantCulture,
                $"{1000f / MathF.Max(_meanFrameMs, 0.01f):0} fps   frame {frameMs:0.0} ms   step {tickMs:0.00} ms\n{runtime.ActiveScene?.Name ?? "no scene"}   {triangles} triangles   {runtime.Time.FixedStepCount} steps");
        }
        // Letters are 18 pixels up to a height of 720 and grow from there, to 36 at 1440. The box
        // adds one size across and 0.6 down, half of it on each side of the text.
        float size = 18 * MathF.Max(1f, view.Height / 720f);
        var box = text.Measure(_stats, size) + new Vector2(size, size * 0.6f);
        painter.RoundedRect(new Vector2(8, 8), box, size * 0.3f, Panel);
        text.Draw(_stats, size, new Vector2(8 + size * 0.5f, 8 + size * 0.3f), box, TextAnchor.UpperLeft, wrap: false, new RColor(255, 255, 255, 255), Matrix3x2.Identity);
    }

    private void DrawPhysics(PhysicsWorld world, in WorldView view)
    {
        var colliders = world.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            c.GetWorldOutline(_outline, out var centre, out float radius);
            var colour = c.IsTrigger ? Trigger : Solid;
            // Only a positive radius draws a circle, scaled from world units to pixels.
            if (radius > 0) Raylib.DrawCircleLinesV(view.Map(centre), radius * view.PixelsPerUnit, colour);
            // The remainder joins the last point back to the first, closing the outline; an empty
            // outline draws nothing.
            for (int k = 0; k < _outline.Count; k++)
                Raylib.DrawLineEx(view.Map(_outline[k]), view.Map(_outline[(k + 1) % _outline.Count]), 1.5f, colour);
        }
        var joints = world.ActiveJoints;
        for (int i = 0; i < joints.Count; i++)
        {
            var a = view.Map(joints[i].WorldAnchor);
            var b = view.Map(joints[i].WorldConnectedAnchor);
            Raylib.DrawLineEx(a, b, 1f, OtherAnchor);
            painter.Disc(b, 4f, OtherAnchor);
            // The smaller disc goes on top, so where both anchors meet the other still shows as a
            // rim one pixel wide.
            painter.Disc(a, 3f, OwnAnchor);
        }
        var bodies = world.Bodies;
        for (int i = 0; i < bodies.Count; i++)
        {
            var p = view.Map(bodies[i].WorldCenterOfMass);
            // A cross eight pixels wide and high, centred on the body's centre of mass.
            Raylib.DrawLineEx(p - new Vector2(4, 0), p + new Vector2(4, 0), 1.5f, Centre);
            Raylib.DrawLineEx(p - new Vector2(0, 4), p + new Vector2(0, 4), 1.5f, Centre);
        }
    }
}
