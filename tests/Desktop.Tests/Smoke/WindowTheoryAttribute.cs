namespace Ragbrawl.Desktop.Tests.Smoke;

/// <summary>A theory that needs a window; skipped, with the reason, where none can be opened.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (VirtualDisplay.WhyUnavailable is { } why) Skip = why;
    }
}
