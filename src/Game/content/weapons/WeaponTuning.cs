namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The weapons' scene values, measured in the lab (bench "lab --weapons") and in simulated rounds
/// ("simulate"). Lengths are units along the weapon from its grip, with the hand holding it 0.1
/// from the grip end.
/// </summary>
/// <remarks>
/// Knock-back gains are large because a knock is a force that acts for one step only: a solid blow
/// (impact about 100, struck 0.5 from the hitting part's centre) moves the struck fighter off at
/// roughly the speed of a charged jump, 10 to 20 units per second. Weaker gains leave rounds on the
/// island running for minutes, stronger ones throw fighters across the arena at every touch.
/// </remarks>
public static partial class WeaponTuning
{
    // ----- sword ---------------------------------------------------------------------------
    /// <summary>Blade collider, units: length from pommel to tip × thickness.</summary>
    public static readonly Vector2 SwordSize = new(1.8f, 0.08f);
    /// <summary>Mass per unit area, kg/unit².</summary>
    public const float SwordDensity = 0.6f;
    /// <summary>
    /// Dash speed, units per second per unit of aim memory (a full push dashes at half this). The
    /// lunge that closes a duel: slower, and rounds drag on; faster, and fighters dash themselves off.
    /// </summary>
    public const float SwordDash = 80f;
    /// <summary>Base damage: a full bar lasts three to five clean hits.</summary>
    public const float SwordDamage = 0.4f;
    public const float SwordClashGain = 1f;
    public const float SwordHeadGain = 420f;
    public const float SwordLimbGain = 280f;
    public const float SwordWeakPointGain = 700f;

    // ----- hammer --------------------------------------------------------------------------
    /// <summary>Handle collider, units.</summary>
    public static readonly Vector2 HammerHandle = new(1.5f, 0.1f);
    /// <summary>Head collider (across the handle's end), units.</summary>
    public static readonly Vector2 HammerHead = new(0.34f, 0.6f);
    public const float HammerHandleDensity = 0.6f;
    /// <summary>A heavy head (1 kg of the hammer's 1.1): it swings slower than the sword and carries through.</summary>
    public const float HammerHeadDensity = 5f;
    /// <summary>
    /// Steering force, newtons per unit of aim, scaled by the step: about the hammer's weight, so
    /// the head follows the aim without whipping round the hand.
    /// </summary>
    public const float HammerManiment = 600f;
    /// <summary>
    /// Swing force of the dash, newtons, scaled by the step: a slow, heavy sweep. Four times this
    /// throws the wielder into the air after its own hammer.
    /// </summary>
    public const float HammerDash = 1000f;
    /// <summary>Base damage: fewer hits land than with the sword, and each costs more (a bar lasts two to four).</summary>
    public const float HammerDamage = 0.6f;
    public const float HammerClashGain = 1.5f;
    /// <summary>Several times the sword's: the hammer lands less often but knocks much harder.</summary>
    public const float HammerHeadGain = 2400f;
    public const float HammerLimbGain = 1600f;
    public const float HammerWeakPointGain = 4000f;
    /// <summary>
    /// Distance scale of the knock-back field's inverse-square fall-off: the field's 1035 N act in
    /// full 0.05 units from the head and fade fast, so the field bounces what touches the head
    /// (a piece 0.3 away feels about 30 N, 0.5 away 10 N) rather than blowing the whole fighter away.
    /// </summary>
    public const float HammerFieldDistanceScale = 20f;

    // ----- portal gun ----------------------------------------------------------------------
    /// <summary>Gun collider, units: muzzle to back × thickness.</summary>
    public static readonly Vector2 PortalGunSize = new(1.0f, 0.3f);
    public const float PortalGunDensity = 0.9f;
    /// <summary>
    /// Steering force, newtons, not scaled by the step and acting 5 units ahead along the aim, so it
    /// turns the gun toward the aim more than it drags it.
    /// </summary>
    public const float PortalGunManiment = 20f;
    /// <summary>A gun butt knocks a little: the portals, not the gun, win its rounds.</summary>
    public const float PortalGunDamage = 0.2f;
    public const float PortalGunClashGain = 1f;
    public const float PortalGunHeadGain = 300f;
    public const float PortalGunLimbGain = 200f;
    public const float PortalGunWeakPointGain = 500f;
    /// <summary>Portal launch impulse, N·s: with the portal's mass and drag it glides about 6 units and stops.</summary>
    public const float PortalSpeed = 30f;
    /// <summary>Linear drag of a flying portal, 1/s.</summary>
    public const float PortalDrag = 3f;
    /// <summary>Trigger radius of a portal, units: a fighter's torso fits through.</summary>
    public const float PortalRadius = 0.7f;
    /// <summary>Radius of the portal's solid shell, units: it stops at a surface with its ring half sunk in.</summary>
    public const float PortalShellRadius = 0.3f;
    /// <summary>Portal mass per unit area: 1 kg for the radius above.</summary>
    public const float PortalDensity = 0.65f;
    /// <summary>Life of a portal, steps (6 s).</summary>
    public const int PortalLife = 300;

