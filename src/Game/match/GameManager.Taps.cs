using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>What a tap on a named (or tagged) scene object does, tested in this order; every matching row runs.</summary>
    private static readonly TapRow[] TapRows =
    {
        new("Verrou Bleu", null, null, static m => m.PlayChoiceSound(m.clickSound)),
        new("Verrou Rouge", null, null, static m => m.PlayChoiceSound(m.clickSound)),
        new("Coeur1", null, null, static m => m.OnHealthClick()),
        new("Coeur2", null, null, static m => m.OnHealthClick()),
        new(PrivacyButtonObject, null, null, static m => m.ShowPrivacyNotice()),
        new("Outline Bleu", null, null, static m => m.PlayChoiceSound(m.clickSound)),
        new("Outline Rouge", null, null, static m => m.PlayChoiceSound(m.clickSound)),
        new("randomSame Button", null, null, static m => m.OnRandomClick()),
        new("Left Handed Option", null, null, static m => m.OnHandClick()),
        new("map+", null, static m => !m.Survival, static m => m.OnMapNext()),
        new("map-", null, static m => !m.Survival, static m => m.OnMapBack()),
        new("accessB+", null, null, static m => m.OnCustomNext()),
        new("accessB-", null, null, static m => m.OnCustomPrev()),
        new("accessR+", null, null, static m => m.OnCustomNextRed()),
        new("accessR-", null, null, static m => m.OnCustomPrevRed()),
        new("Fight", null, static m => m.NoTransition() && !m.CharCustomize, static m => m.OnSurvivalClick()),
        new("WeaponBlue-", null, null, static m => m.OnWeaponPrev()),
        new("WeaponBlue+", null, null, static m => m.OnWeaponNext()),
        new("WeaponRed-", null, null, static m => m.OnWeaponPrevRed()),
        new("WeaponRed+", null, null, static m => m.OnWeaponNextRed()),
        new(null, Tags.Home, null, static m => m.OnHomeClick()),
        new(null, Tags.Player1, static m => m.NoTransition(), static m => m.OnSinglePlayClick()),
        new(null, Tags.Player2, static m => m.NoTransition(), static m => m.OnMultiplayClick()),
        new("Go", null, null, static m => m.OnGoClick()),
        new("Weaponize", null, null, static m => { m.TransitionTimerHome = TransitionSteps; m.CharCustomize = true; }),
    };

    private bool NoTransition() => TransitionTimerHome <= 0 && TransitionTimerFight <= 0;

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
        FightBackKey();
        if (input.GetKey(Key.Escape) && _loadingMain is { ActiveSelf: true }) _loadingMain.SetActive(false);
    }

    /// <summary>
    /// A tap on a panel, button or advert belongs to the interface, never to the world behind it,
    /// unless the element under it is the face of a world tap target (<see cref="TapMirror"/>).
    /// </summary>
    private void DispatchTap(Vector2 screenPosition)
    {
        var ui = Runtime.UI;
        if (ui.IsOverUI(screenPosition) && ui.PressTargetAt(screenPosition)?.GetComponent<TapMirror>() == null) return;
        checkTouch(screenPosition);
    }

    /// <summary>The tap dispatcher: finds the one collider under a screen point and runs every matching row.</summary>
    public void checkTouch(Vector2 screenPosition)
    {
        var camera = Runtime.Rendering.MainCamera;
        var scene = Runtime.ActiveScene;
        if (camera == null || scene == null) return;
        var point = camera.ScreenToWorldPoint(screenPosition);
        // Tap targets lie over the world: one on the UI layer wins over arena pieces and fighters behind it.
        var hit = scene.Physics.OverlapPoint(point, 1 << Layers.UI) ?? scene.Physics.OverlapPoint(point);
        if (hit == null) return;
        var target = hit.GameObject;
        for (int i = 0; i < TapRows.Length; i++)
            if (TapRows[i].Matches(target, this)) TapRows[i].Run(this);
    }
}
