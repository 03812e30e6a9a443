namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// Holds the fight's world-space labels (health bars, scores, names and flags) fixed on
/// screen: once per frame, after the camera has moved, the layout root takes the camera's
/// place and scale (so the labels keep their size whatever the zoom, and stay still while the
/// picture shakes), and each entry sits at its offset from the top edge and from the left edge,
/// the centre or the right edge of the view, whatever the window's shape. Presentation only.
/// </summary>
public sealed class HudLayout : Component
{
    /// <summary>Which edge a label hangs from (−1 left, 0 centre, 1 right) and its offset in view units at the reference size.</summary>
    /// <summary>One placed label; a shrinking one (a health bar) gets smaller in a view narrower than 16:9.</summary>
    public readonly record struct Entry(Transform Target, float EdgeX, Vector2 Offset, bool Shrinks, Vector3 Scale);

    /// <summary>The widest view the edge labels are laid out for; a narrower one shrinks the shrinking ones towards their edge.</summary>
    public const float WideAspect = 16f / 9f;

    public Camera? cam;
    /// <summary>The camera size the offsets are laid out for.</summary>
    public float ReferenceSize = 11.69f;
    public readonly List<Entry> Entries = new();

    private float _laidOutAspect = -1;

    public void Add(GameObject target, float edgeX, Vector2 offset, bool shrinks = false) =>
        Entries.Add(new Entry(target.Transform, edgeX, offset, shrinks && edgeX != 0, target.Transform.LocalScale));

    protected override void LateUpdate()
    {
        if (cam == null || !cam.IsAlive) return;
        var c = cam.Transform.Position2 - cam.ShakeOffset;
        float k = cam.OrthographicSize / ReferenceSize;
        var position = new Vector3(c, 0);
        if (Transform.Position != position) Transform.Position = position;
        var scale = new Vector3(k, k, 1);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;

        float aspect = cam.Aspect;
        if (aspect == _laidOutAspect) return;
        _laidOutAspect = aspect;
        float halfWidth = ReferenceSize * aspect;
        // In a view narrower than 16:9 the edges come closer to the centre: the health bars shrink
        // towards their edge by the same ratio, so they stay clear of the score plate.
        float narrow = Math.Min(1f, aspect / WideAspect);
        for (int i = 0; i < Entries.Count; i++)
        {
            var e = Entries[i];
            float f = e.Shrinks ? narrow : 1f;
            float x = e.EdgeX * halfWidth + e.Offset.X * f;
            e.Target.LocalPosition = new Vector3(x, ReferenceSize + e.Offset.Y, 0);
            if (e.Shrinks) e.Target.LocalScale = new Vector3(e.Scale.X * f, e.Scale.Y * f, e.Scale.Z);
        }
    }
}
