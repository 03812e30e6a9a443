using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content;

/// <summary>Builds the "GamePlay" scene: the persistent managers, an arena floor under a sky, and the HUD.</summary>
public static class GamePlayScene
{
    public const string GroundObject = "Ground";

    /// <summary>The floor's top edge, in world units.</summary>
    public const float FloorTop = -3.2f;

    public static void Build(Scene scene)
    {
        AdsManagerObject.Build(scene);
        GameManagerObject.Build(scene);
        SceneBasics.MainCamera(scene);
        BuildArenaFloor(scene);
        BuildHud(scene);
    }

    public static void BuildArenaFloor(Scene scene)
    {
        var sky = scene.Create("Sky").AddComponent<SkyGradient>();
        sky.SortingLayer = SortingLayer.Background;
        sky.Top = Color.FromHex("#4F8FD8");
        sky.Bottom = Color.FromHex("#BFE3F2");

        var hills = scene.Create("Hills").AddComponent<SpriteRenderer>();
        hills.SortingLayer = SortingLayer.Scenery;
        hills.Sprite = new Sprite("gameplay_hills", new[]
        {
            new SpriteShape { Kind = ShapeKind.Ellipse, Center = new Vector2(-6, -3.2f), Size = new Vector2(11, 4.4f), Fill = Color.FromHex("#8CC7A1") },
            new SpriteShape { Kind = ShapeKind.Ellipse, Center = new Vector2(5.5f, -3.4f), Size = new Vector2(13, 3.6f), Fill = Color.FromHex("#7BB894") },
        }, new Vector2(24, 6));

        var ground = scene.Create(GroundObject);
        ground.Tag = Tags.Sol;
        ground.Layer = Layers.Ground;
        const float Height = 2.4f, Width = 26f;
        ground.Transform.LocalPosition = new Vector3(0, FloorTop - Height / 2, 0);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(Width, Height);
        var look = ground.AddComponent<SpriteRenderer>();
        look.Sprite = new Sprite("gameplay_floor", new[]
        {
            new SpriteShape { Kind = ShapeKind.RoundedRect, Size = new Vector2(Width, Height), Radius = 0.15f, Fill = Color.FromHex("#3E9B4F"), Outline = Palette.Outline, OutlineWidth = 0.06f },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, Height / 2 - 0.16f), Size = new Vector2(Width - 0.1f, 0.26f), Radius = 0.1f, Fill = Color.FromHex("#74D37F") },
        }, new Vector2(Width, Height));
    }

    public static void BuildHud(Scene scene)
    {
        var canvas = UIKit.Canvas(scene, "HUD", 10).GameObject;
        var runtime = scene.Runtime;
        UIKit.IconButton(canvas, "Home", Icons.Home, ButtonStyle.Icon, Place.TopLeft(24, 24, 0, 0), () => GameManager.For(runtime)?.OnHomeClick());
    }
}
