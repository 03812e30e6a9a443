namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>
    /// What a tap on a named (or tagged) scene object does, tested in this order. The menu's
    /// selection targets join this table with the menu.
    /// </summary>
    private static readonly TapRow[] TapRows =
    {
        new(PrivacyButtonObject, null, null, static m => m.ShowPrivacyNotice()),
        new(null, Tags.Home, null, static m => m.OnHomeClick()),
    };

    protected override void Update()
    {
        var input = Input;
        // The desktop reports the mouse as a touch as well: a press seen as a touch is not dispatched again.
        bool mouseSeenAsTouch = false;
        var touches = input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (!touch.BeganThisFrame) continue;
            mouseSeenAsTouch |= touch.FromMouse;
            DispatchTap(touch.Position);
        }
        if (input.MousePressedThisFrame && !mouseSeenAsTouch) DispatchTap(input.MousePosition);
        if (input.GetKey(Key.Escape) && _loadingMain is { ActiveSelf: true }) _loadingMain.SetActive(false);
    }

    /// <summary>A tap on a panel, button or advert belongs to the interface, never to the world behind it.</summary>
    private void DispatchTap(Vector2 screenPosition)
    {
        if (Runtime.UI.IsOverUI(screenPosition)) return;
        checkTouch(screenPosition);
    }

    /// <summary>The tap dispatcher: finds the one collider under a screen point and runs every matching row.</summary>
    public void checkTouch(Vector2 screenPosition)
    {
        var camera = Runtime.Rendering.MainCamera;
        var scene = Runtime.ActiveScene;
        if (camera == null || scene == null) return;
        var hit = scene.Physics.OverlapPoint(camera.ScreenToWorldPoint(screenPosition));
        if (hit == null) return;
        var target = hit.GameObject;
        for (int i = 0; i < TapRows.Length; i++)
            if (TapRows[i].Matches(target, this)) TapRows[i].Run(this);
    }
}
