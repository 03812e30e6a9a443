using Ragbrawl.Game.Arena;

namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// The sky and the two layers of silhouettes behind an arena. The layers travel with the
/// camera at different shares of its moves, so the far one seems farther than the near one.
/// </summary>
public static class ArenaBackground
{
    /// <summary>How much of the camera's moves each layer follows (1 would pin it to the screen).</summary>
    public const float FarShare = 0.8f;
    public const float NearShare = 0.5f;

    public const int SkyOrder = -100;

    /// <summary>The seed of an arena's silhouette layer, so each arena always looks the same.</summary>
    public static ulong SeedFor(int arenaIndex, bool near) => (ulong)(arenaIndex * 1000 + (near ? 2 : 1));

    internal static Sprite FarSprite(ArenaDefinition arena) =>
        SkylineSprites.Build($"Map {arena.Index} Far", arena.Far, arena.Palette.Far, SkylineLayout.Far, SeedFor(arena.Index, near: false));

    internal static Sprite NearSprite(ArenaDefinition arena) =>
        SkylineSprites.Build($"Map {arena.Index} Near", arena.Near, arena.Palette.Near, SkylineLayout.Near with { Base = SkylineLayout.Near.Base + arena.NearLift }, SeedFor(arena.Index, near: true));

    public static GameObject Build(Scene scene, GameObject parent, ArenaDefinition arena)
    {
        var background = scene.Create("Background", parent);

        var sky = scene.Create("Sky", background).AddComponent<SkyGradient>();
        sky.Top = arena.Palette.SkyTop;
        sky.Bottom = arena.Palette.SkyBottom;
        sky.SortingLayer = SortingLayer.Background;
        sky.SortingOrder = SkyOrder;

        Layer(scene, background, "Far", FarSprite(arena), SortingLayer.Background, FarShare);
        Layer(scene, background, "Near", NearSprite(arena), SortingLayer.Scenery, NearShare);
        return background;
    }

    /// <summary>A sprite that travels with the camera at <paramref name="share"/> of its moves.</summary>
    internal static GameObject Layer(Scene scene, GameObject? parent, string name, Sprite sprite, SortingLayer layer, float share, int order = 0)
    {
        var go = scene.Create(name, parent);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingLayer = layer;
        sr.SortingOrder = order;
        go.AddComponent<Parralax>().Speed = Parralax.SpeedFor(share);
        return go;
    }
}
