namespace Ragbrawl.Game.Content.Fighter;

public enum BoneShape { Box, Circle }

/// <summary>
/// One rigid piece of the fighter template, as built for the fighter facing right with its
/// feet at the origin; the builder mirrors it for the fighter facing left.
/// </summary>
/// <param name="Name">Object name on the blue fighter.</param>
/// <param name="RedName">Object name on the red fighter.</param>
/// <param name="Parent">Index of the piece its hinge ties it to, or −1 for the root piece.</param>
/// <param name="Shape">Collider shape.</param>
/// <param name="Size">Box width × height in the piece's own frame, units; a circle's radius in X.</param>
/// <param name="Center">Centre of the piece, units.</param>
/// <param name="Angle">Rotation of the piece, degrees counter-clockwise.</param>
/// <param name="Density">Mass per unit area, kg/unit².</param>
/// <param name="Friction">Surface friction, 0..1.</param>
/// <param name="Joint">Hinge point, units (unused for the root piece).</param>
/// <param name="Limited">Whether the hinge has limits.</param>
/// <param name="Lower">Lower hinge limit, degrees, as the parent piece turned relative to this one.</param>
/// <param name="Upper">Upper hinge limit, degrees, in the same reading.</param>
/// <param name="Tag">Tag the hit rules read.</param>
/// <param name="Slot">Sprite slot drawing the piece.</param>
/// <param name="SlotCopy">True when the piece shows another piece's slot sprite (it has no slot of its own).</param>
/// <param name="SortingOrder">Drawing order among the fighter's parts.</param>
public sealed record BoneDef(
    string Name, string RedName, int Parent,
    BoneShape Shape, Vector2 Size, Vector2 Center, float Angle,
    float Density, float Friction,
    Vector2 Joint, bool Limited, float Lower, float Upper,
    string Tag, string Slot, bool SlotCopy, int SortingOrder)
{
    /// <summary>Area of the piece, units².</summary>
    public float Area => Shape == BoneShape.Circle ? MathF.PI * Size.X * Size.X : Size.X * Size.Y;

    public float Mass => Area * Density;
}
