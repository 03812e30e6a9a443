namespace Ragbrawl.Game.Weapons;

/// <summary>
/// Turns a fighter into a see-through ghost and back, for the weapons whose ability is a ghost
/// dash: each picture under the fighter's root (its weapons left out) keeps its colour at a given
/// alpha, and each body piece moves to the ghost layer, out of the fighters' reach; back, each
/// picture gets the alpha it had and each piece the side's body layer. The pictures and pieces
/// are gathered once, so switching allocates nothing.
/// </summary>
public sealed class FighterGhost
{
    private readonly List<SpriteRenderer> _sprites = new();
    private readonly List<float> _alphas = new();
    private readonly List<GameObject> _pieces = new();
    private int _bodyLayer;

    /// <summary>The fighter is a ghost.</summary>
    public bool On { get; private set; }

    /// <summary>Gathers the pictures and body pieces under <paramref name="root"/>.</summary>
    public void Gather(GameObject root, bool red)
    {
        _sprites.Clear();
        _alphas.Clear();
        _pieces.Clear();
        _bodyLayer = red ? Layers.RedBody : Layers.BlueBody;
        Walk(root);
    }

    private void Walk(GameObject go)
    {
        if (go.Tag == Tags.Arme) return;
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr != null)
        {
            _sprites.Add(sr);
            _alphas.Add(1f);
        }
        if (go.Layer == _bodyLayer && (sr != null || go.GetComponent<Collider2D>() != null)) _pieces.Add(go);
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i).GameObject);
    }

    /// <summary>Ghost at <paramref name="alpha"/> (on) or back to the fighter as it was (off).</summary>
    public void Set(bool on, float alpha = 0.35f)
    {
        if (On == on) return;
        On = on;
        for (int i = 0; i < _sprites.Count; i++)
        {
            var sr = _sprites[i];
            if (!sr.IsAlive) continue;
            if (on) _alphas[i] = sr.Color.a;
            sr.Color = sr.Color.WithAlpha(on ? alpha * _alphas[i] : _alphas[i]);
        }
        for (int i = 0; i < _pieces.Count; i++)
            if (_pieces[i].IsAlive) _pieces[i].Layer = on ? Layers.Ghost : _bodyLayer;
    }
}
