namespace Ragbrawl.Game.Arena;

/// <summary>
/// Makes a thin wave sprite breathe: its width walks at random by at most
/// <see cref="MaxStep"/> a step, growing until it passes <see cref="Widest"/>, then shrinking
/// until it is under <see cref="Narrowest"/>.
/// </summary>
public sealed class waveModulation : Component
{
    public const float Widest = 0.06f, Narrowest = 0.02f, MaxStep = 0.0001f;

    /// <summary>Current width (x scale).</summary>
    public float Mod;
    /// <summary>Direction of the walk.</summary>
    public bool Grow;

    protected override void Awake() => Mod = Transform.LocalScale.X;

    protected override void FixedUpdate()
    {
        if (Mod > Widest) Grow = false;
        if (Mod < Narrowest) Grow = true;
        Mod += Grow ? Random.Range(0f, MaxStep) : Random.Range(-MaxStep, 0f);
        Transform.LocalScale = new Vector3(Mod, Transform.LocalScale.Y, 0);
    }
}
