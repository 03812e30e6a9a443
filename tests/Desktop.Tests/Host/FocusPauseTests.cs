/*
 * Checks that FocusPause.Update returns true only on the call that pauses or resumes, while Paused
 * holds the state in between, and that a missing focus counts only once the window has had it.
 */
using Ragbrawl.Desktop.Host;

namespace Ragbrawl.Desktop.Tests.Host;

public class FocusPauseTests
{
    [Fact]
    public void A_window_that_never_had_the_focus_keeps_running()
    {
        var focus = new FocusPause();
        for (int i = 0; i < 100; i++) Assert.False(focus.Update(focused: false));
        Assert.False(focus.Paused);
    }

    [Fact]
    public void Losing_the_focus_pauses_once_and_regaining_it_resumes_once()
    {
        var focus = new FocusPause();
        Assert.False(focus.Update(true));
        Assert.True(focus.Update(false));
        Assert.True(focus.Paused);
        Assert.False(focus.Update(false));
        Assert.True(focus.Update(true));
        Assert.False(focus.Paused);
        Assert.False(focus.Update(true));
    }
}
