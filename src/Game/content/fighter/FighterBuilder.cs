/*
 * Assembles a fighter as a tree of scene objects: pieces first, then the hinges, which need both
 * bodies in place, then an optional stick, steering, balance, pictures and marker. BuildNow runs
 * these steps inside one deferred build, and they share a FighterRig that earlier steps fill for
 * later ones. Bodies keep the index order of FighterBones.All, so a definition, its body and its
 * hinge have the same index. The template faces right; the red side is derived from it by negating
 * x offsets and angles, swapping hinge limits and flipping pictures.
 */
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// Builds a whole fighter from <see cref="FighterBones"/> into a scene: the pieces with their
/// colliders, hinges, tags and layers, the steering and its point, the balance, leg and foot
/// components, and the default look. Blue faces right; red is the mirror image and faces left.
/// </summary>
public static class FighterBuilder
{
    private const string SkinZero = "0";

    /// <summary>Builds the fighter of a side with its feet at <paramref name="feet"/>.</summary>
    public static FighterRig Build(Scene scene, bool red, Vector2 feet, FighterOptions? options = null)
    {
        options ??= new FighterOptions();
        // Filled by the callback below, which must have run by the time BuildDeferred returns, or
        // the method would hand back null despite the ! on its result.
        FighterRig? rig = null;
        // Components wake once the whole fighter exists, so none of them sees half a body.
        scene.Runtime.BuildDeferred(() => rig = BuildNow(scene, red, feet, options));
        return rig!;
    }

    private static FighterRig BuildNow(Scene scene, bool red, Vector2 feet, FighterOptions options)
    {
        float s = red ? -1f : 1f;
        int layer = red ? Layers.RedBody : Layers.BlueBody;
        // Mirrors x round the feet and leaves y alone: with feet.X = 5 the front hand at 1.44
        // lands at 6.44 for blue and 3.56 for red.
        Vector2 At(Vector2 p) => new(feet.X + s * p.X, feet.Y + p.Y);

        var root = scene.Create(red ? "Player 2" : "Player");
        root.Layer = layer;
        root.Transform.Position = new Vector3(feet, 0);

        var defs = FighterBones.All;
        var bones = new Rigidbody2D[defs.Length];
        // The root piece has no parent, so its entry stays null.
        var hinges = new HingeJoint2D?[defs.Length];
        for (int i = 0; i < defs.Length; i++) bones[i] = CreatePiece(scene, root, defs[i], red, layer, At(defs[i].Center), s * defs[i].Angle);
        for (int i = 0; i < defs.Length; i++)
            if (defs[i].Parent >= 0) hinges[i] = Hinge(bones[i], bones[defs[i].Parent], defs[i], red, At(defs[i].Joint));

        var rig = new FighterRig(red, root, bones, hinges);
        if (options.WithStick)
        {
            var def = FighterBones.Stick;
            // The stick and its hinge stay out of bones and hinges, so a loop over those arrays
            // does not meet them.
            rig.Stick = CreatePiece(scene, root, def, red, red ? Layers.RedWeapon : Layers.BlueWeapon, At(def.Center), s * def.Angle);
            // Continuous collision keeps a thin, fast stick from passing through a body between
            // two steps.
            rig.Stick.IsBullet = true;
            Hinge(rig.Stick, bones[def.Parent], def, red, At(def.Joint));
            var look = scene.Create("sprite", rig.Stick.GameObject).AddComponent<SpriteRenderer>();
            look.Sprite = PracticeStick.Sprite(red);
            look.FlipX = red; // the hand end faces the fighter
            look.SortingOrder = def.SortingOrder;
        }

        // Steering comes before the rest because AddBalance, Dress and AddMarker read
        // rig.Direction. Dress fills rig.Slots and rig.HeadSprite before the appearance is
        // attached.
        AddSteering(scene, rig, options, At);
        AddBalance(rig);
        var atlas = options.Atlas ?? CharacterAtlas.Get(scene.Runtime);
        Dress(scene, rig, atlas);
        FighterAppearance.Attach(rig, atlas, Accessories.Get(scene.Runtime));
        if (options.Marker) AddMarker(scene, rig);
        return rig;
    }

    private static Rigidbody2D CreatePiece(Scene scene, GameObject root, BoneDef def, bool red, int layer, Vector2 at, float angle)
    {
        var go = scene.Create(red ? def.RedName : def.Name, root);
        go.Layer = layer;
        go.Tag = def.Tag;
        go.Transform.Position = new Vector3(at, 0);
        go.Transform.Rotation = angle;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.AngularDrag = FighterTuning.AngularDrag;
        rb.SharedMaterial = new PhysicsMaterial2D(def.Friction);
        Collider2D col;
        if (def.Shape == BoneShape.Circle) col = go.AddComponent<CircleCollider2D>().With(c => c.Radius = def.Size.X);
        else col = go.AddComponent<BoxCollider2D>().With(c => c.Size = def.Size);
        col.Density = def.Density;
        return rb;
    }

