namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Keeps a fighter's overhead marker (and the special-move bar over it) above its head, upright,
/// whatever the ragdoll does. Presentation only: it runs once per frame.
/// </summary>
public sealed class HeadMarker : Component
{
    public Transform? head;
    /// <summary>Offset from the head's centre, units.</summary>
    public Vector2 offset = new(0, 0.75f);

    protected override void LateUpdate()
    {
        if (head == null) return;
        Transform.Position = new Vector3(head.Position2 + offset, Transform.Position.Z);
        if (Transform.Rotation != 0) Transform.Rotation = 0;
    }
}
