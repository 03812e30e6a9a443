using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Fighter;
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

    /// <summary>The <c>weapon</c> value that hands both fighters the practice stick instead of real weapons.</summary>
    public const int PracticeStick = -1;

    /// <summary>
    /// The fighters of the last lab scene built in a scene; with real weapons also the weapon set,
    /// the two health bars (blue's, red's) and body contacts on every piece.
    /// </summary>
    public sealed record Fighters(FighterRig Blue, FighterRig Red, GameManager Manager)
    {
        public WeaponSet? Weapons { get; init; }
        public barre? BlueBar { get; init; }
        public barre? RedBar { get; init; }
    }

    /// <summary>
    /// Builds the lab into <paramref name="scene"/>: fighters <paramref name="gap"/> units apart at
    /// difficulty <paramref name="level"/>, both holding weapon number <paramref name="weapon"/>
    /// (0: a random one each) or, with <see cref="PracticeStick"/>, the practice stick.
    /// </summary>
    public static Fighters Build(Scene scene, int level = 5, float gap = 8f, int weapon = 1)
    {
        Fighters? built = null;
        scene.Runtime.BuildDeferred(() =>
        {
            var cam = scene.Create("Main Camera");
            cam.Tag = Tags.MainCamera;
            cam.Transform.Position = new Vector3(0, 2.5f, -10);
            cam.AddComponent<Camera>().OrthographicSize = 5f;
            cam.AddComponent<SkyGradient>().SortingLayer = SortingLayer.Background;
            cam.AddComponent<AudioSource>();
            scene.Create("SoundEffect").AddComponent<AudioSource>();

            var managerObject = scene.Create("GameManager");
            var manager = managerObject.AddComponent<GameManager>();
            manager.OnePlayer = true;
            manager.AiLevel = level;

            AddGround(scene, width: 80f);

            bool armed = weapon != PracticeStick;
            var blue = FighterBuilder.Build(scene, red: false, new Vector2(-gap / 2, 0), new FighterOptions { WithStick = !armed });
            var red = FighterBuilder.Build(scene, red: true, new Vector2(gap / 2, 0), new FighterOptions { WithStick = !armed });
            blue.Direction.AiMaster = true;
            red.Direction.AiMaster = true;
            // Blue seeks red's chest; red seeks "Body", blue's chest, by itself.
            blue.Direction.target = red.Chest.Transform;
            built = new Fighters(blue, red, manager);
            if (!armed) return;

            manager.weaponB = manager.weaponR = weapon;
            var blueBar = scene.Create("Lab bar blue").AddComponent<barre>();
            blueBar.playerOne = false;
            var redBar = scene.Create("Lab bar red").AddComponent<barre>();
            redBar.playerOne = true;
            BodyContacts.AttachBodyContacts(blue);
            BodyContacts.AttachBodyContacts(red);
            var set = WeaponTemplates.AttachAll(scene, blue, red, blueBar, redBar);
            built = built with { Weapons = set, BlueBar = blueBar, RedBar = redBar };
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
