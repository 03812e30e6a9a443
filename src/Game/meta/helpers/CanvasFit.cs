namespace Ragbrawl.Game.Meta;

/// <summary>
/// Keeps a canvas's whole reference area on screen at any window shape: it matches the width on
/// windows narrower than the reference and the height on wider ones, so a layout made for
/// 1280 × 720 never loses an edge and the spare room goes to the margins.
/// </summary>
public sealed class CanvasFit : Component
{
    private Canvas? _canvas;

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        _canvas ??= GetComponent<Canvas>();
        if (_canvas == null) return;
        float screen = Runtime.ScreenWidth / (float)Math.Max(1, Runtime.ScreenHeight);
        float reference = _canvas.ReferenceResolution.X / _canvas.ReferenceResolution.Y;
        _canvas.MatchWidthOrHeight = screen < reference ? 0f : 1f;
    }
}
