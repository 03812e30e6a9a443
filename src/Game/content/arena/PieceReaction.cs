namespace Ragbrawl.Game.Content.Arena;

/// <summary>What a piece does when it is touched.</summary>
public enum PieceReaction
{
    None,
    /// <summary>Shrinks away after the first touch (<c>chutebloc</c>).</summary>
    Crumbles,
    /// <summary>Greys with each weapon hit and breaks on the 17th (<c>BlockDes</c>).</summary>
    Breaks,
    /// <summary>Flashes green on every touch (<c>blockrepul</c>).</summary>
    Flashes,
}
