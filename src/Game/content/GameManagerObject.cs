using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Content.Hud;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content;

/// <summary>
/// Builds the "GameManager" object with the manager, its sound source and clips, and its own
/// overlay canvas (the loading overlay, the settings panel and the message popup), plus the scene's shared
/// "SoundEffect" source. Menu and fight scenes both include it so either can start the game;
/// the copy arriving with a later scene destroys itself and the first manager carries on.
/// </summary>
public static class GameManagerObject
{
    public const string Name = "GameManager";

    /// <summary>The manager's overlay draws over the scenes' own canvases, under adverts.</summary>
    public const int CanvasOrder = 100;

    public static GameManager Build(Scene scene)
    {
        var root = scene.Create(Name);
        var manager = root.AddComponent<GameManager>();
        var sounds = UiSounds.For(scene.Runtime);
        manager.source = root.AddComponent<AudioSource>();
        manager.clickSound = sounds.Click;
        manager.ButtonPress1 = sounds.Press;
        manager.successSound = sounds.Success;

        var screen = UIKit.Canvas(scene, "Screen", CanvasOrder, root).GameObject;
        manager.screen = screen;
        manager._loadingMain = BuildLoading(screen);
        // The coin award and the search popup first: the pause panel and the message popup open over them.
        ManagerOverlays.Build(manager, screen);
        SettingsPanelBuilder.AttachTo(manager, screen);

        var effects = scene.Create(GameManager.SoundEffectObject);
        effects.AddComponent<AudioSource>();
        effects.AddComponent<Meta.Sound>(); // weapons and steering play here: it follows the sound setting
        return manager;
    }

    private static GameObject BuildLoading(GameObject screen)
    {
        var cover = UIKit.Panel(screen, "_loadingMain", Place.Fill, new PanelStyle(Palette.Navy, 0, Shadow: false, OutlineWidth: 0));
        var label = UIKit.Label(cover.GameObject, "Label", Localisation.ResourceManager.Text(cover.GameObject, "fight_loading"), TextStyle.Heading, Place.Center(0, 0, 600, 80));
        label.GameObject.AddComponent<Pulse>().ScaleAmplitude = 0.05f;
        cover.GameObject.SetActive(false);
        return cover.GameObject;
    }
}
