namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The size the fighter's shield bubble grows to, which the special-move bar shrinks at each
/// use and restores after a full recharge. The bubble component offers it.
/// </summary>
public interface IShieldSize
{
    float SizeMax { get; set; }
}
