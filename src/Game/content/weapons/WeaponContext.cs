using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>What a weapon template needs to hang one side's weapon: the wielder, the opponent and the opponent's health bar.</summary>
public sealed record WeaponContext(Scene Scene, FighterRig Owner, FighterRig Enemy, barre? EnemyBar, CombatSounds Sounds)
{
    public bool Red => Owner.Red;
    public int WeaponLayer => Owner.Red ? Layers.RedWeapon : Layers.BlueWeapon;
    /// <summary>Local rotation that points the weapon's +x (grip to tip) the way the wielder faces.</summary>
    public float FacingRotation => Owner.Red ? 180f : 0f;
}
