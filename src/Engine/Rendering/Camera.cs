using System.Numerics;

namespace Ragbrawl.Engine;

/// <summary>
/// An orthographic camera: <see cref="OrthographicSize"/> is half the visible height in world
/// units. The main camera is the first active camera tagged "MainCamera".
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float OrthographicSize = 5f;
    public Color BackgroundColor = Color.FromHex("#1B2340");

    /// <summary>A presentation-only offset (screen shake); it moves the picture, not the camera.</summary>
    public Vector2 ShakeOffset;

    internal override void OnAttached() => Runtime.Rendering.AddCamera(this);

    public float Aspect => Runtime.ScreenHeight == 0 ? 1 : Runtime.ScreenWidth / (float)Runtime.ScreenHeight;

    /// <summary>Screen pixels (origin bottom left) to a world point.</summary>
    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        float h = OrthographicSize * 2, w = h * Aspect;
        var c = Transform.Position2;
        return new Vector2(c.X + (screen.X / Runtime.ScreenWidth - 0.5f) * w, c.Y + (screen.Y / Runtime.ScreenHeight - 0.5f) * h);
    }

    /// <summary>A world point to screen pixels (origin bottom left).</summary>
    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        float h = OrthographicSize * 2, w = h * Aspect;
        var c = Transform.Position2;
        return new Vector2(((world.X - c.X) / w + 0.5f) * Runtime.ScreenWidth, ((world.Y - c.Y) / h + 0.5f) * Runtime.ScreenHeight);
    }

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => OrthographicSize * 2 / Math.Max(1, Runtime.ScreenHeight);
}
