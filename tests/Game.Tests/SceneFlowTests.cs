/*
 * Walks the game from the splash through the menu into the fight and back, using simulated clicks
 * and keys. Waiting is done in steps, so the tests also fix when a change of scene happens. The
 * last test plays a longer session with a log sink attached and expects no errors from it.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content;

namespace Ragbrawl.Game.Tests;

public class SceneFlowTests
{
    [Fact]
    public void TheSplashEndsAfterSevenSeconds()
    {
        var rt = GameTest.Start(SceneNames.Splash);
        // The two waits bracket the seven seconds: 6.9 is still the splash, 7.1 is the menu.
        rt.Seconds(6.9f);
        Assert.Equal(SceneNames.Splash, rt.ActiveScene!.Name);
        rt.Seconds(0.2f);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        Assert.NotNull(rt.Ads());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyOrAPadButtonEndsTheSplashAtOnce(bool pad)
    {
        var rt = GameTest.Start(SceneNames.Splash);
        rt.Step();
        if (pad) rt.Input.SetGamepad(0, new GamepadState { Connected = true, ButtonSouth = true });
        else rt.Input.SetKey(Key.Space, true);
        rt.Step();
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }

    [Fact]
    public void PlayGoesThroughTheTransitionAndHomeComesBack()
    {
        var rt = GameTest.Start(SceneNames.Splash);
        rt.Seconds(7.1f);
        rt.Click(rt.FindObjectsOfType<Button>().Find(b => b.Name == Content.Menu.MainPageBuilder.OnePlayerButton)!);
        rt.Seconds(0.4f);
        var play = rt.FindObjectsOfType<Button>().Find(b => b.Name == Content.Menu.SetupPageBuilder.PlayButton)!;
        rt.Click(play);
        // The second click must not restart the transition. It takes two steps itself, so a
        // restart would delay the fight beyond the exact step checked below.
        rt.Click(play);
        Assert.Equal(GameManagerObject.Name, rt.Manager().Name);
        rt.Steps(36);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        rt.Step();
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);

        var home = rt.FindObjectsOfType<Button>().Find(b => b.Name == "Home")!;
        rt.Click(home);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }

    private sealed class Complaints : ILogSink
    {
        public readonly List<string> Lines = new();
        public void Write(LogLevel level, string message)
        {
            // Relies on the log levels being ordered by severity, so anything graver than Error is
            // collected too.
            if (level >= LogLevel.Error) Lines.Add(message);
        }
    }

    [Fact]
    public void ANormalSessionLogsNoError()
    {
        var rt = Menu.MenuTest.Start();
        var errors = new Complaints();
        // Attached after the start, so only messages from here on are judged.
        rt.Log.AddSink(errors);

        Menu.MenuTest.Press(rt, Content.Menu.MainPageBuilder.OnlineButton);
        rt.Seconds(9);
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        GoHome(rt);
        Menu.MenuTest.OpenSetUp(rt);
        Menu.MenuTest.Press(rt, Content.Menu.SetupPageBuilder.PlayButton);
        rt.Seconds(1);
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        GoHome(rt);

        Assert.Empty(errors.Lines);
    }

    /// <summary>
    /// Lets the fight run for two seconds before leaving, and confirms the menu so that the next
    /// leg starts from a known scene. It must be called during a fight, because the Home button is
    /// looked up in the HUD.
    /// </summary>
    private static void GoHome(Runtime rt)
    {
        rt.Seconds(2);
        rt.Click(rt.HudButton("Home"));
        rt.Seconds(1);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }
}
