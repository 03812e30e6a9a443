using Ragbrawl.Game.Content.Skins;

namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// The fighter skins as the appearance code sees them: for each skin number k the seven part
/// pictures it asks for by name (k + "_head", "_body", "_body_1", "_arm", "_hand", "_femoral",
/// "_foot"), drawn flat in the pieces' own frames and sizes. Skin 0 is drawn in light neutral
/// shades so that the side colour tints it; every skin's eyes keep their own colours. The
/// designs themselves live in <see cref="SkinBook"/>.
/// </summary>
public static class FighterSkins
{
    /// <summary>Skin numbers run from 0 to <see cref="Count"/> − 1.</summary>
    public const int Count = SkinBook.Count;

    /// <summary>The seven picture name suffixes, in the order of <see cref="SkinParts"/>.</summary>
    public static readonly string[] Suffixes = { "_head", "_body", "_body_1", "_arm", "_hand", "_femoral", "_foot" };

    /// <summary>The eleven sprite slots, head first.</summary>
    public static readonly string[] Slots =
    {
        "sprHead", "body", "body_1", "leftArm", "rightArm", "leftHand", "rightHand", "leftFemoral", "rightFemoral", "leftFoot", "rightFoot",
    };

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

    /// <summary>The atlas name of skin <paramref name="skin"/>'s picture for a slot.</summary>
    public static string SpriteName(int skin, string slot) => skin.ToString(System.Globalization.CultureInfo.InvariantCulture) + SuffixOf(slot);

    /// <summary>Width of the dark outline copy behind each part, units.</summary>
    public const float OutlineWidth = 0.06f;
    public static readonly Color Outline = ShapeKit.Ink;
    private static readonly Color EyeWhite = Color.FromHex("#F4F6FF");
    private static readonly Color Pupil = ShapeKit.Ink;

    /// <summary>A new atlas with every skin's part pictures; <see cref="CharacterAtlas.Get"/> keeps one per game.</summary>
    public static SpriteAtlas CreateAtlas() => CharacterAtlas.Build();

    /// <summary>The two eyes, looking forward (+x), in the head's frame; they are never tinted.</summary>
    public static IEnumerable<SpriteShape> Eyes()
    {
        yield return Eye(new Vector2(0.05f, 0.07f));
        yield return PupilAt(new Vector2(0.075f, 0.065f));
        yield return Eye(new Vector2(0.19f, 0.07f));
        yield return PupilAt(new Vector2(0.215f, 0.065f));
    }

    private static SpriteShape Eye(Vector2 at) =>
        new() { Kind = ShapeKind.Circle, Center = at, Radius = 0.065f, Fill = EyeWhite, Outline = Outline, OutlineWidth = 0.02f, Tinted = false };

    private static SpriteShape PupilAt(Vector2 at) =>
        new() { Kind = ShapeKind.Circle, Center = at, Radius = 0.032f, Fill = Pupil, Tinted = false };
}