    /// <summary>
    /// Returns the same component it was given, so a collider can be sized in the expression that
    /// adds it while col keeps the base type.
    /// </summary>
    private static T With<T>(this T c, Action<T> set)
    {
        set(c);
        return c;
    }

    private static HingeJoint2D Hinge(Rigidbody2D own, Rigidbody2D parent, BoneDef def, bool red, Vector2 jointAt)
    {
        var h = own.GameObject.AddComponent<HingeJoint2D>();
        h.ConnectedBody = parent;
        // The anchor is in the piece's own frame: the front upper arm is centred 0.35 ahead of the
        // shoulder, so its anchor is (−0.35, 0) for blue and (0.35, 0) for red.
        h.Anchor = own.Transform.InverseTransformPoint(new Vector3(jointAt, 0)).XY();
        // Pieces without limits, such as the upper arms, get no range here. A knee's 0 to 60 for
        // blue becomes −60 to 0 for red; negating without swapping would leave the lower limit
        // above the upper.
        if (def.Limited)
        {
            // The mirror image turns every angle round, so the range flips.
            if (red) h.SetLimits(-def.Upper, -def.Lower);
            else h.SetLimits(def.Lower, def.Upper);
        }
        return h;
    }

    private static void AddSteering(Scene scene, FighterRig rig, FighterOptions options, Func<Vector2, Vector2> at)
    {
        var hand = rig.Hand;
        var point = scene.Create(rig.Red ? "Bout d" : "Bout", rig.Root);
        // Starting at the hand, like the tie's target below, leaves the tie no distance to pull
        // across at first.
        point.Transform.Position = new Vector3(hand.Transform.Position2, 0);
        var pointRb = point.AddComponent<Rigidbody2D>();
        // A kinematic body ignores gravity and contact forces, so the point does not sag with the
        // arm.
        pointRb.BodyType = RigidbodyType2D.Kinematic;
        rig.SteeringPoint = pointRb;

        var tie = hand.GameObject.AddComponent<TargetJoint2D>();
        // The strongest pull is a multiple of the fighter's weight, so it follows changes in the
        // pieces' mass or in gravity. Gravity.Y is negative for a downward pull, hence Abs; the
        // stick's mass is not counted.
        tie.MaxForce = FighterTuning.TieForceWeights * FighterBones.TotalMass * MathF.Abs(scene.Runtime.Physics.Gravity.Y);
        tie.Frequency = FighterTuning.TieFrequency;
        tie.DampingRatio = FighterTuning.TieDamping;
        tie.Target = hand.Transform.Position2;
        rig.Tie = tie;

        // The steering sits on its own object at the shoulder, so the seek rule aims from there.
        var dirObject = scene.Create(rig.Red ? "Direction2" : "Direction", rig.Chest.GameObject);
        // Being a child of the chest, the shoulder point moves and turns with the torso.
        dirObject.Transform.Position = new Vector3(at(new Vector2(0, FighterBones.ShoulderY)), 0);

        // Before the steering in the step order: the steering then moves a point the hand can reach.
        var reach = point.AddComponent<ArmReach>();
        reach.point = pointRb;
        reach.shoulder = dirObject.Transform;
        reach.tie = tie;
        reach.reach = FighterTuning.Reach;
        rig.Reach = reach;

        var pd = dirObject.AddComponent<PlayerDirection>();
        pd.PlayerOneOrTwo = rig.Red;
        pd.IsHuman = true;
        pd.rb = pointRb;
        pd.speed = FighterTuning.SteeringSpeed;
        pd.RelativeCorpsPoint = rig.Pelvis;
        pd.leftJoystick = options.LeftJoystick;
        pd.rightJoystick = options.RightJoystick;
        rig.Direction = pd;
    }

    private static void AddBalance(FighterRig rig)
    {
        rig.Balance[0] = rig.Chest.GameObject.AddComponent<Equilibre>();
        rig.Balance[1] = rig.Pelvis.GameObject.AddComponent<Equilibre>();

        // Both arrays run back then front, so index i is one leg and 1 − i the other.
        var thighs = new[] { rig.ThighBack, rig.ThighFront };
        var feet = new[] { rig.FootBack, rig.FootFront };
        for (int i = 0; i < 2; i++)
        {
            var leg = thighs[i].GameObject.AddComponent<Jambe>();
            leg.rb = thighs[i];
            leg.jambe2 = thighs[1 - i].GameObject;
            leg.DirectionBras = rig.Direction.GameObject;
            leg.pied = feet[i].GameObject;
            leg.revSpeed = FighterTuning.LegSwing;
            // One leg in each state, so they start swinging apart.
            leg.state = i + 1;
            rig.Legs[i] = leg;
        }
        for (int i = 0; i < 2; i++)
        {
            var foot = feet[i].GameObject.AddComponent<Pied>();
            foot.rg = rig.Pelvis;
            foot.puissanceJump = FighterTuning.PuissanceJump;
            foot.jump = new Vector2(FighterTuning.FootDrift * rig.Facing, 0);
            foot.DirectionJoueur = rig.Direction;
            rig.Feet[i] = foot;
        }
    }

