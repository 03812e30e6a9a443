namespace Ragbrawl.Game.Content.Weapons;

public static partial class WeaponTuning
{
    // ----- shared by the firearms ------------------------------------------------------------
    /// <summary>Steering force, newtons per unit of aim: light guns follow the aim briskly without whipping the arm round.</summary>
    public const float GunManiment = 300f;
    /// <summary>Steps a projectile that never meets anything flies before it hides: past any arena's edge.</summary>
    public const int BulletLife = 90;
    /// <summary>Mass per unit area of the bullets: heavy enough to knock a limb, light next to a fighter.</summary>
    public const float BulletDensity = 20f;
    /// <summary>Steps a bullet's spark burst shows.</summary>
    public const int SparkLife = 10;

    // ----- pistol (4) ----------------------------------------------------------------------------
    public static readonly Vector2 PistolBarrel = new(0.22f, 0.75f);
    public const float PistolDensity = 1.5f;
    public const float PistolBulletRadius = 0.055f;
    /// <summary>The fan shot's bullets: bigger, so they leave at 1.5 × a normal shot's impulse a little slower (about 24 units per second) and hit a little harder.</summary>
    public const float PistolFanRadius = 0.075f;
    /// <summary>Muzzle speed, units per second: fast enough to cross an arena in half a second.</summary>
    public const float PistolBulletSpeed = 30f;
    /// <summary>A light sting: the pistol lands often.</summary>
    public const float PistolDamage = 0.08f;
    /// <summary>Kick along the aim per shot, units per second (negative: the pistol jumps back).</summary>
    public const float PistolKick = -3f;
    public const float PistolHeadGain = 2400f;
    public const float PistolLimbGain = 1400f;
    public const float PistolWeakPointGain = 3400f;
    public const int PistolPool = 4;

    // ----- sniper (21) ---------------------------------------------------------------------------
    public static readonly Vector2 SniperBarrel = new(0.14f, 1.6f);
    public const float SniperDensity = 1.2f;
    public const float SniperBulletRadius = 0.06f;
    public const float SniperBulletSpeed = 36f;
    /// <summary>The ability's heavy bullet: bigger and slower, it shoves rather than stings.</summary>
    public const float SniperShellRadius = 0.11f;
    public const float SniperShellSpeed = 30f;
    public const float SniperShellDamage = 0.3f;
    /// <summary>Kick along the aim of the ability, units per second: the rifle recoils (at −6 it knocked its own wielder over too often).</summary>
    public const float SniperKick = -4f;
    public const float SniperHeadGain = 2000f;
    public const float SniperLimbGain = 1200f;
    public const float SniperWeakPointGain = 3000f;
    /// <summary>The heavy bullet's burst throws back what is near it, newtons for a few steps.</summary>
    public const float SniperShellBlast = 900f;
    public const int SniperPool = 3;

    // ----- bazooka (26) --------------------------------------------------------------------------
    public static readonly Vector2 BazookaTube = new(0.3f, 1.3f);
    public const float BazookaDensity = 1.2f;
    public const float RocketRadius = 0.09f;
    public const float RocketSpeed = 16f;
    /// <summary>The ability's shell leaves at a fifth of a rocket's impulse: a lobbed, heavy shell.</summary>
    public const float BazookaShellRadius = 0.2f;
    public const float BazookaShellDamage = 0.35f;
    /// <summary>
    /// The blasts of a rocket and of the shell: force on the opponent's body for a few steps, newtons.
    /// At 700 N a rocket only rocked its target, and bazooka rounds were the longest of the random
    /// weapons' (4 of 15 past 2000 steps).
    /// </summary>
    public const float RocketBlast = 850f;
    public const float ShellBlast = 1400f;
    public const float BazookaKick = 4f;
    public const float BazookaHeadGain = 1500f;
    public const float BazookaLimbGain = 900f;
    public const float BazookaWeakPointGain = 2200f;
    public const int BazookaPool = 3;

    // ----- bomb thrower (15) ---------------------------------------------------------------------
    public static readonly Vector2 ThrowerTube = new(0.26f, 0.55f);
    public const float ThrowerDensity = 1.5f;
    public const float BombRadius = 0.32f;
    public const float BombDensity = 2f;
    /// <summary>Throw impulse per unit of aim, N·s: a bomb of about 0.65 kg leaves at about 12 units per second, a lob that lands beside the opponent.</summary>
    public const float BombThrow = 7.5f;
    /// <summary>Fuse, steps: a bomb that lands bursts about two and a half seconds later, time to step away; one that strikes a fighter or a wall, sooner.</summary>
    public const int BombFuse = 120;
    /// <summary>
    /// The blast's push on the opponent's pieces for four steps, newtons. Against every built weapon
    /// the thrower won 0.72 of its rounds at 1100 N; at 600 N, with a lighter bomb that knocks softly
    /// when it strikes, about 0.63; with all 26 built weapons in the table, 0.64 at 600 N, so 500.
    /// </summary>
    public const float BombBlast = 500f;
    public const float BombDamage = 0.2f;
    /// <summary>A bomb striking a fighter only nudges it: the blast does the real work.</summary>
    public const float BombHeadGain = 600f;
    public const float BombLimbGain = 400f;
    public const float BombWeakPointGain = 900f;
    public const float ThrowerKick = 4f;
    public const int BombPool = 3;
}
