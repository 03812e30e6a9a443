namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// The fighter skins: for each skin number k the seven part pictures the appearance code
/// asks for by name (k + "_head", "_body", "_body_1", "_arm", "_hand", "_femoral", "_foot"),
/// drawn flat with a dark outline in the pieces' own frames and sizes. Skin 0 is drawn white
/// so that the side colour tints it; its eyes keep their own colours.
/// </summary>
public static class FighterSkins
{
    /// <summary>The picture name suffix of each sprite slot.</summary>
    public static string SuffixOf(string slot) => slot switch
    {
        "sprHead" => "_head",
        "body" => "_body",
        "body_1" => "_body_1",
        "leftArm" or "rightArm" => "_arm",
        "leftHand" or "rightHand" => "_hand",
        "leftFemoral" or "rightFemoral" => "_femoral",
        "leftFoot" or "rightFoot" => "_foot",
        _ => throw new ArgumentException($"no sprite slot '{slot}'", nameof(slot)),
    };

    public const float OutlineWidth = 0.06f;
    public static readonly Color Outline = Color.FromHex("#0D1226");
    private static readonly Color EyeWhite = Color.FromHex("#F4F6FF");
    private static readonly Color Pupil = Color.FromHex("#0D1226");

    /// <summary>Skins drawn so far.</summary>
    public const int Count = 1;

    /// <summary>An atlas with every skin's part pictures.</summary>
    public static SpriteAtlas CreateAtlas()
    {
        var atlas = new SpriteAtlas("characters");
        for (int k = 0; k < Count; k++) AddSkin(atlas, k);
        return atlas;
    }

    public static void AddSkin(SpriteAtlas atlas, int skin)
    {
        switch (skin)
        {
            case 0: AddPlain(atlas, "0", Color.White); break;
            default: throw new ArgumentOutOfRangeException(nameof(skin), skin, "skin not drawn");
        }
    }

    /// <summary>The plain figure: rounded limbs, rounded torso, a round head with eyes looking forward (+x).</summary>
    private static void AddPlain(SpriteAtlas atlas, string k, Color fill)
    {
        var b = FighterBones.All;
        float r = b[FighterBones.Head].Size.X;
        atlas.Add(new Sprite(k + "_head", new[]
        {
            new SpriteShape { Kind = ShapeKind.Circle, Radius = r, Fill = fill, Outline = Outline, OutlineWidth = OutlineWidth },
            Eye(new Vector2(0.05f, 0.07f)), Pupil_(new Vector2(0.075f, 0.065f)),
            Eye(new Vector2(0.19f, 0.07f)), Pupil_(new Vector2(0.215f, 0.065f)),
        }, new Vector2(2 * r)));
        atlas.Add(Panel(k + "_body", b[FighterBones.Chest].Size, 0.18f, fill));
        atlas.Add(Panel(k + "_body_1", b[FighterBones.Pelvis].Size, 0.16f, fill));
        atlas.Add(Rod(k + "_arm", b[FighterBones.UpperArmFront].Size, alongX: true, fill));
        atlas.Add(new Sprite(k + "_hand", new[]
        {
            new SpriteShape { Kind = ShapeKind.Circle, Radius = b[FighterBones.HandFront].Size.X * 0.62f, Fill = fill, Outline = Outline, OutlineWidth = OutlineWidth },
        }, b[FighterBones.HandFront].Size * 1.24f));
        atlas.Add(Rod(k + "_femoral", b[FighterBones.ThighFront].Size, alongX: false, fill));
        var foot = b[FighterBones.FootFront].Size;
        atlas.Add(Panel(k + "_foot", foot, foot.Y * 0.5f, fill));
    }

    private static SpriteShape Eye(Vector2 at) =>
        new() { Kind = ShapeKind.Circle, Center = at, Radius = 0.065f, Fill = EyeWhite, Outline = Outline, OutlineWidth = 0.02f, Tinted = false };

    private static SpriteShape Pupil_(Vector2 at) =>
        new() { Kind = ShapeKind.Circle, Center = at, Radius = 0.032f, Fill = Pupil, Tinted = false };

    private static Sprite Panel(string name, Vector2 size, float corner, Color fill) =>
        new(name, new[] { new SpriteShape { Kind = ShapeKind.RoundedRect, Size = size, Radius = corner, Fill = fill, Outline = Outline, OutlineWidth = OutlineWidth } }, size);

    /// <summary>A limb drawn as a capsule filling the piece's box.</summary>
    private static Sprite Rod(string name, Vector2 size, bool alongX, Color fill)
    {
        float thick = alongX ? size.Y : size.X;
        float half = (alongX ? size.X : size.Y) / 2 - thick / 2;
        var a = alongX ? new Vector2(-half, 0) : new Vector2(0, -half);
        return new Sprite(name, new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { a, -a }, Radius = thick, Fill = fill, Outline = Outline, OutlineWidth = OutlineWidth },
        }, size);
    }
}
