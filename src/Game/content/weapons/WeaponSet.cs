using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>The weapons hung on both fighters and the chooser that shows one per side at the start of the fight.</summary>
public sealed record WeaponSet(weaponChoose Chooser, GameObject?[][] Blue, GameObject?[][] Red);
