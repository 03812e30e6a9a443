using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// A built fighter: its root, every piece (indexed as in <see cref="FighterBones"/>), its
/// components and its sprite slots. Weapon templates hang their weapon on <see cref="Hand"/>
/// (the hand the steering pulls) and read the steering from <see cref="Direction"/>.
/// </summary>
public sealed class FighterRig
{
    internal FighterRig(bool red, GameObject root, Rigidbody2D[] bones, HingeJoint2D?[] hinges)
    {
        Red = red;
        Root = root;
        Bones = bones;
        Hinges = hinges;
    }

    /// <summary>Player two (red, facing left) rather than player one.</summary>
    public bool Red { get; }
    /// <summary>+1 when facing right (blue), −1 when facing left (red).</summary>
    public float Facing => Red ? -1f : 1f;
    public GameObject Root { get; }
    /// <summary>The pieces, indexed by the <see cref="FighterBones"/> constants.</summary>
    public Rigidbody2D[] Bones { get; }
    /// <summary>Each piece's hinge to its parent piece (none for the pelvis).</summary>
    public HingeJoint2D?[] Hinges { get; }

    public Rigidbody2D Head => Bones[FighterBones.Head];
    /// <summary>The upper torso ("Body" / "Body d").</summary>
    public Rigidbody2D Chest => Bones[FighterBones.Chest];
    /// <summary>The lower torso ("Body 2" / "Body 2 d"), which the feet lift and the jump pushes.</summary>
    public Rigidbody2D Pelvis => Bones[FighterBones.Pelvis];
    /// <summary>The weapon hand, tied to the steering point.</summary>
    public Rigidbody2D Hand => Bones[FighterBones.HandFront];
    public Rigidbody2D Forearm => Bones[FighterBones.ForearmFront];
    public Rigidbody2D FreeHand => Bones[FighterBones.HandBack];
    public Rigidbody2D ThighBack => Bones[FighterBones.ThighBack];
    public Rigidbody2D ThighFront => Bones[FighterBones.ThighFront];
    public Rigidbody2D ShinBack => Bones[FighterBones.ShinBack];
    public Rigidbody2D ShinFront => Bones[FighterBones.ShinFront];
    public Rigidbody2D FootBack => Bones[FighterBones.FootBack];
    public Rigidbody2D FootFront => Bones[FighterBones.FootFront];

    public PlayerDirection Direction { get; internal set; } = null!;
    /// <summary>The shapeless kinematic point the weapon hand is pulled toward.</summary>
    public Rigidbody2D SteeringPoint { get; internal set; } = null!;
    public ArmReach Reach { get; internal set; } = null!;
    public TargetJoint2D Tie { get; internal set; } = null!;
    /// <summary>The practice stick, when the fighter was built with one.</summary>
    public Rigidbody2D? Stick { get; internal set; }

    /// <summary>Balance of the chest and the pelvis.</summary>
    public Equilibre[] Balance { get; } = new Equilibre[2];
    /// <summary>Back and front leg.</summary>
    public Jambe[] Legs { get; } = new Jambe[2];
    /// <summary>Back and front foot.</summary>
    public Pied[] Feet { get; } = new Pied[2];

    /// <summary>The eleven sprite slots by name ("sprHead", "body", … "rightFoot").</summary>
    public Dictionary<string, SpriteRenderer> Slots { get; } = new(StringComparer.Ordinal);
    /// <summary>The head picture the steering mirrors.</summary>
    public GameObject HeadSprite { get; internal set; } = null!;
    public GameObject Marker { get; internal set; } = null!;

    /// <summary>Lowest foot centre height, units.</summary>
    public float LowestFootY => MathF.Min(FootBack.Position.Y, FootFront.Position.Y);

    /// <summary>Every piece including the stick, for sweeps over the whole fighter.</summary>
    public IEnumerable<Rigidbody2D> AllBodies
    {
        get
        {
            foreach (var b in Bones) yield return b;
            if (Stick != null) yield return Stick;
        }
    }
}
