namespace Ragbrawl.Game.Content.UI;

/// <summary>
/// How a button looks. Heights are canvas units at the 720-line reference, so every style
/// stays at least 64 pixels tall on a 720p screen.
/// </summary>
public sealed record ButtonStyle(Color Fill, Color TextColor, float Height, float FontSize, float CornerRadius)
{
    public const float MinHeight = 64;

    /// <summary>The one main action of a page.</summary>
    public static readonly ButtonStyle Primary = new(Palette.Gold, Palette.Navy, 96, 44, 24);
    public static readonly ButtonStyle Secondary = new(Palette.PanelLight, Palette.Text, 72, 32, 18);
    public static readonly ButtonStyle Danger = new(Palette.Danger, Palette.Text, 72, 32, 18);
    /// <summary>Square icon buttons (home, close, settings).</summary>
    public static readonly ButtonStyle Icon = new(Palette.Panel, Palette.Text, 72, 0, 18);
}
