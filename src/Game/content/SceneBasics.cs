using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Content.UI;

namespace Ragbrawl.Game.Content;

/// <summary>What every scene starts with.</summary>
public static class SceneBasics
{
    public const string MainCameraObject = "Main Camera";

    /// <summary>Half the visible height in world units: 10 units tall, about 17.8 wide at 16:9.</summary>
    public const float ViewHalfHeight = 5f;

    /// <summary>The tagged main camera at the origin, clearing to the navy background.</summary>
    public static Camera MainCamera(Scene scene)
    {
        var go = scene.Create(MainCameraObject);
        go.Tag = Tags.MainCamera;
        go.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = ViewHalfHeight;
        camera.BackgroundColor = Palette.Navy;
        go.AddComponent<AudioSource>();
        go.AddComponent<Meta.Sound>(); // hits play on the camera's source: it follows the sound setting
        return camera;
    }
}
