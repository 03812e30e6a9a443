namespace Ragbrawl.Game.Content.UI;

/// <summary>How a label looks: line height in canvas units, colour, drop shadow.</summary>
public sealed record TextStyle(float FontSize, Color Color, bool Shadow = true)
{
    public static readonly TextStyle Title = new(132, Palette.Gold);
    public static readonly TextStyle Heading = new(52, Palette.Text);
    public static readonly TextStyle Body = new(30, Palette.Text, Shadow: false);
    public static readonly TextStyle Caption = new(24, Palette.TextDim, Shadow: false);
    public static readonly TextStyle Counter = new(36, Palette.Gold);
}
