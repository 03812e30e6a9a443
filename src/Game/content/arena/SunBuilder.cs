namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// The sun (<c>Soleil</c>): a warm disc with two soft halos, high on the right of the sky. It
/// is built hidden; the fight set-up shows it in the sunny arenas and may nudge it.
/// </summary>
public static class SunBuilder
{
    public const string Name = "Soleil";

    /// <summary>Nearly pinned to the screen, as something very far away.</summary>
    public const float Share = 0.92f;

    public static readonly Vector2 Position = new(12.5f, 8.5f);

    public static GameObject Build(Scene scene, GameObject? parent = null)
    {
        var sun = ArenaBackground.Layer(scene, parent, Name, Picture(), SortingLayer.Background, Share, order: -50);
        sun.Transform.LocalPosition = Position.XY0();
        sun.SetActive(false);
        return sun;
    }

    internal static Sprite Picture()
    {
        var core = Color.FromHex("#FFF1C2");
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.Circle, Radius = 3.6f, Fill = core.WithAlpha(0.12f) },
            new() { Kind = ShapeKind.Circle, Radius = 2.7f, Fill = core.WithAlpha(0.22f) },
            new() { Kind = ShapeKind.Circle, Radius = 1.9f, Fill = core, Outline = Color.FromHex("#FFD27A"), OutlineWidth = 0.12f },
        };
        return new Sprite(Name, shapes, new Vector2(7.2f));
    }
}
