namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// A blade picture that lights up from its hilt: each time it is shown it stretches out along its
/// own +x from nothing to full length over <see cref="Seconds"/>. Presentation only.
/// </summary>
public sealed class BladeIgnite : Component
{
    public float Seconds = 0.15f;
    private float _age;

    protected override void OnEnable()
    {
        _age = 0;
        Transform.LocalScale = new Vector3(0.05f, 1, 1);
    }

    protected override void Update()
    {
        if (_age >= Seconds) return;
        _age += Time.DeltaTime;
        float t = MathF.Min(1, _age / Seconds);
        Transform.LocalScale = new Vector3(MathF.Max(0.05f, 1 - (1 - t) * (1 - t)), 1, 1);
    }
}
