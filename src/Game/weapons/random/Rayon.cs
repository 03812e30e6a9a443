namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// A bolt of light (the gauntlet's ray, the iron hand's laser): it flies nose first along its
/// velocity, and its picture stretches to its full length over its first steps.
/// </summary>
public sealed class Rayon : Component
{
    /// <summary>Steps the bolt takes to stretch to full length.</summary>
    public int stretchSteps = 4;
    /// <summary>The stretching picture (scaled along its x).</summary>
    public Transform? beam;

    private Rigidbody2D? _rb;
    private int _age;

    protected override void OnEnable()
    {
        _rb = GetComponent<Rigidbody2D>();
        _age = 0;
        Stretch();
    }

    protected override void FixedUpdate()
    {
        _age += 1;
        Stretch();
        if (_rb == null) return;
        var v = _rb.Velocity;
        if (v.LengthSquared() > 0.01f) _rb.MoveRotation(MathF.Atan2(v.Y, v.X) * Mathf.Rad2Deg);
    }

    private void Stretch()
    {
        if (beam == null) return;
        float k = Math.Clamp((_age + 1) / (float)stretchSteps, 0.1f, 1f);
        if (beam.LocalScale.X != k) beam.LocalScale = new Vector3(k, 1, 1);
    }
}
