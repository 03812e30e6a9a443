namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The life in steps of the fighter's shield bubble, which the special-move bar shortens at
/// each use and restores after a full recharge. The bubble's life-time helper offers it.
/// </summary>
public interface IShieldLifetime
{
    int Lifetime { get; set; }
}
