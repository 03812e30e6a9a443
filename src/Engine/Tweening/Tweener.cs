using System.Numerics;

namespace Ragbrawl.Engine;

/// <summary>A running tween; kill it to stop it without its completion callback.</summary>
public sealed class Tween
{
    internal float From, To, Duration, Elapsed;
    internal Ease Ease;
    internal Action<float>? OnUpdate;
    internal Action? OnComplete;
    internal Component? Owner;
    internal bool Realtime;
    internal bool Done;

    public bool IsActive => !Done;
    public void Kill() => Done = true;
}

/// <summary>
/// Tweens of plain values, positions and on-screen rectangles, advanced once per frame in
/// scaled time (or real time when asked). A tween owned by a component stops when the
/// component is destroyed.
/// </summary>
public sealed class Tweener
{
    private readonly List<Tween> _tweens = new();
    private readonly GameTime _time;

    internal Tweener(GameTime time) => _time = time;

    public int ActiveCount => _tweens.Count;

    public Tween Value(float from, float to, float duration, Action<float> onUpdate, Ease ease = Easing.Default,
        Action? onComplete = null, Component? owner = null, bool realtime = false)
    {
        var t = new Tween
        {
            From = from, To = to, Duration = Math.Max(0f, duration), Ease = ease,
            OnUpdate = onUpdate, OnComplete = onComplete, Owner = owner, Realtime = realtime,
        };
        _tweens.Add(t);
        onUpdate(from);
        return t;
    }

    /// <summary>Moves a transform's world position to <paramref name="target"/>.</summary>
    public Tween Move(Transform transform, Vector3 target, float duration, Ease ease = Easing.Default, Action? onComplete = null, bool realtime = false)
    {
        var start = transform.Position;
        return Value(0, 1, duration, k =>
        {
            if (transform.GameObject.IsAlive) transform.Position = Vector3.Lerp(start, target, k);
        }, ease, onComplete, null, realtime);
    }

    /// <summary>Moves a transform's local position to <paramref name="target"/>.</summary>
    public Tween MoveLocal(Transform transform, Vector3 target, float duration, Ease ease = Easing.Default, Action? onComplete = null, bool realtime = false)
    {
        var start = transform.LocalPosition;
        return Value(0, 1, duration, k =>
        {
            if (transform.GameObject.IsAlive) transform.LocalPosition = Vector3.Lerp(start, target, k);
        }, ease, onComplete, null, realtime);
    }

    /// <summary>Moves an on-screen rectangle's anchored position to <paramref name="target"/>.</summary>
    public Tween AnchorPosition(RectTransform rect, Vector2 target, float duration, Ease ease = Easing.Default, Action? onComplete = null, bool realtime = false)
    {
        var start = rect.AnchoredPosition;
        return Value(0, 1, duration, k =>
        {
            if (rect.IsAlive) rect.AnchoredPosition = Vector2.Lerp(start, target, k);
        }, ease, onComplete, rect, realtime);
    }

    /// <summary>Scales a transform's local scale to <paramref name="target"/>.</summary>
    public Tween Scale(Transform transform, Vector3 target, float duration, Ease ease = Easing.Default, Action? onComplete = null, bool realtime = false)
    {
        var start = transform.LocalScale;
        return Value(0, 1, duration, k =>
        {
            if (transform.GameObject.IsAlive) transform.LocalScale = Vector3.Lerp(start, target, k);
        }, ease, onComplete, null, realtime);
    }

    public void KillAll(Component owner)
    {
        foreach (var t in _tweens)
            if (t.Owner == owner) t.Done = true;
    }

    internal void Update(float scaledDelta, float realDelta)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Done) continue;
            if (t.Owner != null && !t.Owner.IsAlive) { t.Done = true; continue; }
            t.Elapsed += t.Realtime ? realDelta : scaledDelta;
            float k = t.Duration <= 0 ? 1 : Math.Min(1f, t.Elapsed / t.Duration);
            t.OnUpdate?.Invoke(Mathf.LerpUnclamped(t.From, t.To, Easing.Evaluate(t.Ease, k)));
            if (k >= 1f)
            {
                t.Done = true;
                t.OnComplete?.Invoke();
            }
        }
        _tweens.RemoveAll(static t => t.Done);
    }
}
