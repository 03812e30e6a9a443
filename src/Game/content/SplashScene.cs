namespace Ragbrawl.Game.Content;

/// <summary>Builds the "Splash" scene.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        var cam = scene.Create("Main Camera");
        cam.Tag = Tags.MainCamera;
        cam.AddComponent<Camera>();
    }
}
