namespace Ragbrawl.Game.Meta;

/// <summary>
/// Gives an interface element a twin in the world: a trigger box on the UI layer, named like
/// the element, laid exactly under it on screen. The match manager's tap dispatcher hit-tests
/// world colliders by name, so the menu's option and stepper buttons are drawn by the interface
/// kit (look, hover and press) and acted on by the dispatcher through their twins. The twin
/// shows and hides with its element.
/// </summary>
public sealed class TapMirror : Component
{
    /// <summary>The world twin, with a <see cref="BoxCollider2D"/>.</summary>
    public GameObject? target;

    private BoxCollider2D? _box;
    private RectTransform? _rect;

    /// <summary>Makes the twin of an element: inactive until the element shows.</summary>
    public static TapMirror Attach(GameObject element, string name, string? tag = null)
    {
        var twin = element.Scene.Create(name);
        twin.Layer = Layers.UI;
        if (tag != null) twin.Tag = tag;
        var box = twin.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        twin.SetActive(false);
        var mirror = element.AddComponent<TapMirror>();
        mirror.target = twin;
        return mirror;
    }

    protected override void OnEnable()
    {
        if (target is not { IsAlive: true }) return;
        Place();
        target.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (target is { IsAlive: true }) target.SetActive(false);
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var camera = Runtime.Rendering.MainCamera;
        if (camera == null || target is not { IsAlive: true }) return;
        _rect ??= GetComponent<RectTransform>();
        _box ??= target.GetComponent<BoxCollider2D>();
        if (_rect == null || _box == null) return;
        var (min, size) = _rect.ScreenRect;
        var a = camera.ScreenToWorldPoint(min);
        var b = camera.ScreenToWorldPoint(min + size);
        var centre = new Vector3((a + b) * 0.5f, 0);
        var extent = Vector2.Abs(b - a);
        if (extent.X <= 0 || extent.Y <= 0) return;
        bool moved = Vector3.DistanceSquared(target.Transform.Position, centre) > 1e-8f;
        if (moved) target.Transform.Position = centre;
        // Setting the size rebuilds the box where the twin now is, so a tap in the very next
        // frame finds it there rather than one physics step later.
        if (moved || Vector2.DistanceSquared(_box.Size, extent) > 1e-8f) _box.Size = extent;
    }
}
