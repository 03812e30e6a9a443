namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Damage and knock-back gains of a hitting part or projectile (see <see cref="WeaponParts.Hitter"/>).</summary>
public readonly record struct HitGains(float Damage, float Clash, float Head, float Limb, float WeakPoint);

public static partial class WeaponTuning
{
    // ----- shared by the random-power weapons ----------------------------------------------
    /// <summary>Their bodies' blows, between the sword's and the hammer's: the powers do the rest.</summary>
    public static readonly HitGains RandomBody = new(0.3f, 1f, 600f, 400f, 1000f);
    /// <summary>Steering force of a random-power weapon, newtons per unit of aim (the hammer's pull for a lighter body).</summary>
    public const float RandomManiment = 300f;
    public const float RandomDensity = 1.2f;

    // ----- power gauntlet ------------------------------------------------------------------
    public static readonly Vector2 GauntletSize = new(0.5f, 0.44f);
    /// <summary>The gold fist strikes harder than the other random bodies: with theirs the gauntlet won about a third of its balance rounds.</summary>
    public static readonly HitGains GauntletHit = new(0.35f, 1.5f, 1100f, 750f, 1700f);
    /// <summary>Radius of the protection ring, units, its push on each piece inside, newtons, and its life, steps.</summary>
    public const float ProtectionRadius = 1.6f, ProtectionPush = 420f;
    public const int ProtectionLife = 150;
    /// <summary>The black hole: its reach, pull at the rim (newtons per piece), life, and its core's weight (10 N·s sends it at 2 units per second).</summary>
    public const float BlackHoleRadius = 2.6f, BlackHolePull = 70f, BlackHoleDensity = 20f;
    public const int BlackHoleLife = 160;
    /// <summary>The slow-down: reach, units; share of speed kept each step; life, steps.</summary>
    public const float SlowRadius = 2.4f, SlowKeep = 0.8f;
    public const int SlowLife = 120;
    /// <summary>The ray: a bolt launched at 300 N·s along the aim; with this weight it flies at about 30 units per second.</summary>
    public const float RayDensity = 75f, RayRadius = 0.2f, RayLength = 1.4f;
    public const int RayLife = 40;
    public static readonly HitGains RayHit = new(0.4f, 1.5f, 1400f, 900f, 2200f);
    /// <summary>The meteor shower of a gauntlet on an arena without one: meteors, one every half second, over 12 units round the arena's middle.</summary>
    public const int GauntletMeteors = 6;
    public const float GauntletMeteorPeriod = 0.5f, GauntletMeteorSpread = 6f, GauntletMeteorRadius = 0.35f;

    // ----- pickaxe -------------------------------------------------------------------------
    public static readonly Vector2 PickaxeHandle = new(1.4f, 0.12f);
    public static readonly Vector2 PickaxeHead = new(0.24f, 0.9f);
    public const float PickaxeHeadDensity = 3f;
    /// <summary>The pick knocks like a light hammer: at 1600/1100/2600 it took 0.65 of its balance rounds, the most of any weapon.</summary>
    public static readonly HitGains PickaxeHit = new(0.45f, 1.5f, 1300f, 900f, 2100f);
    /// <summary>
    /// The TNT stick: its box, weight (the 4 N·s throw per unit of aim lobs it about 8 units), fuse,
    /// steps, and blast. Softer pick blows alone left the pickaxe at 0.64 of its balance rounds at a
    /// 5000 N blast; the TNT is its most frequent winner.
    /// </summary>
    public static readonly Vector2 TntSize = new(0.28f, 0.55f);
    public const float TntDensity = 2.4f;
    public const int TntFuse = 55;
    public const float TntBlastRadius = 2.4f, TntBlastForce = 4000f;
    public const int TntBlastLife = 18, TntBlastKnockSteps = 6;
    /// <summary>The rock: half size, weight (heavy: it lands like a wall), life, and its blow.</summary>
    public static readonly Vector2 RockHalf = new(0.55f, 0.5f);
    public const float RockDensity = 8f;
    public const int RockLife = 150;
    public static readonly HitGains RockHit = new(0.35f, 1.5f, 1500f, 1000f, 2400f);
    /// <summary>The piston: housing, ram plate, how far and fast the ram shoots out, its life, and its blow.</summary>
    public static readonly Vector2 PistonHousing = new(0.5f, 0.7f);
    public static readonly Vector2 PistonPlate = new(0.14f, 0.9f);
    public const float PistonReach = 1.8f;
    public const int PistonOut = 5, PistonHold = 20, PistonLife = 40;
    public static readonly HitGains PistonHit = new(0.35f, 2f, 2200f, 1500f, 3400f);