    // ----- grappling hook ------------------------------------------------------------------
    /// <summary>The held hook's shank collider, units.</summary>
    public static readonly Vector2 HookShank = new(1.1f, 0.12f);
    /// <summary>The flying hook's collider (the prongs), units.</summary>
    public static readonly Vector2 HookHead = new(0.45f, 0.4f);
    public const float HookDensity = 1.2f;
    /// <summary>Steering of the resting hook, newtons per unit of aim, scaled by the step: half the hammer's for a lighter weapon.</summary>
    public const float HookManiment = 300f;
    /// <summary>
    /// Launch factor, N·s per unit of aim (× 1.2): the 0.2 kg hook leaves at about 25 units a second,
    /// far enough to reach a roof or the other side of most arenas in its 58 steps of flight.
    /// </summary>
    public const float HookShoot = 4.5f;
    /// <summary>
    /// Pull factor, units per second per unit of ln(rope): negative hauls the arm toward the hook.
    /// An 8-unit rope hauls the hand at about 20 units a second; the body follows through its joints.
    /// </summary>
    public const float HookPull = -10f;
    public const float HookDamage = 0.3f;
    public const float HookClashGain = 1f;
    public const float HookHeadGain = 500f;
    public const float HookLimbGain = 320f;
    public const float HookWeakPointGain = 800f;

    // ----- paint brush and ink ---------------------------------------------------------------
    /// <summary>The brush handle's collider, units.</summary>
    public static readonly Vector2 BrushHandle = new(1.2f, 0.12f);
    /// <summary>The bristles' collider beyond the handle, units.</summary>
    public static readonly Vector2 BrushTip = new(0.45f, 0.26f);
    public const float BrushDensity = 0.8f;
    /// <summary>Steering force, newtons per unit of aim, scaled by the step: a light brush swings quickly.</summary>
    public const float BrushSpeed = 300f;
    public const float BrushDamage = 0.25f;
    /// <summary>A third above the sword's: at the sword's gains brush duels ran to the cap (3 to 5 rounds of 20), the ink walling and tying both fighters while their blows only nudged.</summary>
    public const float BrushClashGain = 1f;
    public const float BrushHeadGain = 560f;
    public const float BrushLimbGain = 370f;
    public const float BrushWeakPointGain = 930f;
    public const float InkDropRadius = 0.18f;
    /// <summary>
    /// Drop mass per unit area: about 5.7 kg, so the brush's flick of 140 N·s sends it off at some
    /// 25 units a second, and 30 steps of flight lay a line of ink about 12 units long.
    /// </summary>
    public const float InkDropDensity = 56f;
    /// <summary>Life of a drop, steps: a tie holds about this long (more for a long rope).</summary>
    public const int InkDropLife = 120;
    /// <summary>Bars and crates a side can have out at once.</summary>
    public const int InkSolids = 3;
    /// <summary>Base life of a solid, steps: a crate lives 30 more, a bar 80 more.</summary>
    public const int InkSolidLife = 150;
    /// <summary>Crate mass per unit area: a 3-unit crate weighs about 4.5 kg, a fighter's weight.</summary>
    public const float InkSolidDensity = 0.5f;
    public const float InkCrateDamage = 0.3f;
    /// <summary>A crate dropped on a fighter knocks like a hook's blow; at 500/350/800 the brush took 0.62 of its balance rounds.</summary>
    public const float InkCrateHeadGain = 420f;
    public const float InkCrateLimbGain = 290f;
    public const float InkCrateWeakPointGain = 680f;

