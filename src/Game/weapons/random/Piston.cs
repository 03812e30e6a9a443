namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The pickaxe's piston: a housing that stays where it appears and a ram that shoots out along the
/// housing's +x, holds, and draws back, shoving whatever is in the way.
/// </summary>
public sealed class Piston : Component
{
    /// <summary>The ram's body, moved along the housing's +x.</summary>
    public Rigidbody2D? ram;
    /// <summary>How far the ram shoots out, units, and in how many steps.</summary>
    public float reach = 1.6f;
    public int outSteps = 5;
    /// <summary>Steps the ram holds out before drawing back over as many steps as it took out.</summary>
    public int holdSteps = 20;

    private int _age;

    protected override void OnEnable()
    {
        _age = 0;
        if (ram != null) ram.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void FixedUpdate()
    {
        _age += 1;
        if (ram == null) return;
        float t = _age <= outSteps ? _age / (float)outSteps
            : _age <= outSteps + holdSteps ? 1f
            : Math.Max(0f, 1f - (_age - outSteps - holdSteps) / (float)outSteps);
        var target = Transform.Position2 + Mathf.Rotate(new Vector2(reach * t, 0), Transform.Rotation);
        ram.MovePosition(target);
        ram.MoveRotation(Transform.Rotation);
    }
}
