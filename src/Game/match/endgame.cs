namespace Ragbrawl.Game.Match;

/// <summary>
/// An arena-edge detector: the first fighter part that touches or enters it loses the round
/// for its fighter. Every kill zone of an arena carries one.
/// </summary>
public sealed class endgame : Component
{
    /// <summary>Teleport effect pieces that sit on the fighter layers but never count.</summary>
    public const string SliceTeleportation = "Slice Teleportation";
    public const string BlueRoot = "Player";
    public const string RedRoot = "Player 2";

    /// <summary>Who an event puts out of the arena.</summary>
    public enum Out { Nobody, PlayerOne, PlayerTwo }

    public GameManager? GameManag;
    public GameBegin? _gameBegin;
    /// <summary>The two heads, "Head" (player one) and "Head (3)" (player two).</summary>
    public Rigidbody2D? rbjoueur1, rbjoueur2;
    /// <summary>Also counts parts on the ghost layer (trigger detectors only).</summary>
    public bool Bomb;

    protected override void Start()
    {
        GameManag = GameManager.For(Runtime);
        _gameBegin = FindObjectOfType<GameBegin>();
        rbjoueur1 = Find(RoundResult.HeadBlue)?.GetComponent<Rigidbody2D>();
        rbjoueur2 = Find(RoundResult.HeadRed)?.GetComponent<Rigidbody2D>();
    }

    protected override void OnTriggerEnter2D(Collider2D other) => React(other.GameObject, trigger: true);

    protected override void OnCollisionEnter2D(Collision2D collision) => React(collision.GameObject, trigger: false);

    private void React(GameObject other, bool trigger)
    {
        var manager = GameManag;
        if (manager == null || !manager.IsAlive || manager._isStop) return;
        var result = Judge(other, trigger && Bomb);
        if (result == Out.Nobody) return;
        RoundResult.Decide(manager, _gameBegin, playerOneWins: result == Out.PlayerTwo);
    }

    /// <summary>
    /// The knockout rules, in their order: a part of player two (or a boot not of player one),
    /// then a part of player one (or a boot not of player two), then, where ghosts count, a
    /// ghost part told by its fighter's root.
    /// </summary>
    public static Out Judge(GameObject other, bool ghostsCount)
    {
        int layer = other.Layer;
        bool slice = other.Name == SliceTeleportation;
        bool boot = other.GetComponent<IBoot>() != null;
        if ((layer == Layers.RedBody && !slice) || (boot && layer != Layers.BlueBoot)) return Out.PlayerTwo;
        if ((layer == Layers.BlueBody && !slice) || (boot && layer != Layers.RedBoot)) return Out.PlayerOne;
        if (ghostsCount && layer == Layers.Ghost)
        {
            string? root = other.Transform.Parent?.GameObject.Name;
            if (root == BlueRoot) return Out.PlayerOne;
            if (root == RedRoot) return Out.PlayerTwo;
        }
        return Out.Nobody;
    }
}
