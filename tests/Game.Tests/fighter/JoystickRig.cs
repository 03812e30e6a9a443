using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Fighter;

/// <summary>
/// A 1280×720 runtime with one canvas and the two fight joysticks from the builder, stepped
/// through the set-up. Fingers are pushed as the host does and each call runs one step.
/// </summary>
internal sealed class JoystickRig : IDisposable
{
    public const float Diagonal = 0.25f / 1.41421356f;

    private readonly Dictionary<int, Vector2> _fingers = new();

    public JoystickRig(Action<JoystickSet>? configure = null, Action<Scene, GameObject>? build = null)
    {
        Rt = new Runtime(new RuntimeOptions { RethrowComponentExceptions = true });
        JoystickSet? set = null;
        Rt.Scenes.Register("Test", 0, scene =>
        {
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            Canvas = canvas;
            if (build != null) { build(scene, canvas); return; }
            set = JoystickBuilder.Build(scene, canvas);
            configure?.Invoke(set);
        });
        Scene = Rt.Scenes.LoadNow("Test");
        Set = set;
        Rt.Step();
    }

    public Runtime Rt { get; }
    public Scene Scene { get; }
    public GameObject Canvas { get; private set; } = null!;
    public JoystickSet? Set { get; }
    public LeftJoystick Left => Set!.Left;
    public RightJoystick Right => Set!.Right;

    /// <summary>Turns a joystick into a fixed 200-pixel base whose bottom-right corner is at <paramref name="corner"/>.</summary>
    public static void Fixed200(Joystick joystick, Vector2 corner, int handleDistance = 4)
    {
        joystick.joystickStaysInFixedPosition = true;
        joystick.joystickHandleDistance = handleDistance;
        var rect = joystick.GetComponent<RectTransform>()!;
        rect.SizeDelta = new Vector2(200);
        rect.SetAnchors(Vector2.Zero);
        rect.AnchoredPosition = corner;
    }

    public static Vector2 Corner(Joystick j) => j.GetComponent<RectTransform>()!.Position;
    public static Vector2 Knob(Joystick j) => j.Transform.GetChild(0).GameObject.GetComponent<RectTransform>()!.AnchoredPosition;
    public static bool Shown(Joystick j) =>
        j.GetComponent<Image>()!.Enabled && j.Transform.GetChild(0).GameObject.GetComponent<Image>()!.Enabled;

    public void Press(Vector2 at, int finger = 1)
    {
        _fingers[finger] = at;
        Rt.Input.PushTouch(finger, at, Vector2.Zero, TouchPhase.Began);
        Rt.Step();
    }

    public void Move(Vector2 to, int finger = 1)
    {
        var delta = to - _fingers[finger];
        _fingers[finger] = to;
        Rt.Input.PushTouch(finger, to, delta, TouchPhase.Moved);
        Rt.Step();
    }

    public void Lift(int finger = 1)
    {
        Rt.Input.PushTouch(finger, _fingers[finger], Vector2.Zero, TouchPhase.Ended);
        _fingers.Remove(finger);
        Rt.Step();
    }

    public void Keys(bool down, params Key[] keys)
    {
        foreach (var k in keys) Rt.Input.SetKey(k, down);
        Rt.Step();
    }

    /// <summary>
    /// Publishes a match manager of this runtime. Its object stays inactive so that only its
    /// flags take part, not its own behaviour.
    /// </summary>
    public GameManager UseManager(bool onePlayer, bool leftUser)
    {
        var go = Scene.Create("GameManager");
        go.SetActive(false);
        var gm = go.AddComponent<GameManager>();
        gm.OnePlayer = onePlayer;
        gm.LeftUser = leftUser;
        GameManager.instance = gm;
        return gm;
    }

    public void Dispose()
    {
        if (GameManager.instance is { } gm && gm.Runtime == Rt) GameManager.instance = null;
    }
}
