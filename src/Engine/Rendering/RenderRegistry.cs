namespace Ragbrawl.Engine;

/// <summary>
/// Everything the host draws: cameras, world renderers and canvases, kept in creation order.
/// It also advances the visual effects once per frame.
/// </summary>
public sealed class RenderRegistry
{
    private readonly List<Renderer> _renderers = new();
    // Trails and bursts, the only renderers that move on their own: the frame advances these
    // rather than testing every sprite of the scene for a kind each frame.
    private readonly List<Renderer> _effects = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<Canvas> _canvases = new();
    private readonly Comparison<Renderer> _order = static (a, b) =>
    {
        // Compared as numbers: an enum's own CompareTo boxes, once per comparison, every frame.
        int c = ((int)a.SortingLayer).CompareTo((int)b.SortingLayer);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
    };

    /// <summary>
    /// The draws of visual effects (a burst's particles), apart from the game's random source so
    /// that effects never change a fight; one per runtime, so playing one takes no lock.
    /// </summary>
    internal readonly GameRandom VisualRandom = new(12345);

    internal void Add(Renderer r)
    {
        _renderers.Add(r);
        if (r is TrailRenderer or ParticleBurst) _effects.Add(r);
    }
    internal void AddCamera(Camera c) => _cameras.Add(c);
    internal void AddCanvas(Canvas c) => _canvases.Add(c);

    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The first active camera tagged "MainCamera", else the first active camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? any = null;
            foreach (var c in _cameras)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.CompareTag(Camera.MainCameraTag)) return c;
                any ??= c;
            }
            return any;
        }
    }

    /// <summary>Fills <paramref name="into"/> with the visible renderers, back to front.</summary>
    public void CollectVisible(List<Renderer> into)
    {
        into.Clear();
        foreach (var r in _renderers)
            if (r.Visible) into.Add(r);
        into.Sort(_order);
    }

    /// <summary>Fills <paramref name="into"/> with active canvases, back to front.</summary>
    public void CollectCanvases(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled) into.Add(c);
        into.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.CreationIndex.CompareTo(b.CreationIndex));
    }

    internal void UpdateEffects(float dt)
    {
        for (int i = 0; i < _effects.Count; i++)
        {
            switch (_effects[i])
            {
                case TrailRenderer t when !t.Destroyed: t.Advance(dt); break;
                case ParticleBurst p when !p.Destroyed && p.IsActiveAndEnabled: p.Advance(dt); break;
            }
        }
    }

    internal void Compact()
    {
        _renderers.RemoveAll(static r => r.Destroyed);
        _effects.RemoveAll(static r => r.Destroyed);
        _cameras.RemoveAll(static c => c.Destroyed);
        _canvases.RemoveAll(static c => c.Destroyed);
    }
}
