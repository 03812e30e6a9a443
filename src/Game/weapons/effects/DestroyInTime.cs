namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// Hides its object a fixed number of steps after it was shown, which hands a pooled effect or
/// projectile back to its pool. Other components may set <see cref="time"/> negative to lengthen
/// the life, or forward to shorten it.
/// </summary>
public sealed class DestroyInTime : Component
{
    /// <summary>Steps since the object was shown.</summary>
    public int time;
    /// <summary>Life in steps.</summary>
    public int timeToDesactive = 25;

    /// <summary>How far through its life the object is, 0 to 1.</summary>
    public float Progress => timeToDesactive <= 0 ? 1f : Math.Clamp((float)time / timeToDesactive, 0f, 1f);

    protected override void OnEnable() => time = 0;

    protected override void FixedUpdate()
    {
        time += 1;
        if (time >= timeToDesactive) GameObject.SetActive(false);
    }
}
