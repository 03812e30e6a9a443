namespace Ragbrawl.Game.Content;

/// <summary>Builds the "Menu" scene.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        var cam = scene.Create("Main Camera");
        cam.Tag = Tags.MainCamera;
        cam.AddComponent<Camera>();
    }
}
