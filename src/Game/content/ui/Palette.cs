namespace Ragbrawl.Game.Content.UI;

/// <summary>The game's colour anchors; every screen takes its colours from here.</summary>
public static class Palette
{
    public static readonly Color Navy = Color.FromHex("#1B2340");
    public static readonly Color Panel = Color.FromHex("#2E3A66");
    public static readonly Color PanelLight = Color.FromHex("#3D4C82");
    public static readonly Color Text = Color.FromHex("#F4F6FF");
    public static readonly Color TextDim = Color.FromHex("#B8C0E0");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color GoldRim = Color.FromHex("#C98A12");
    public static readonly Color Blue = Color.FromHex("#00FFE0");
    public static readonly Color RedSide = Color.FromHex("#FFE600");
    public static readonly Color RedAccent = Color.FromHex("#FF4B4B");
    public static readonly Color Danger = Color.FromHex("#FF4B4B");
    public static readonly Color Success = Color.FromHex("#4CD964");

    /// <summary>The dark outline round panels, buttons and shapes.</summary>
    public static readonly Color Outline = Color.FromHex("#0E1428");

    /// <summary>Dims the game behind a modal panel.</summary>
    public static readonly Color Backdrop = Color.FromHex("#0E1428C0");
}
