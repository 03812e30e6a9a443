namespace Ragbrawl.Game.Arena;

/// <summary>
/// A crumbling block: the first contact starts its clock, and it shrinks linearly from its full
/// size to nothing over <see cref="Crumble"/> seconds (351 steps), then hides. A touch while it
/// crumbles changes nothing. Its clock is never reset, so once crumbled it stays gone.
/// </summary>
public sealed class chutebloc : Component
{
    /// <summary>The crumbling clock's start, seconds.</summary>
    public const float Crumble = 7.0592f;
    /// <summary>The block hides once its clock falls below this.</summary>
    public const float Gone = 0.05f;

    /// <summary>The block's size as authored.</summary>
    public Vector3 localScale = Vector3.One;
    /// <summary>The crumbling clock: 0 until the first contact, then down by one step a step.</summary>
    public float time;

    protected override void Awake() => localScale = Transform.LocalScale;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (time == 0) time = Crumble;
    }

    protected override void FixedUpdate()
    {
        if (time <= 0) return;
        Transform.LocalScale = localScale * (time / Crumble);
        time -= Time.FixedDeltaTime;
        if (time < Gone) GameObject.SetActive(false);
    }
}
