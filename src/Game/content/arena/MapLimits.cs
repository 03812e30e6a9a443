namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// The scene's boundary pieces (<c>LimiteDeLaMap</c>): invisible static walls just outside the
/// fight camera's start view, and a ceiling above it. They reach far below the arenas so a
/// fighter falling past an island's end still drops into the kill zone.
/// </summary>
public static class MapLimits
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Ceiling = 2;
    public const string CeilingName = "Limite Haut";

    private const float Thickness = 2f;
    private const float WallBottom = -40f;
    private const float WallTop = 45f;

    /// <summary>Left wall, right wall and ceiling, in that order.</summary>
    public static GameObject[] Build(Scene scene, GameObject? parent = null)
    {
        float inner = ArenaFrame.WallInner, ceiling = ArenaFrame.CeilingInner;
        var wallSize = new Vector2(Thickness, WallTop - WallBottom);
        float wallY = (WallTop + WallBottom) / 2;
        return new[]
        {
            Piece(scene, parent, "Limite Gauche", new(-inner - Thickness / 2, wallY), wallSize),
            Piece(scene, parent, "Limite Droite", new(inner + Thickness / 2, wallY), wallSize),
            Piece(scene, parent, CeilingName, new(0, ceiling + Thickness / 2), new((inner + Thickness) * 2, Thickness)),
        };
    }

    private static GameObject Piece(Scene scene, GameObject? parent, string name, Vector2 at, Vector2 size)
    {
        var go = scene.Create(name, parent);
        go.Tag = Tags.Mur;
        go.Layer = Layers.Ground;
        go.Transform.LocalPosition = at.XY0();
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Material = ArenaMaterials.Wall;
        return go;
    }
}
