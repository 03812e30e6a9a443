namespace Ragbrawl.Engine;

/// <summary>
/// Seeded random source (PCG32) with the game's two draw rules: integers from [a, b) and
/// floats from [a, b]. Deterministic for a seed and free of allocation.
/// </summary>
public sealed class GameRandom
{
    private ulong _state;
    private const ulong Increment = 1442695040888963407UL;

    public GameRandom(ulong seed) => Reseed(seed);

    public void Reseed(ulong seed)
    {
        _state = 0;
        NextUInt();
        _state += seed;
        NextUInt();
    }

    public uint NextUInt()
    {
        ulong old = _state;
        _state = old * 6364136223846793005UL + Increment;
        uint xorShifted = (uint)(((old >> 18) ^ old) >> 27);
        int rot = (int)(old >> 59);
        return (xorShifted >> rot) | (xorShifted << ((-rot) & 31));
    }

    /// <summary>An integer drawn uniformly from [min, max); returns min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        uint span = (uint)(max - min);
        // Rejection keeps the draw unbiased for spans that do not divide 2^32.
        uint limit = uint.MaxValue - uint.MaxValue % span;
        uint x;
        do { x = NextUInt(); } while (x >= limit);
        return min + (int)(x % span);
    }

    /// <summary>A float drawn uniformly from [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        float t = NextUInt() / (float)uint.MaxValue;
        return min + (max - min) * t;
    }

    /// <summary>A float in [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);
}