    /// <summary>Puts the skin-0 pictures in the eleven slots, tinted in the side colour.</summary>
    private static void Dress(Scene scene, FighterRig rig, SpriteAtlas atlas)
    {
        var defs = FighterBones.All;
        var tint = FighterMarks.SideColour(rig.Red);
        // Slot owners go first because the second pass reads their renderers from rig.Slots; this
        // way the order of pieces in the template does not matter.
        for (int i = 0; i < defs.Length; i++)
        {
            var def = defs[i];
            if (def.SlotCopy) continue;
            var sr = AddSprite(scene, rig.Bones[i].GameObject, def, rig.Red);
            sr.Sprite = atlas.GetSprite(SkinZero + FighterSkins.SuffixOf(def.Slot));
            sr.Color = tint;
            rig.Slots[def.Slot] = sr;
            if (i == FighterBones.Head) rig.HeadSprite = sr.GameObject;
        }
        // Pieces without a slot wear their slot's picture, fitted to their own size.
        for (int i = 0; i < defs.Length; i++)
        {
            var def = defs[i];
            if (!def.SlotCopy) continue;
            var from = rig.Slots[def.Slot];
            var sr = AddSprite(scene, rig.Bones[i].GameObject, def, rig.Red);
            sr.Sprite = from.Sprite;
            sr.Color = from.Color;
            var owner = Array.Find(defs, d => d.Slot == def.Slot && !d.SlotCopy)!;
            // The slot's picture is fitted by the size ratio of the two pieces: a forearm of 0.65
            // × 0.14 wearing the 0.7 × 0.16 upper arm's picture is scaled by about 0.93 and 0.875.
            sr.Transform.LocalScale = new Vector3(def.Size.X / owner.Size.X, def.Size.Y / owner.Size.Y, 1);
            sr.GameObject.AddComponent<SpriteCopy>().from = from;
        }
        if (rig.Red)
        {
            var band = scene.Create("Headband", rig.HeadSprite);
            var sr = band.AddComponent<SpriteRenderer>();
            sr.Sprite = FighterMarks.Headband();
            sr.SortingOrder = defs[FighterBones.Head].SortingOrder;
            // Takes the place of the FlipX that AddSprite leaves off for the head; the headband is
            // a child and turns with it.
            rig.HeadSprite.Transform.LocalScale = new Vector3(-1, 1, 1);
        }
        rig.Direction._headPlayer = rig.HeadSprite;
    }

    private static SpriteRenderer AddSprite(Scene scene, GameObject piece, BoneDef def, bool red)
    {
        var go = scene.Create(def.Slot, piece);
        go.Layer = piece.Layer;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.SortingOrder = def.SortingOrder;
        // The head turns by its scale with the steering; the other pieces face the side's way.
        sr.FlipX = red && def.Slot != "sprHead";
        return sr;
    }

    private static void AddMarker(Scene scene, FighterRig rig)
    {
        // A child of the root, not of the head, so the head's tilt does not turn it; HeadMarker is
        // given the head's transform instead.
        var marker = scene.Create(rig.Red ? "Marker d" : "Marker", rig.Root);
        marker.Transform.Position = new Vector3(rig.Head.Transform.Position2 + new Vector2(0, 0.75f), 0);
        var follow = marker.AddComponent<HeadMarker>();
        follow.head = rig.Head.Transform;
        var sr = marker.AddComponent<SpriteRenderer>();
        sr.Sprite = FighterMarks.Marker(rig.Red);
        sr.SortingOrder = 20;
        rig.Marker = marker;

        var bar = scene.Create("Ability bar", marker);
        bar.Transform.LocalPosition = new Vector3(0, 0.32f, 0);
        // Zero scale and the clear colour below each keep the bar unseen at the start.
        bar.Transform.LocalScale = Vector3.Zero;
        var barSprite = bar.AddComponent<SpriteRenderer>();
        barSprite.Sprite = FighterMarks.AbilityBar();
        barSprite.Color = Color.Clear;
        barSprite.SortingOrder = 20;
        rig.Direction.AbilityBarre = barSprite;
    }
}
