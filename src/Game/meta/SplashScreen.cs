namespace Ragbrawl.Game.Meta;

/// <summary>
/// Ends the splash: after <see cref="Timeout"/> seconds, or at once on a click, a tap or a
/// key or a pad's A or B, it loads the menu (build index 1), once. The app-open advert's
/// dismissal ends it too.
/// </summary>
public sealed class SplashScreen : Component
{
    /// <summary>Real seconds before the menu comes by itself.</summary>
    public float Timeout = 7f;

    private double _startedAt;
    private bool _leaving;

    protected override void Start() => _startedAt = Time.RealTime;

    protected override void Update()
    {
        if (_leaving) return;
        // A press on the app-open advert belongs to the advert, whose dismissal ends the splash.
        bool advertUp = Services.AdsManager.For(Runtime) is { IsShowing: true };
        if (Time.RealTime - _startedAt < Timeout - 1e-6 && (advertUp || !AnyPress())) return;
        Leave();
    }

    /// <summary>Loads the menu now and stops the time-out; later calls do nothing.</summary>
    public void Leave()
    {
        if (_leaving) return;
        _leaving = true;
        SceneManager.LoadScene(SceneNames.MenuIndex);
    }

    private bool AnyPress()
    {
        var input = Input;
        if (input.MousePressedThisFrame) return true;
        var touches = input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].BeganThisFrame) return true;
        // Function keys belong to the host (full screen, debug overlay), not to the player.
        for (var key = Key.Escape; key < Key.F1; key++)
            if (input.GetKeyDown(key)) return true;
        return input.NavPressed(NavCommand.Submit) || input.BackPressed;
    }
}
