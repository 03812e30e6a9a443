using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Simulation;

/// <summary>
/// Steers a computer-driven player one through the survival course: each step its mark (the
/// steering's target) sits on the nearest enemy still fighting within <see cref="Reach"/>, or
/// else a stride ahead along the course, so the fighter walks on and fights what it meets.
/// </summary>
public sealed class SurvivalPilot : Component
{
    /// <summary>How far the pilot looks for an enemy to fight.</summary>
    public const float Reach = 14f;
    /// <summary>Where the mark goes when no enemy is near: ahead of the chest and a little up.</summary>
    public static readonly Vector2 Ahead = new(8f, 1f);

    /// <summary>The player's chest and steering.</summary>
    public Rigidbody2D? chest;
    public PlayerDirection? steering;

    private readonly List<Transform> _walkers = new();
    private readonly List<skinad> _walkerParts = new();
    private readonly List<Ai_HP> _wisps = new();
    private bool _gathered;

    protected override void FixedUpdate()
    {
        if (chest == null || steering == null) return;
        if (!_gathered) Gather();
        steering.target = Transform;
        var from = chest.Position;
        var best = from + Ahead;
        float bestDistance = Reach * Reach;
        for (int i = 0; i < _walkers.Count; i++)
        {
            var part = _walkerParts[i];
            if (!part.GameObject.ActiveInHierarchy || part.FollowPlayer1 is not { Enabled: true }) continue;
            Consider(_walkers[i].Position2, from, ref best, ref bestDistance);
        }
        for (int i = 0; i < _wisps.Count; i++)
            if (_wisps[i].GameObject.ActiveInHierarchy && !_wisps[i].HasTouch) Consider(_wisps[i].Transform.Position2, from, ref best, ref bestDistance);
        Transform.Position = new Vector3(best, 0);
    }

    private static void Consider(Vector2 at, Vector2 from, ref Vector2 best, ref float bestDistance)
    {
        float d = Vector2.DistanceSquared(at, from);
        if (d >= bestDistance) return;
        bestDistance = d;
        best = at;
    }

    /// <summary>The enemies, once the course has brought them.</summary>
    private void Gather()
    {
        _gathered = true;
        foreach (var part in Runtime.FindObjectsOfType<skinad>())
        {
            if (!part.AiPart || part.corpsCode1 == null || part.corpsCode1.GameObject != part.GameObject) continue;
            _walkers.Add(part.Transform);
            _walkerParts.Add(part);
        }
        _wisps.AddRange(Runtime.FindObjectsOfType<Ai_HP>());
    }
}
