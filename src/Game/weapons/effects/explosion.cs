namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// Grows its object while it is shown (a blast swelling out), by one on each axis per 50 Hz frame,
/// unless the round is stopped. Each showing starts again from the authored size.
/// </summary>
public sealed class explosion : Component
{
    /// <summary>Frames per second at which the growth is one per frame (the physics rate).</summary>
    public const float ReferenceRate = 50f;

    private Vector3 _authored;
    private bool _taken;

    protected override void OnEnable()
    {
        if (!_taken)
        {
            _authored = Transform.LocalScale;
            _taken = true;
        }
        Transform.LocalScale = _authored;
    }

    protected override void Update()
    {
        if (RoundState.IsStopped(Runtime)) return;
        float grow = Time.DeltaTime * ReferenceRate;
        Transform.LocalScale += new Vector3(grow, grow, grow);
    }
}