    // ----- bow -------------------------------------------------------------------------------
    /// <summary>The bow's collider, units: tip to tip × depth.</summary>
    public static readonly Vector2 BowSize = new(1.4f, 0.2f);
    public const float BowDensity = 1f;
    /// <summary>Steering force, newtons per unit of aim, scaled by the step.</summary>
    public const float BowManiment = 300f;
    public const float BowDamage = 0.15f;
    public const float BowHeadGain = 250f;
    public const float BowLimbGain = 160f;
    public const float BowWeakPointGain = 400f;
    /// <summary>
    /// Dash impulse on the torso per unit of aim, N·s: the 12 kg fighter leaves at some 8 units a
    /// second, far enough in its 60 ghost steps to slip past the opponent.
    /// </summary>
    public const float BowDash = 100f;
    /// <summary>Arrows a side can have out at once.</summary>
    public const int BowArrows = 4;
    public const float ArrowRadius = 0.09f;
    public const float ArrowDensity = 30f;
    /// <summary>Launch speed of an arrow, units per second: a flat shot across most arenas that still drops.</summary>
    public const float ArrowSpeed = 24f;
    /// <summary>Steps an arrow that finds nothing stays out.</summary>
    public const int ArrowLife = 150;
    public const float ArrowDamage = 0.2f;
    /// <summary>A little above the sword's: the bow shared 0.37 of its rounds in the balance table with the sword's gains, mostly losing to close fighters.</summary>
    public const float ArrowHeadGain = 650f;
    public const float ArrowLimbGain = 420f;
    public const float ArrowWeakPointGain = 1000f;

    // ----- mountain thrower --------------------------------------------------------------------
    /// <summary>The sling staff's collider, units.</summary>
    public static readonly Vector2 MountainStaff = new(1.2f, 0.16f);
    /// <summary>
    /// A heavy staff (1.5 kg): the fire dash's impulse of 50 N·s sends it off at about 33 units a
    /// second; a light one shot off at the world's speed cap and flung its wielder out of the arena.
    /// </summary>
    public const float MountainStaffDensity = 8f;
    /// <summary>Steering force, newtons per unit of aim, scaled by the step (twenty times this in the fire dash): the hammer's for a weapon of its weight.</summary>
    public const float MountainManiment = 700f;
    public const float MountainStaffDamage = 0.3f;
    /// <summary>
    /// Hammer-like gains, a little lower: its mountains, not its blows, should win most rounds. At
    /// 1200/800/2000 the thrower took 0.42 of its rounds and its rounds ran long, some to the cap.
    /// </summary>
    public const float MountainStaffHeadGain = 1400f;
    public const float MountainStaffLimbGain = 950f;
    public const float MountainStaffWeakPointGain = 2300f;
    public const float SeedRadius = 0.18f;
    /// <summary>Seed mass per unit area: about 1 kg, so the throw's 21 N·s sends it off at some 20 units a second.</summary>
    public const float SeedDensity = 10f;
    /// <summary>
    /// Growth per step: with the levelling below, the mountain closes a third of the gap each step
    /// and stands at 0.75 × 3 = 2.25 units tall within about 12 steps: enough to throw a fighter
    /// up, low enough to jump over (3-unit mountains walled the fighters apart and rounds stalled).
    /// </summary>
    public const float MountainGrowth = 0.75f;
    /// <summary>
    /// Life of a mountain, steps (2.4 s): a lasting one made a wall, and one in four rounds ran out
    /// undecided; at 200 steps a throw every 50 kept one standing between the fighters nearly all
    /// the time, and a sword could not get past it.
    /// </summary>
    public const int MountainLife = 120;
    /// <summary>A mountain closes a third of the gap each step: quick enough to throw up a fighter it rises under.</summary>
    public const float MountainLevelling = 3f;
    /// <summary>Height over width divisor: 0.7 makes the mountain about 3.2 wide at its base.</summary>
    public const float MountainSlenderness = 0.7f;

    // ----- shared --------------------------------------------------------------------------
    /// <summary>Wrist play of a held weapon, degrees either way.</summary>
    public const float GripLimit = 15f;
    public const float AngularDrag = 0.05f;
    /// <summary>How long a hit flash shows, steps.</summary>
    public const int HitFlashSteps = 15;
}
