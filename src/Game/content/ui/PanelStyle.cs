namespace Ragbrawl.Game.Content.UI;

/// <summary>A rounded panel with a soft shadow and a dark outline.</summary>
public sealed record PanelStyle(Color Fill, float CornerRadius, bool Shadow = true, float OutlineWidth = 2)
{
    public static readonly PanelStyle Card = new(Palette.Panel, 28);
    public static readonly PanelStyle Pill = new(Palette.Panel, 30);
    /// <summary>A full-screen dimmer behind modal panels; it also stops taps reaching the game.</summary>
    public static readonly PanelStyle Backdrop = new(Palette.Backdrop, 0, Shadow: false, OutlineWidth: 0);
}
