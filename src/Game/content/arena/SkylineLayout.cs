namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Where a layer of silhouettes stands: its shapes rise from <see cref="Base"/> by up to
/// <see cref="Height"/> and fill everything below down to <see cref="Bottom"/>, from
/// <see cref="Left"/> to <see cref="Right"/>, wide enough for the most zoomed-out camera.
/// </summary>
internal readonly record struct SkylineLayout(float Base, float Height, float Left = -95f, float Right = 95f, float Bottom = -75f)
{
    /// <summary>The distant layer: tall and high, close to the sky colour.</summary>
    public static readonly SkylineLayout Far = new(0.5f, 5.5f);

    /// <summary>The nearer layer: lower, mostly showing past the ends of the arena.</summary>
    public static readonly SkylineLayout Near = new(-4.5f, 4.2f);
}
