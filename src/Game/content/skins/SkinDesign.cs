using Ragbrawl.Game.Content.Fighter;
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>
/// One skin: its colours and the one feature that sets it apart (a mask, stripes, a helmet…),
/// drawn over the base figure that every skin shares: a round head, a shirt, sleeves, trousers,
/// hands and shoes in the skin's colours.
/// </summary>
public abstract class SkinDesign
{
    protected static readonly float R = SkinParts.HeadRadius;

    public abstract SkinLook Look { get; }

    /// <summary>Adds the skin's feature to the base figure (or replaces parts of it).</summary>
    protected abstract void Dress(SkinParts p);

    /// <summary>The seven part pictures named for skin <paramref name="number"/>, in the order of <see cref="FighterSkins.Suffixes"/>.</summary>
    public Sprite[] Draw(int number)
    {
        var p = new SkinParts();
        Base(p, Look);
        Dress(p);
        p.Head.AddRange(FighterSkins.Eyes());
        p.Head.AddRange(p.OverEyes);
        string k = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new[]
        {
            new Sprite(k + "_head", p.Head, new Vector2(2 * R)),
            new Sprite(k + "_body", p.Body, SkinParts.ChestSize),
            new Sprite(k + "_body_1", p.Body1, SkinParts.PelvisSize),
            new Sprite(k + "_arm", p.Arm, SkinParts.ArmSize),
            new Sprite(k + "_hand", p.Hand, new Vector2(2 * SkinParts.HandRadius)),
            new Sprite(k + "_femoral", p.Femoral, SkinParts.ThighSize),
            new Sprite(k + "_foot", p.Foot, SkinParts.FootSize),
        };
    }

    private static void Base(SkinParts p, SkinLook look)
    {
        p.Head.Add(Circle(Vector2.Zero, R, look.Skin));
        if (look.Hair is { } hair) p.Head.Add(HairCap(hair));
        p.Body.Add(Box(Vector2.Zero, SkinParts.ChestSize, 0.18f, look.Top));
        p.Body1.Add(Box(Vector2.Zero, SkinParts.PelvisSize, 0.16f, look.Bottom));
        p.Body1.Add(Box(new Vector2(0, SkinParts.PelvisSize.Y / 2 - 0.06f), new Vector2(SkinParts.PelvisSize.X, 0.1f), 0.04f, look.Belt));
        p.Arm.Add(Capsule(-SkinParts.ArmEnd, SkinParts.ArmEnd, SkinParts.ArmSize.Y, look.Sleeve));
        p.Hand.Add(Circle(Vector2.Zero, SkinParts.HandRadius, look.Hands));
        p.Femoral.Add(Capsule(-SkinParts.ThighEnd, SkinParts.ThighEnd, SkinParts.ThighSize.X, look.Bottom));
        var foot = SkinParts.FootSize;
        p.Foot.Add(Box(Vector2.Zero, foot, foot.Y / 2, look.Shoes));
        p.Foot.Add(Capsule(new Vector2(-foot.X / 2 + 0.04f, -foot.Y / 2 + 0.02f), new Vector2(foot.X / 2 - 0.04f, -foot.Y / 2 + 0.02f), 0.04f, look.Shoes.Shade(-0.35f)));
    }

    /// <summary>Short hair over the top and back of the head, its fringe above the eyes.</summary>
    protected static SpriteShape HairCap(Color hair)
    {
        var arc = Arc(Vector2.Zero, R + 0.012f, 35, 205, 18);
        var points = new List<Vector2>(arc) { new(-0.2f, 0f), new(-0.06f, 0.15f), new(0.12f, 0.175f) };
        return Poly(hair, 0, points.ToArray());
    }

    /// <summary>Bands across the arm at the given distances from its middle.</summary>
    protected static IEnumerable<SpriteShape> ArmBands(Color colour, float width, params float[] at)
    {
        foreach (var x in at) yield return Box(new Vector2(x, 0), new Vector2(width, SkinParts.ArmSize.Y + 0.004f), width * 0.3f, colour);
    }

    /// <summary>Bands across the thigh at the given heights from its middle.</summary>
    protected static IEnumerable<SpriteShape> ThighBands(Color colour, float height, params float[] at)
    {
        foreach (var y in at) yield return Box(new Vector2(0, y), new Vector2(SkinParts.ThighSize.X + 0.004f, height), height * 0.3f, colour);
    }
}
