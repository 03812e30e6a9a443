namespace Ragbrawl.Game.Match;

/// <summary>Keeps its object at a fixed offset from a head, every physics step.</summary>
public sealed class FollowPlayer : Component
{
    public Transform? headTransform;
    public Vector3 offset;

    protected override void FixedUpdate()
    {
        if (headTransform == null) return;
        Transform.Position = headTransform.Position + offset;
    }
}
