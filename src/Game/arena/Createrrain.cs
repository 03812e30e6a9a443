namespace Ragbrawl.Game.Arena;

/// <summary>
/// Drops blocks into the arena: every <see cref="BlockPool.fireTime"/> seconds, after a first wait
/// of <see cref="TimeDepartBloc"/>, the first hidden block of the pool appears at a random point
/// in absolute coordinates. When every block is in play the drop is skipped.
/// </summary>
public sealed class Createrrain : BlockPool
{
    /// <summary>Seconds before the first drop.</summary>
    public float TimeDepartBloc = 5f;
    /// <summary>Range of the drop's y.</summary>
    public float hauteurObjectmin, hauteurObjectmax;
    /// <summary>The drawn y of the last drop.</summary>
    public float ypos;
    /// <summary>The position handed to the last block dropped.</summary>
    public Vector2 blocPoolPosition = new(10, 3);

    protected override void Awake()
    {
        FillPool();
        InvokeRepeating(nameof(CreaBlocs), TimeDepartBloc, fireTime);
    }

    public void CreaBlocs()
    {
        ypos = Random.Range(hauteurObjectmin, hauteurObjectmax);
        xpos = Random.Range(MinPosition, MaxPosition);
        var block = FirstHidden();
        if (block == null) return;
        blocPoolPosition = new Vector2(xpos, ypos);
        Drop(block, blocPoolPosition);
    }
}
