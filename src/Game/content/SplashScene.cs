/*
 * Sets up the opening screen: the advert manager and the main camera first, then the title canvas,
 * and last an object carrying the splash component. The title, its tagline, two coloured heads and
 * a hint share one canvas. Each head is drawn from circles in code, and all movement comes from
 * Pulse components given their sizes here.
 */
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content;

/// <summary>Builds the "Splash" scene: the advert manager, and the title until the menu comes.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        AdsManagerObject.Build(scene);
        SceneBasics.MainCamera(scene);
        BuildTitle(scene);
        scene.Create("Splash").AddComponent<SplashScreen>();
    }

    public static void BuildTitle(Scene scene)
    {
        var canvas = UIKit.Canvas(scene, "Title Canvas", 0).GameObject;
        var title = UIKit.Label(canvas, "Title", "Ragbrawl", new TextStyle(168, Palette.Gold), Place.Center(0, 60, 1100, 200));
        var breath = title.GameObject.AddComponent<Pulse>();
        breath.ScaleAmplitude = 0.025f;
        breath.RiseAmplitude = 6;
        UIKit.Label(canvas, "Tagline", Localisation.ResourceManager.Text(scene.Runtime, "app_tagline"), new TextStyle(40, Palette.Text, Shadow: false), Place.Center(0, -70, 800, 56));
        // The two sides, bobbing out of step under the title.
        SideMarker(canvas, "Blue", Palette.Blue, -70, 0);
        // The half-turn phase puts this marker at the opposite point of its bob from the blue one,
        // which starts at 0.
        SideMarker(canvas, "Red", Palette.RedAccent, 70, MathF.PI);
        UIKit.Label(canvas, "Hint", Localisation.ResourceManager.Text(scene.Runtime, "splash_hint"), TextStyle.Caption, Place.Bottom(48, 800, 40));
    }

    private static void SideMarker(GameObject canvas, string name, Color colour, float x, float phase)
    {
        // The sign of x decides the gaze, so both heads face the centre: x = -70 gives 1 (right),
        // x = 70 gives -1 (left).
        float look = x < 0 ? 1 : -1;
        var head = UIKit.Icon(canvas, name, Head(name, look), Place.Center(x, -150, 64, 64), colour);
        var bob = head.GameObject.AddComponent<Pulse>();
        bob.ScaleAmplitude = 0.06f;
        bob.RiseAmplitude = 10;
        bob.Period = 1.6f;
        bob.PhaseOffset = phase;
    }

    /// <summary>A fighter's head in the side colour, its eyes on the other fighter.</summary>
    private static Sprite Head(string name, float look)
    {
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.Circle, Radius = 0.45f, Fill = Color.White, Outline = Palette.Outline, OutlineWidth = 0.06f },
        };
        foreach (float eye in new[] { -0.15f, 0.15f })
        {
            // With look = 1 the eyes sit at x = -0.07 and 0.23, and the pupils 0.04 further on.
            // Tinted is off for both so that the side colour stays on the head.
            var centre = new Vector2(eye + look * 0.08f, 0.06f);
            shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = centre, Radius = 0.11f, Fill = Color.White, Tinted = false });
            shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = centre + new Vector2(look * 0.04f, 0), Radius = 0.055f, Fill = Palette.Outline, Tinted = false });
        }
        return new Sprite("splash_head_" + name, shapes, Vector2.One);
    }
}
