using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>
/// The shapes of one skin's seven part pictures while they are being drawn, in the pieces' own
/// frames (facing +x): the head round its centre, the arm from shoulder (−x) to elbow (+x), the
/// thigh from knee (−y) to hip (+y), the foot with its toe at +x. Skins add to or replace the
/// base figure; <see cref="OverEyes"/> is drawn on the head after the eyes.
/// </summary>
public sealed class SkinParts
{
    private static readonly BoneDef[] Defs = FighterBones.All;

    public static readonly float HeadRadius = Defs[FighterBones.Head].Size.X;
    public static readonly Vector2 ChestSize = Defs[FighterBones.Chest].Size;
    public static readonly Vector2 PelvisSize = Defs[FighterBones.Pelvis].Size;
    /// <summary>Length × thickness of the upper arm; the forearm shows the same picture scaled.</summary>
    public static readonly Vector2 ArmSize = Defs[FighterBones.UpperArmFront].Size;
    public static readonly float HandRadius = Defs[FighterBones.HandFront].Size.X * 0.62f;
    /// <summary>Width × length of the thigh; the shin shows the same picture scaled.</summary>
    public static readonly Vector2 ThighSize = Defs[FighterBones.ThighFront].Size;
    public static readonly Vector2 FootSize = Defs[FighterBones.FootFront].Size;

    /// <summary>The elbow end of the arm's capsule; the shoulder end is its mirror.</summary>
    public static Vector2 ArmEnd => new(ArmSize.X / 2 - ArmSize.Y / 2, 0);
    /// <summary>The hip end of the thigh's capsule; the knee end is its mirror.</summary>
    public static Vector2 ThighEnd => new(0, ThighSize.Y / 2 - ThighSize.X / 2);

    public List<SpriteShape> Head { get; } = new();
    public List<SpriteShape> OverEyes { get; } = new();
    public List<SpriteShape> Body { get; } = new();
    public List<SpriteShape> Body1 { get; } = new();
    public List<SpriteShape> Arm { get; } = new();
    public List<SpriteShape> Hand { get; } = new();
    public List<SpriteShape> Femoral { get; } = new();
    public List<SpriteShape> Foot { get; } = new();
}
