using Ragbrawl.Game.Content.Countries;
using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Hud;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content;

/// <summary>
/// Builds the fight scene "GamePlay": the persistent managers, the fight camera, the boundary
/// pieces, clouds and sun, both fighters (dressed in their saved skins, every weapon that can
/// fight hung on them for the chooser, contact rules on every body part), the HUD, and the
/// set-up component that picks and builds the arena at start (its kill zones carry the
/// knockout detectors) and puts the fighters on its spawn points.
/// </summary>
public static class GamePlayScene
{
    public const string SetUpObject = "GameBegin";

    /// <summary>Where the fighters wait until the arena is built: the reference spawn points.</summary>
    public static readonly Vector2 BlueStart = new(-ArenaFrame.SpawnHalfGap, 0), RedStart = new(ArenaFrame.SpawnHalfGap, 0);

    public static void Build(Scene scene)
    {
        AdsManagerObject.Build(scene);
        var built = GameManagerObject.Build(scene);
        // The manager that carries on: the live one, or this scene's own when it is the first.
        var manager = GameManager.For(scene.Runtime) ?? built;

        var camera = SceneBasics.MainCamera(scene);
        camera.OrthographicSize = cameraDualJoystick.BaseSize;
        camera.Transform.Position = new Vector3(0, 3, -10);
        var limits = MapLimits.Build(scene);
        var clouds = CloudsBuilder.Build(scene);
        var sun = SunBuilder.Build(scene);

        var hud = FightHud.Build(scene, camera, manager);
        Hud.EndgamePanelBuilder.Build(hud.Canvas);
        var blue = BuildFighter(scene, red: false, BlueStart, hud.Joysticks);
        var red = BuildFighter(scene, red: true, RedStart, hud.Joysticks);
        if (manager.ComputerBlue)
        {
            // Red seeks player one's chest by itself; blue needs to be told where red is.
            blue.Direction.AiMaster = true;
            blue.Direction.target = red.Chest.Transform;
        }
        ShieldBubble.Attach(scene, blue);
        ShieldBubble.Attach(scene, red);
        WeaponTemplates.AttachAll(scene, blue, red, hud.BlueBar, hud.RedBar);
        BodyContacts.AttachBodyContacts(blue);
        BodyContacts.AttachBodyContacts(red);

        AddCamera(camera, blue, red);
        var begin = scene.Create(SetUpObject).AddComponent<GameBegin>();
        Wire(begin, scene, hud, blue, red, limits, clouds, sun, manager);
        if (manager.Survival) Survival.SurvivalScene.Wire(scene, begin, hud, blue, manager.ComputerBlue);
    }

    /// <summary>The arena templates of a scene with fighters: each kill zone carries its knockout detector. The menu's backdrop uses it too.</summary>
    public static GameBegin.ArenaFactory Arenas(Scene scene) =>
        n => ArenaBuilder.Build(scene, n, static (zone, bomb) => zone.AddComponent<endgame>().Bomb = bomb);

    private static FighterRig BuildFighter(Scene scene, bool red, Vector2 feet, JoystickSet joysticks) =>
        FighterBuilder.Build(scene, red, feet, new FighterOptions { WithStick = false, LeftJoystick = joysticks.Left, RightJoystick = joysticks.Right });

    private static void AddCamera(Camera camera, FighterRig blue, FighterRig red)
    {
        var follow = camera.GameObject.AddComponent<cameraDualJoystick>();
        follow.cam = camera;
        follow.Joueur = blue.Chest.GameObject;
        follow.Joueur2 = red.Chest.GameObject;
        follow.tailleCamera = cameraDualJoystick.BaseSize;
        follow.framed = blue.Bones.Concat(red.Bones).Select(b => (Transform?)b.Transform).ToArray();
        var shake = camera.GameObject.AddComponent<CameraShake>();
        shake.cam = camera;
        shake.watched = new Rigidbody2D?[] { blue.Chest, blue.Head, red.Chest, red.Head };
    }

    private static void Wire(GameBegin begin, Scene scene, FightHud.Parts hud, FighterRig blue, FighterRig red,
        GameObject[] limits, GameObject clouds, GameObject sun, GameManager manager)
    {
        begin.SkinChoose = manager;
        begin.JoystickToErase = hud.Joysticks.Left.GameObject;
        begin.JoystickDroiteToErase = hud.Joysticks.Right.GameObject;
        begin._messEndgame = hud.Banner;
        begin._statusEndgame = hud.BannerSprites;
        begin._popupSetting = manager._popupSettings;
        begin.LimiteDeLaMap = limits;
        begin.NuageSystem = clouds;
        begin.Soleil = sun;
        begin.rbjoueur1 = blue.Pelvis;
        begin.rbjoueur2 = red.Pelvis;
        begin.Fighter1 = blue.Root;
        begin.Fighter2 = red.Root;
        begin.BarreGauche = hud.BarreGauche;
        begin.BarreDroite = hud.BarreDroite;
        begin.ScoreGauche = hud.Board.ScoreGauche;
        begin.ScoreDroite = hud.Board.ScoreDroite;
        begin.namePlayer1 = hud.Board.NamePlayer1;
        begin.flagPlayer1 = hud.Board.FlagPlayer1;
        begin.namePlayerOnline = hud.Board.NamePlayerOnline;
        begin.flagPlayerOnline = hud.Board.FlagPlayerOnline;
        begin.flagAtlas = CountryFlags.CreateAtlas();
        begin.playerOnlineInformation = manager.onlineInformaion;
        begin.Map = Arenas(scene);
        hud.BlueBar.AutreJoueurVie = hud.RedBar;
        hud.RedBar.AutreJoueurVie = hud.BlueBar;
    }
}
