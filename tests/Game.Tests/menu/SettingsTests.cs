/*
 * Drives the settings panel through its buttons and checks the manager's state, the stored flags
 * and what the panel shows. Open and Press each wait 0.4 seconds after acting, so that the panel
 * has settled before anything is read. In the menu the tests cover the sound and joystick switches
 * and their stored values. In the fight the panel is opened by the pause button instead, and
 * leaving it must restore the time scale and the right sticks.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

public class SettingsTests
{
    /// <summary>
    /// Goes through the manager's own handler, so each opening makes the panel read its state
    /// again; the layout test depends on that.
    /// </summary>
    private static SettingsControl Open(Runtime rt)
    {
        rt.Manager().OnSettinsClick();
        rt.Seconds(0.4f);
        var settings = rt.Manager()._popupSettings!.GetComponent<SettingsControl>()!;
        Assert.True(settings.GameObject.ActiveSelf);
        return settings;
    }

    /// <summary>
    /// Single makes the press fail unless exactly one button under the panel has that name.
    /// </summary>
    private static void Press(Runtime rt, SettingsControl settings, string button)
    {
        rt.Click(settings.GameObject.GetComponentsInChildren<Button>().Single(b => b.Name == button));
        rt.Seconds(0.4f);
    }

    [Fact]
    public void SoundStartsOffAndTogglesTheStoredFlagAndTheVolume()
    {
        var rt = MenuTest.Start();
        var m = rt.Manager();
        var settings = Open(rt);
        Assert.Equal(0f, m.Volume);
        Assert.Same(MenuIcons.SoundOff, settings._iconMussic!.Sprite);

        // Sound on is stored as 1 and gives a volume of 0.5, not 1; off is stored as 0 and gives
        // 0.
        Press(rt, settings, "Sound");
        Assert.Equal(1, SaveKeys.SoundOn.Read(rt.Store));
        Assert.Equal(0.5f, m.Volume);
        Assert.Same(MenuIcons.SoundOn, settings._iconMussic.Sprite);
        // The scene's sources follow the setting.
        Assert.Equal(0.5f, rt.Find(GameManager.SoundEffectObject)!.GetComponent<AudioSource>()!.Volume);

        Press(rt, settings, "Sound");
        Assert.Equal(0, SaveKeys.SoundOn.Read(rt.Store));
        Assert.Equal(0f, m.Volume);
    }

    [Fact]
    public void TheStoredSoundSettingHoldsFromTheStart()
    {
        // The flag is in the store before the runtime starts, and the panel is never opened, so
        // the volume must come from start-up alone.
        var rt = MenuTest.Start(s => s.SetInt("SoundOn", 1));
        Assert.Equal(0.5f, rt.Manager().Volume);
    }

    [Fact]
    public void TheLayoutSwitchFlipsTheHandAndIsReadBackNextTime()
    {
        var rt = MenuTest.Start();
        var m = rt.Manager();
        var settings = Open(rt);
        Assert.True(m.LeftUser);
        Assert.Equal("Left", settings._joystickText!.Value);
        Assert.Equal(SettingsControl.KnobLeftOpened, settings._joystick!.Rect!.AnchoredPosition);

        Press(rt, settings, "Joystick");
        Assert.False(m.LeftUser);
        // The stored value runs against its key's name: 1 goes with LeftUser false, the right
        // hand, and 0 with the left.
        Assert.Equal(1, SaveKeys.JoystickLeft.Read(rt.Store));
        Assert.Equal("Right", settings._joystickText.Value);
        Assert.Equal(SettingsControl.KnobRight, settings._joystick.Rect!.AnchoredPosition);

        Press(rt, settings, "Continue");
        Assert.False(settings.GameObject.ActiveSelf);
        Assert.Equal(1f, rt.Time.TimeScale);
        // Set against the stored value on purpose. Opening the panel must bring back false, which
        // shows that the store wins over the field.
        m.LeftUser = true;
        Open(rt);
        Assert.False(m.LeftUser);
        Assert.Equal("Right", settings._joystickText.Value);

        Press(rt, settings, "Joystick");
        Assert.Equal(0, SaveKeys.JoystickLeft.Read(rt.Store));
        // The left knob has two positions: KnobLeftOpened when the panel opens on the left hand,
        // and KnobLeftToggled after switching back to it.
        Assert.Equal(SettingsControl.KnobLeftToggled, settings._joystick.Rect!.AnchoredPosition);
    }

    /// <summary>In the fight the panel pauses and hides the sticks; continuing or closing gives back the ones the mode uses.</summary>
    [Theory]
    [InlineData(false, "Continue", true, true)]
    [InlineData(true, "Continue", true, false)]
    [InlineData(true, "Close", true, false)]
    public void InTheFightThePanelPausesAndGivesTheSticksBack(bool onePlayer, string leave, bool leftShown, bool rightShown)
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        var m = rt.Manager();
        // The mode and hand are set before the scene runs on. Two players get both sticks back;
        // one left-handed player gets only the left.
        m.OnePlayer = onePlayer;
        m.LeftUser = true;
        rt.Seconds(0.2f);
        var begin = rt.FindObjectOfType<GameBegin>()!;
        begin.ClickPause();
        rt.Seconds(0.4f);
        var settings = m._popupSettings!.GetComponent<SettingsControl>()!;
        Assert.Equal(0f, rt.Time.TimeScale);
        Assert.False(begin.JoystickToErase!.ActiveSelf);
        Assert.False(begin.JoystickDroiteToErase!.ActiveSelf);

        Press(rt, settings, leave);

        Assert.False(settings.GameObject.ActiveSelf);
        Assert.Equal(1f, rt.Time.TimeScale);
        Assert.Equal(leftShown, begin.JoystickToErase.ActiveSelf);
        Assert.Equal(rightShown, begin.JoystickDroiteToErase.ActiveSelf);
    }

    [Fact]
    public void HomeLeavesThePausedFightForTheMenuWithoutThePanel()
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        rt.Seconds(0.2f);
        rt.FindObjectOfType<GameBegin>()!.ClickPause();
        rt.Seconds(0.4f);
        var settings = rt.Manager()._popupSettings!.GetComponent<SettingsControl>()!;

        // Home must also undo the pause, or the menu would start with a time scale of 0.
        Press(rt, settings, "Home");

        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        Assert.Equal(1f, rt.Time.TimeScale);
        Assert.False(settings.GameObject.ActiveSelf);
    }
}
