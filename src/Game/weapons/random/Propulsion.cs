namespace Ragbrawl.Game.Weapons.Random;

/// <summary>The iron hand's flight jet: a roaring flame that stays on the hand, pointing back along its aim, while it is shown.</summary>
public sealed class Propulsion : Component
{
    /// <summary>The hand it stays on, and the turn from the hand's rotation.</summary>
    public Transform? target;
    public float turn = -90f;
    public SpriteRenderer? flame;

    private int _age;

    protected override void OnEnable() => _age = 0;

    protected override void FixedUpdate()
    {
        _age += 1;
        if (target != null)
        {
            Transform.Position = target.Position;
            Transform.Rotation = target.Rotation + turn;
        }
        if (flame != null)
        {
            float k = 1f + 0.15f * MathF.Sin(_age * 1.3f);
            flame.Transform.LocalScale = new Vector3(1, k, 1);
        }
    }
}
