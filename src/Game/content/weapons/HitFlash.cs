namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Hides its hit effect object once the flash has played, so the next hit can replay it.</summary>
public sealed class HitFlash : Component
{
    /// <summary>Steps the effect stays shown.</summary>
    public int steps = WeaponTuning.HitFlashSteps;
    private int _left;

    protected override void OnEnable() => _left = steps;

    protected override void FixedUpdate()
    {
        if (--_left <= 0) GameObject.SetActive(false);
    }
}
