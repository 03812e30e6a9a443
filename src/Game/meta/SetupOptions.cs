using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The option switches of the set-up page show the manager's current choices: the one-player
/// hand, the same random weapon for both, and health bars (always on in the meadow arena).
/// The dispatcher changes them; this keeps their words and pictures in step.
/// </summary>
public sealed class SetupOptions : Component
{
    public Text? _handText, _randomText, _healthText;
    public Image? _handIcon, _randomIcon, _healthIcon;
    public Sprite? _leftHand, _rightHand;

    private int _shown = -1;

    protected override void Update()
    {
        if (GameManager.For(Runtime) is not { } manager) return;
        bool forced = manager.map == GameManager.HealthOnlyMap;
        bool health = manager.HealthBar || forced;
        int state = (manager.LeftUser ? 1 : 0) | (manager.RandomSameWeapon ? 2 : 0) | (health ? 4 : 0) | (forced ? 8 : 0);
        if (state == _shown) return;
        _shown = state;
        if (_handText != null) _handText.Value = Text(manager.LeftUser ? "state_left" : "state_right");
        if (_handIcon != null) _handIcon.Sprite = manager.LeftUser ? _leftHand : _rightHand;
        if (_randomText != null) _randomText.Value = Text(manager.RandomSameWeapon ? "state_on" : "state_off");
        Dim(_randomIcon, manager.RandomSameWeapon);
        if (_healthText != null) _healthText.Value = Text(forced ? "state_always" : health ? "state_on" : "state_off");
        Dim(_healthIcon, health);
    }

    private string Text(string key) => Localisation.ResourceManager.Text(Runtime, key);

    private static void Dim(Image? icon, bool on)
    {
        if (icon != null) icon.Color = on ? Color.White : new Color(1, 1, 1, 0.35f);
    }
}
