namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The guitar's laser: a beam along its own +y that the guitar carries; it sweeps out to its full
/// reach over its first steps and flickers while it burns.
/// </summary>
public sealed class Laser : Component
{
    /// <summary>Steps to reach full length.</summary>
    public int growSteps = 6;
    /// <summary>The beam's picture and collider holder, scaled along its y.</summary>
    public Transform? beam;
    public SpriteRenderer? glow;

    private int _age;

    protected override void OnEnable()
    {
        _age = 0;
        Grow();
    }

    protected override void FixedUpdate()
    {
        _age += 1;
        Grow();
        if (glow != null) glow.Color = Color.White.WithAlpha(_age % 4 < 2 ? 1f : 0.75f);
    }

    private void Grow()
    {
        if (beam == null) return;
        float k = Math.Clamp((_age + 1) / (float)growSteps, 0.1f, 1f);
        if (beam.LocalScale.Y != k) beam.LocalScale = new Vector3(1, k, 1);
    }
}
