using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content.Fighter;

/// <summary>What a built fighter carries besides its body.</summary>
public sealed record FighterOptions
{
    /// <summary>Hold the practice stick; weapon templates turn it off and hang their own weapon.</summary>
    public bool WithStick { get; init; } = true;
    /// <summary>Show the overhead side marker and the special-move bar.</summary>
    public bool Marker { get; init; } = true;
    /// <summary>Part pictures; the default skins when unset.</summary>
    public SpriteAtlas? Atlas { get; init; }
    public LeftJoystick? LeftJoystick { get; init; }
    public RightJoystick? RightJoystick { get; init; }
}
