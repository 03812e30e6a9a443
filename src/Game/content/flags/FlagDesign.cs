namespace Ragbrawl.Game.Content.Countries;

/// <summary>One flag picture: its lower-case code name, its width (height 1) and how to draw it.</summary>
public sealed record FlagDesign(string Code, Action<FlagPainter> Draw, float Width = 1.5f);
