using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// The tuning lab: flat ground, a match manager in one-player mode and two computer fighters
/// facing each other. Shared by the bench lab, the tests and the desktop host.
/// </summary>
public static class FighterLabScene
{
    public const string Name = "FighterLab";
    /// <summary>After the three game scenes; the host reaches it with --scene FighterLab.</summary>
    public const int BuildIndex = 3;

    /// <summary>The fighters of the last lab scene built in a scene.</summary>
    public sealed record Fighters(FighterRig Blue, FighterRig Red, GameManager Manager);

    /// <summary>Builds the lab into <paramref name="scene"/>: fighters <paramref name="gap"/> units apart at difficulty <paramref name="level"/>.</summary>
    public static Fighters Build(Scene scene, int level = 5, float gap = 8f)
    {
        Fighters? built = null;
        scene.Runtime.BuildDeferred(() =>
        {
            var cam = scene.Create("Main Camera");
            cam.Tag = Tags.MainCamera;
            cam.Transform.Position = new Vector3(0, 2.5f, -10);
            cam.AddComponent<Camera>().OrthographicSize = 5f;
            cam.AddComponent<SkyGradient>().SortingLayer = SortingLayer.Background;

            var managerObject = scene.Create("GameManager");
            var manager = managerObject.AddComponent<GameManager>();
            manager.OnePlayer = true;
            manager.AiLevel = level;

            AddGround(scene, width: 80f);

            var blue = FighterBuilder.Build(scene, red: false, new Vector2(-gap / 2, 0));
            var red = FighterBuilder.Build(scene, red: true, new Vector2(gap / 2, 0));
            blue.Direction.AiMaster = true;
            red.Direction.AiMaster = true;
            // Blue seeks red's chest; red seeks "Body", blue's chest, by itself.
            blue.Direction.target = red.Chest.Transform;
            built = new Fighters(blue, red, manager);
        });
        return built!;
    }

    /// <summary>A flat floor whose top is at y = 0.</summary>
    public static GameObject AddGround(Scene scene, float width)
    {
        var ground = scene.Create("Ground");
        ground.Tag = Tags.Sol;
        ground.Layer = Layers.Ground;
        const float depth = 6f;
        ground.Transform.Position = new Vector3(0, -depth / 2, 0);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(width, depth);
        var sr = ground.AddComponent<SpriteRenderer>();
        sr.Sprite = new Sprite("lab_ground", new[]
        {
            new SpriteShape { Kind = ShapeKind.RoundedRect, Size = new Vector2(width, depth), Radius = 0.1f, Fill = Color.FromHex("#3E8E5A") },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, depth / 2 - 0.08f), Size = new Vector2(width, 0.16f), Radius = 0.08f, Fill = Color.FromHex("#6CC48A") },
        }, new Vector2(width, depth));
        sr.SortingLayer = SortingLayer.Scenery;
        return ground;
    }
}
