namespace Ragbrawl.Game.Content.Arena;

/// <summary>The collider an arena piece is made of.</summary>
public enum PieceShape
{
    /// <summary>A box of <see cref="ArenaPiece.Size"/>, turned by <see cref="ArenaPiece.Rotation"/>.</summary>
    Box,
    /// <summary>A convex polygon through <see cref="ArenaPiece.Points"/> (counter-clockwise, round the centre).</summary>
    Polygon,
    /// <summary>A circle of diameter <see cref="ArenaPiece.Size"/>.X.</summary>
    Disc,
}
