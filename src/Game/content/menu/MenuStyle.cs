using Ragbrawl.Game.Content.UI;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>The menu's own styles on top of the interface kit's, all from the same palette.</summary>
public static class MenuStyle
{
    /// <summary>Small square steppers beside pictures.</summary>
    public static readonly ButtonStyle Stepper = new(Palette.PanelLight, Palette.Text, 64, 0, 16);
    /// <summary>The option switches of the set-up page.</summary>
    public static readonly ButtonStyle Option = new(Palette.PanelLight, Palette.Text, 72, 0, 18);
    /// <summary>Tiles of the item lists.</summary>
    public static readonly ButtonStyle Tile = new(Palette.PanelLight, Palette.Text, 92, 0, 14);
    /// <summary>Unlock offers on a preview.</summary>
    public static readonly ButtonStyle Unlock = new(Palette.Success, Palette.Navy, 64, 28, 18);

    /// <summary>A fighter preview card and the item panel.</summary>
    public static readonly PanelStyle Card = new(Palette.Panel, 26);
    public static readonly PanelStyle Inset = new(Palette.Navy.WithAlpha(0.7f), 18, Shadow: false, OutlineWidth: 0);

    public static readonly TextStyle PageTitle = new(48, Palette.Text);
    public static readonly TextStyle Caption = new(30, Palette.Text);
    public static readonly TextStyle Small = new(22, Palette.TextDim, Shadow: false);
    public static readonly TextStyle Name = new(24, Palette.Text, Shadow: false);
    public static readonly TextStyle Badge = new(20, Palette.Gold, Shadow: false);
    public static readonly TextStyle Countdown = new(64, Palette.Gold);
}
