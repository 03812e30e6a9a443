namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// The fighter template: every piece, its hinge and its look, for the fighter facing right with
/// its feet at the origin. About four units tall; the weapon arm points forward at shoulder
/// height, the other arm hangs.
/// </summary>
public static class FighterBones
{
    public const int Pelvis = 0, Chest = 1, Head = 2;
    public const int UpperArmBack = 3, ForearmBack = 4, HandBack = 5;
    public const int UpperArmFront = 6, ForearmFront = 7, HandFront = 8;
    public const int ThighBack = 9, ShinBack = 10, FootBack = 11;
    public const int ThighFront = 12, ShinFront = 13, FootFront = 14;

    public const float ShoulderY = 3.12f;
    public const float HipY = 1.95f;

    private const float T = FighterTuning.TorsoDensity, L = FighterTuning.LimbDensity;
    private const float F = FighterTuning.Friction, FF = FighterTuning.FootFriction;

    // Hinge ranges, degrees, as the parent piece turned relative to the child. The hips stop just past
    // the 45° at which a splayed leg steps: wider, and an idle fighter sinks into the splits. The knees
    // bend to 60°: deeper, and a fighter coming round from a hit folds into a crouch it rarely leaves.
    private const float Waist = 20, Neck = 30, Wrist = 45, Hip = 47;
    private const float KneeLow = 0, KneeHigh = 60, ElbowLow = -150, ElbowHigh = 0;

    private static BoneDef Limb(string name, int parent, Vector2 size, Vector2 center, float angle, float density, float friction,
        Vector2 joint, bool limited, float lower, float upper, string slot, bool copy, int order) =>
        new(name, name + " d", parent, BoneShape.Box, size, center, angle, density, friction, joint, limited, lower, upper, Tags.Membre, slot, copy, order);

    public static readonly BoneDef[] All =
    {
        new("Body 2", "Body 2 d", -1, BoneShape.Box, new(0.45f, 0.6f), new(0, 2.22f), 0, T, F, default, false, 0, 0, Tags.PointFaible, "body_1", false, 4),
        new("Body", "Body d", Pelvis, BoneShape.Box, new(0.5f, 0.75f), new(0, 2.895f), 0, T, F, new(0, 2.55f), true, -Waist, Waist, Tags.PointFaible, "body", false, 5),
        new("Head", "Head (3)", Chest, BoneShape.Circle, new(0.3f, 0.3f), new(0, 3.6f), 0, L, F, new(0, 3.3f), true, -Neck, Neck, Tags.Tete, "sprHead", false, 6),

        Limb("Arm B", Chest, new(0.7f, 0.16f), new(0, ShoulderY - 0.35f), -90, L, F, new(0, ShoulderY), false, 0, 0, "leftArm", false, 0),
        Limb("Forearm B", UpperArmBack, new(0.65f, 0.14f), new(0, ShoulderY - 1.025f), -90, L, F, new(0, ShoulderY - 0.7f), true, ElbowLow, ElbowHigh, "leftArm", true, 0),
        Limb("Hand B", ForearmBack, new(0.18f, 0.18f), new(0, ShoulderY - 1.44f), -90, L, F, new(0, ShoulderY - 1.35f), true, -Wrist, Wrist, "leftHand", false, 1),

        Limb("Arm F", Chest, new(0.7f, 0.16f), new(0.35f, ShoulderY), 0, L, F, new(0, ShoulderY), false, 0, 0, "rightArm", false, 8),
        Limb("Forearm F", UpperArmFront, new(0.65f, 0.14f), new(1.025f, ShoulderY), 0, L, F, new(0.7f, ShoulderY), true, ElbowLow, ElbowHigh, "rightArm", true, 8),
        Limb("Hand F", ForearmFront, new(0.18f, 0.18f), new(1.44f, ShoulderY), 0, L, F, new(1.35f, ShoulderY), true, -Wrist, Wrist, "rightHand", false, 9),

        Limb("Thigh B", Pelvis, new(0.24f, 0.9f), new(0, 1.47f), 0, L, F, new(0, HipY), true, -Hip, Hip, "leftFemoral", false, 2),
        Limb("Shin B", ThighBack, new(0.2f, 0.9f), new(0, 0.57f), 0, L, F, new(0, 1.02f), true, KneeLow, KneeHigh, "leftFemoral", true, 2),
        Limb("Foot B", ShinBack, new(0.5f, 0.12f), new(0.1f, 0.06f), 0, L, FF, new(0, 0.12f), true, -40, 0, "leftFoot", false, 2),

        Limb("Thigh F", Pelvis, new(0.24f, 0.9f), new(0, 1.47f), 0, L, F, new(0, HipY), true, -Hip, Hip, "rightFemoral", false, 3),
        Limb("Shin F", ThighFront, new(0.2f, 0.9f), new(0, 0.57f), 0, L, F, new(0, 1.02f), true, KneeLow, KneeHigh, "rightFemoral", true, 3),
        Limb("Foot F", ShinFront, new(0.5f, 0.12f), new(0.1f, 0.06f), 0, L, FF, new(0, 0.12f), true, 0, 40, "rightFoot", false, 3),
    };

    /// <summary>The practice stick held in the weapon hand, tied to it at the hand's centre.</summary>
    public static readonly BoneDef Stick = new("Stick", "Stick d", HandFront, BoneShape.Box, new(1.8f, 0.08f), new(2.24f, ShoulderY), 0,
        FighterTuning.StickDensity, F, new(1.44f, ShoulderY), true, -15, 15, Tags.Arme, "", false, 7);

    /// <summary>Mass of the whole fighter without a weapon, kg.</summary>
    public static float TotalMass
    {
        get
        {
            float m = 0;
            foreach (var b in All) m += b.Mass;
            return m;
        }
    }

    /// <summary>Height of the head's centre above the feet when standing as built, units.</summary>
    public static float StandingHeadHeight => All[Head].Center.Y - All[FootBack].Center.Y;
}
