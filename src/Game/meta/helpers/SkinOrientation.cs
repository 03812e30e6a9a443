using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// Turns a fighter's picture toward its steering: a few times a second it mirrors the sprite
/// when the last non-zero steering points the other way. A still stick keeps the last facing.
/// </summary>
public sealed class SkinOrientation : Component
{
    public const float FirstCheck = 0.7f, CheckEvery = 0.4f;
    /// <summary>Past this (after <see cref="orientation"/>) the picture faces right; below it, left.</summary>
    public const float Threshold = 0.1f;

    public PlayerDirection? dir;
    public SpriteRenderer? skin;
    /// <summary>Multiplies the steering x: −1 for pictures drawn facing left.</summary>
    public float orientation = 1f;
    /// <summary>The last non-zero steering direction.</summary>
    public Vector2 direction;

    protected override void Start()
    {
        skin = GetComponent<SpriteRenderer>();
        if (dir == null) Log.Error($"{this}: no steering to follow");
        InvokeRepeating(inclineTime, FirstCheck, CheckEvery);
    }

    public void inclineTime()
    {
        if (dir == null || skin == null) return;
        if (dir.direction != Vector2.Zero) direction = dir.direction;
        float p = direction.X * orientation;
        if (p > Threshold) skin.FlipX = false;
        else if (p < Threshold) skin.FlipX = true;
    }
}
