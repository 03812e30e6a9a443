using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The living backdrop behind the menu: the menu's camera, the two fighters in their saved
/// skins standing on the meadow, and the set-up component that builds the arena under them
/// (the menu always gets arena 22) and holds them still for the first moment.
/// </summary>
public static class MenuBackdrop
{
    public const string SetUpObject = "GameBegin";

    /// <summary>Where the camera looks: the fighters' height above the floor, a little raised for the title.</summary>
    public static readonly Vector2 CameraAt = new(0, 4.2f);

    /// <summary>The world kept in view: both fighters with room on either side, and the floor to above their heads.</summary>
    public const float ViewWidth = 23f, ViewHeight = 13f;

    public sealed record Parts(Camera Camera, FighterRig Blue, FighterRig Red, GameBegin SetUp);

    public static Parts Build(Scene scene, GameManager manager)
    {
        var camera = SceneBasics.MainCamera(scene);
        camera.Transform.Position = new Vector3(CameraAt, -10);
        var fit = camera.GameObject.AddComponent<ViewFit>();
        fit.cam = camera;
        fit.MinWidth = ViewWidth;
        fit.MinHeight = ViewHeight;

        var blue = Fighter(scene, red: false);
        var red = Fighter(scene, red: true);

        var begin = scene.Create(SetUpObject).AddComponent<GameBegin>();
        begin.SkinChoose = manager;
        begin.rbjoueur1 = blue.Pelvis;
        begin.rbjoueur2 = red.Pelvis;
        begin.Fighter1 = blue.Root;
        begin.Fighter2 = red.Root;
        begin.Map = n => ArenaBuilder.Build(scene, n, onKillZone: null);
        return new Parts(camera, blue, red, begin);
    }

    private static FighterRig Fighter(Scene scene, bool red)
    {
        float home = red ? ArenaFrame.SpawnHalfGap : -ArenaFrame.SpawnHalfGap;
        var rig = FighterBuilder.Build(scene, red, new Vector2(home, 0), new FighterOptions { WithStick = false, Marker = false });
        var leash = rig.Root.AddComponent<BackdropLeash>();
        leash.Pelvis = rig.Pelvis;
        leash.Home = home;
        return rig;
    }
}