    // ----- guitar --------------------------------------------------------------------------
    public const float GuitarLength = 1.5f;
    public static readonly Vector2 GuitarBox = new(1.5f, 0.4f);
    /// <summary>The laser beam: its length, thickness and the blow of each touch; it lives while it rides the guitar (89 steps).</summary>
    public const float GuitarLaserLength = 4f, GuitarLaserRadius = 0.12f;
    public const int GuitarLaserLife = 89;
    public static readonly HitGains LaserHit = new(0.2f, 1f, 900f, 600f, 1400f);
    /// <summary>The lift: reach round the guitar, push per piece (newtons: on 15 pieces, 1.6 times the fighter's weight, a rise of about four units), life.
    /// A 60-step lift kept both fighters afloat and out of reach long enough that mirror rounds ran out undecided.</summary>
    public const float LiftRadius = 2.2f, LiftPush = 15f;
    public const int LiftLife = 40;
    /// <summary>The notes: how many, their weight, speeds, life, and blow.</summary>
    public const int NoteCount = 5, NoteLife = 60;
    public const float NoteRadius = 0.18f, NoteDensity = 2f, NoteMinSpeed = 6f, NoteMaxSpeed = 12f;
    public static readonly HitGains NoteHit = new(0.12f, 1f, 700f, 450f, 1100f);

    // ----- wand ----------------------------------------------------------------------------
    public const float WandLength = 1.2f, WandTipRadius = 0.2f;
    /// <summary>Launch strength along each of the wand's −x and −y, N·s: an arrow leaves at about 15 units per second.</summary>
    public const float WandSpeed = 1.3f;
    public const int WandArrows = 3, WandCrates = 2, WandSpells = 1;
    public const float WandArrowLength = 0.8f, WandArrowDensity = 8f;
    public static readonly HitGains WandArrowHit = new(0.3f, 1f, 1100f, 700f, 1700f);
    public static readonly Vector2 CrateSize = new(0.6f, 0.6f);
    public const float CrateDensity = 2f;
    public const int CrateLife = 250;
    public static readonly HitGains CrateHit = new(0.25f, 1.5f, 1000f, 700f, 1500f);
    public const float SpellRadius = 0.22f, SpellDensity = 6f;

    // ----- iron hand -----------------------------------------------------------------------
    public static readonly Vector2 IronHandSize = new(0.5f, 0.42f);
    /// <summary>The flame: its reach ahead, radius, scorch every 10 steps, push, life (until the last jet).</summary>
    public const float FlameLength = 2.4f, FlameRadius = 1.1f, FlameDamage = 0.04f, FlamePush = 160f;
    public const int FlameTick = 10, FlameLife = 110;
    /// <summary>A flame jet: weight (40 N·s sends it at about 12 units per second), life, blow.</summary>
    public const float JetRadius = 0.25f, JetDensity = 17f;
    public const int JetLife = 20;
    public static readonly HitGains JetHit = new(0.1f, 1f, 600f, 400f, 900f);
    /// <summary>The laser bolt: 140 N·s along the aim at this weight flies at about 28 units per second.</summary>
    public const float IronLaserDensity = 38f, IronLaserRadius = 0.15f, IronLaserLength = 1f;
    public const int IronLaserLife = 40;
    public static readonly HitGains IronLaserHit = new(0.35f, 1.5f, 1200f, 800f, 1900f);
    public const int PropulsionLife = 90;
    /// <summary>
    /// The flight's lift, newtons per unit of downward aim: one and a half times a fighter's weight
    /// (about 14 kg), a climb the player can steer. The 405 N of 1.5 × 270 threw a fighter some
    /// 24 units up in the flight's 80 steps, and 210 N still carried fighters high and out of the
    /// fight often enough that rounds between two iron hands ran out undecided.
    /// </summary>
    public const float FlightLift = 180f;
}
