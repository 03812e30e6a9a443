namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// How the main camera maps the world (y up, units) to the window (pixels, y down): the
/// orthographic size is half the window height, and the camera's shake offset moves the picture.
/// </summary>
public readonly struct WorldView
{
    public const float DefaultOrthographicSize = 5f;

    public WorldView(Vector2 cameraPosition, float orthographicSize, Vector2 shake, int width, int height)
    {
        PixelsPerUnit = height / (2f * MathF.Max(1e-4f, orthographicSize));
        Centre = cameraPosition - shake;
        Width = width;
        Height = height;
        ToScreen = new Matrix3x2(PixelsPerUnit, 0, 0, -PixelsPerUnit,
            width * 0.5f - Centre.X * PixelsPerUnit, height * 0.5f + Centre.Y * PixelsPerUnit);
    }

    public static WorldView For(Camera? camera, int width, int height) => camera == null
        ? new WorldView(Vector2.Zero, DefaultOrthographicSize, Vector2.Zero, width, height)
        : new WorldView(camera.Transform.Position2, camera.OrthographicSize, camera.ShakeOffset, width, height);

    public float PixelsPerUnit { get; }
    public Vector2 Centre { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>World point to window pixels.</summary>
    public Matrix3x2 ToScreen { get; }

    public Vector2 Map(Vector2 world) => Vector2.Transform(world, ToScreen);

    /// <summary>Whether a circle on screen touches the window.</summary>
    public bool Touches(Vector2 screen, float radius) =>
        screen.X + radius >= 0 && screen.Y + radius >= 0 && screen.X - radius <= Width && screen.Y - radius <= Height;

    /// <summary>An object's frame (position, rotation, scale, flips) followed by the view.</summary>
    public Matrix3x2 ObjectToScreen(Transform t, bool flipX, bool flipY, out float pixelScale)
    {
        var s = t.LossyScale;
        float sx = flipX ? -s.X : s.X, sy = flipY ? -s.Y : s.Y;
        pixelScale = MathF.Max(MathF.Abs(sx), MathF.Abs(sy)) * PixelsPerUnit;
        var local = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(t.Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(t.Position2);
        return local * ToScreen;
    }
}
