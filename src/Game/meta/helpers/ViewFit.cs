namespace Ragbrawl.Game.Meta;

/// <summary>
/// Keeps a still camera showing at least a given box of the world whatever the window's shape:
/// on narrow windows it widens the view instead of cutting the sides off.
/// </summary>
public sealed class ViewFit : Component
{
    public Camera? cam;
    /// <summary>World units that must stay in view across and up.</summary>
    public float MinWidth = 20f, MinHeight = 12f;

    protected override void Start() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (cam == null) return;
        float half = MathF.Max(MinHeight / 2, MinWidth / 2 / MathF.Max(0.1f, cam.Aspect));
        if (cam.OrthographicSize != half) cam.OrthographicSize = half;
    }
}
