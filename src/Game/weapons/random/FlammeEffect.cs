namespace Ragbrawl.Game.Weapons.Random;

/// <summary>A jet of fire thrown by the iron hand: it swells and fades as it flies, braking in the air.</summary>
public sealed class FlammeEffect : Component
{
    public SpriteRenderer? look;
    /// <summary>Scale it reaches at the end of its flight.</summary>
    public float swell = 2f;
    /// <summary>Steps of flight over which it swells and fades.</summary>
    public int life = 15;

    private Rigidbody2D? _rb;
    private int _age;

    protected override void OnEnable()
    {
        _rb = GetComponent<Rigidbody2D>();
        _age = 0;
        Show();
    }

    protected override void FixedUpdate()
    {
        _age += 1;
        Show();
        if (_rb != null) _rb.Velocity *= 0.96f;
    }

    private void Show()
    {
        float t = Math.Clamp(_age / (float)life, 0f, 1f);
        if (look == null) return;
        float k = 1f + (swell - 1f) * t;
        look.Transform.LocalScale = new Vector3(k, k, 1);
        look.Color = Color.White.WithAlpha(1f - 0.7f * t);
    }
}
