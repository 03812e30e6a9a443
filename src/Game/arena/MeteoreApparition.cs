namespace Ragbrawl.Game.Arena;

/// <summary>
/// Meteors from high above: every <see cref="BlockPool.fireTime"/> seconds (the first after one
/// period too), while <see cref="Enable"/> is on, the first hidden meteor of the pool appears at
/// y = <see cref="DropHeight"/>, a random distance from the spawner's own x.
/// </summary>
public sealed class MeteoreApparition : BlockPool
{
    /// <summary>Height meteors start from, far above any arena.</summary>
    public const float DropHeight = 40f;

    /// <summary>No meteor falls while this is off.</summary>
    public bool Enable;

    protected override void Awake()
    {
        FillPool();
        InvokeRepeating(nameof(CreaBlocs), fireTime, fireTime);
    }

    public void CreaBlocs()
    {
        if (!Enable) return;
        xpos = Random.Range(MinPosition, MaxPosition);
        var meteor = FirstHidden();
        if (meteor == null) return;
        Drop(meteor, new Vector2(Transform.Position.X + xpos, DropHeight));
    }
}
