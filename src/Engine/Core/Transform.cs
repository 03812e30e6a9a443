using System.Numerics;

namespace Ragbrawl.Engine;

/// <summary>
/// Position, rotation about the view axis (degrees) and scale of a scene object, local to its
/// parent, with cached world values. Changing a transform marks it and every descendant as
/// moved so that physics bodies follow code-driven moves at the next step.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private readonly List<Transform> _children = new();

    private bool _worldDirty = true;
    private Vector3 _worldPosition;
    private float _worldRotation;
    private Vector3 _worldScale = Vector3.One;
    // Cosine and sine of the world rotation, worked out when first needed after it changed: a
    // parent maps every child's pose through them, several times a step for a ragdoll's parts.
    private bool _turnStale = true;
    private float _cos, _sin;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    /// <summary>Raised in physics: set when code moved this transform or an ancestor.</summary>
    internal bool MovedByCode;

    /// <summary>Bumped whenever this transform's world scale may have changed.</summary>
    internal int ScaleVersion;

    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    internal List<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Invalidate(scaleChanged: false); }
    }

    /// <summary>Rotation about the view axis in degrees, relative to the parent.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; Invalidate(scaleChanged: false); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Invalidate(scaleChanged: true); }
    }

    public Vector3 Position
    {
        get { UpdateWorld(); return _worldPosition; }
        set { LocalPosition = _parent == null ? value : _parent.InverseTransformPoint(value); }
    }

    /// <summary>World rotation about the view axis in degrees.</summary>
    public float Rotation
    {
        get { UpdateWorld(); return _worldRotation; }
        set { LocalRotation = _parent == null ? value : value - _parent.Rotation; }
    }

    /// <summary>The world scale, as the product of the scales up the hierarchy.</summary>
    public Vector3 LossyScale
    {
        get { UpdateWorld(); return _worldScale; }
    }

    public Vector2 Position2 => Position.XY();

    /// <summary>The object's own up axis in world space.</summary>
    public Vector2 Up => Mathf.Rotate(Vector2.UnitY, Rotation);
    public Vector2 Right => Mathf.Rotate(Vector2.UnitX, Rotation);

    public Vector3 TransformPoint(Vector3 local)
    {
        UpdateWorld();
        var scaled = new Vector2(local.X * _worldScale.X, local.Y * _worldScale.Y);
        Turn(out float c, out float sn);
        var rotated = new Vector2(scaled.X * c - scaled.Y * sn, scaled.X * sn + scaled.Y * c);
        return new Vector3(_worldPosition.X + rotated.X, _worldPosition.Y + rotated.Y, _worldPosition.Z + local.Z * _worldScale.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        UpdateWorld();
        var d = new Vector2(world.X - _worldPosition.X, world.Y - _worldPosition.Y);
        // The turn back by the world rotation: cos(−a) = cos a and sin(−a) = −sin a.
        Turn(out float c, out float sn);
        var unrotated = new Vector2(d.X * c + d.Y * sn, -d.X * sn + d.Y * c);
        float sx = _worldScale.X == 0 ? 0 : unrotated.X / _worldScale.X;
        float sy = _worldScale.Y == 0 ? 0 : unrotated.Y / _worldScale.Y;
        float sz = _worldScale.Z == 0 ? 0 : (world.Z - _worldPosition.Z) / _worldScale.Z;
        return new Vector3(sx, sy, sz);
    }

    public Vector2 TransformDirection(Vector2 local) => Mathf.Rotate(local, Rotation);

    /// <summary>Moves by a world-space offset.</summary>
    public void Translate(Vector3 worldDelta) => Position += worldDelta;

    /// <summary>Rotates about the view axis by the given degrees.</summary>
    public void Rotate(float degrees) => LocalRotation += degrees;

    /// <summary>Re-parents, keeping the world pose when asked.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant");
        var pos = Position; var rot = Rotation;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        if (keepWorld)
        {
            _localPosition = parent == null ? pos : parent.InverseTransformPoint(pos);
            _localRotation = parent == null ? rot : rot - parent.Rotation;
        }
        Invalidate(scaleChanged: true);
        GameObject.OnParentChanged();
    }

    /// <summary>Physics writes poses without flagging a code move.</summary>
    internal void SetWorldPoseFromPhysics(float x, float y, float rotationDegrees)
    {
        if (_parent == null)
        {
            _localPosition = new Vector3(x, y, _localPosition.Z);
            _localRotation = rotationDegrees;
        }
        else
        {
            var local = _parent.InverseTransformPoint(new Vector3(x, y, 0));
            _localPosition = new Vector3(local.X, local.Y, _localPosition.Z);
            _localRotation = rotationDegrees - _parent.Rotation;
        }
        InvalidateWorldOnly();
    }

    public Transform? Find(string childName)
    {
        foreach (var c in _children)
            if (c.GameObject.Name == childName) return c;
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p._parent)
            if (p == other) return true;
        return false;
    }

    private void Invalidate(bool scaleChanged)
    {
        _worldDirty = true;
        MovedByCode = true;
        if (scaleChanged) ScaleVersion++;
        for (int i = 0; i < _children.Count; i++) _children[i].Invalidate(scaleChanged);
    }

    private void InvalidateWorldOnly()
    {
        _worldDirty = true;
        for (int i = 0; i < _children.Count; i++) _children[i].InvalidateWorldOnly();
    }

    private void UpdateWorld()
    {
        if (!_worldDirty) return;
        if (_parent == null)
        {
            _worldPosition = _localPosition;
            _worldRotation = _localRotation;
            _worldScale = _localScale;
        }
        else
        {
            _worldPosition = _parent.TransformPoint(_localPosition);
            _worldRotation = _parent.Rotation + _localRotation;
            var ps = _parent.LossyScale;
            _worldScale = new Vector3(ps.X * _localScale.X, ps.Y * _localScale.Y, ps.Z * _localScale.Z);
        }
        _worldDirty = false;
        _turnStale = true;
    }

    /// <summary>Cosine and sine of the world rotation (the world pose must be current).</summary>
    private void Turn(out float c, out float s)
    {
        if (_turnStale)
        {
            float rad = _worldRotation * Mathf.Deg2Rad;
            _cos = MathF.Cos(rad);
            _sin = MathF.Sin(rad);
            _turnStale = false;
        }
        c = _cos;
        s = _sin;
    }
}
