using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Arena;

/// <summary>Lets a meteor spawner drop only while the round runs: nothing falls on a game-over panel.</summary>
public sealed class SpawnWhileRunning : Component
{
    public MeteoreApparition? spawner;

    private GameManager? _manager;

    protected override void Start() => _manager = GameManager.For(Runtime);

    protected override void FixedUpdate()
    {
        if (spawner != null) spawner.Enable = _manager is { _isStop: false };
    }
}
