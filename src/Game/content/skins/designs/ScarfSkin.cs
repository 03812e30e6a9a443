/*
 * Dresses the base figure for winter, with most of the work in the torso list. There Dress layers
 * from the coat outwards: buttons, the hanging scarf end, its fringe, and last the loop round the
 * neck.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 5: a winter coat and a long crimson scarf wound round the neck, its fringed end over the back.</summary>
public sealed class ScarfSkin : SkinDesign
{
    private static readonly Color Coat = Color.FromHex("#5B6C8F");
    private static readonly Color Scarf = Color.FromHex("#D7263D");
    private static readonly Color Knit = Color.FromHex("#A81C30");
    private static readonly Color Fringe = Color.FromHex("#F4F6FF");

    public override SkinLook Look { get; } = new("Winter", Color.FromHex("#F2C9A0"), Coat, Coat, Color.FromHex("#3B3F4A"), Color.FromHex("#3B3F4A"),
        Color.FromHex("#6B4A33"), Color.FromHex("#2C3240"), Color.FromHex("#7FB7D9"))
    { Hair = Color.FromHex("#6B3E26") };

    protected override void Dress(SkinParts p)
    {
        p.Head.Add(Circle(new Vector2(0.17f, -0.08f), 0.05f, Color.FromHex("#F29A8E")));
        var c = SkinParts.ChestSize;
        p.Body.Add(Circle(new Vector2(0.14f, -0.02f), 0.03f, Knit));
        p.Body.Add(Circle(new Vector2(0.14f, -0.18f), 0.03f, Knit));
        p.Body.Add(Capsule(new Vector2(-0.12f, 0.26f), new Vector2(-0.22f, -0.12f), 0.15f, Scarf));
        p.Body.Add(Line(0.03f, Knit, new(-0.2f, -0.02f), new(-0.06f, 0f)));
        // Three strands 0.05 apart, centred close to the scarf end's lower point at x -0.22 and
        // slanting slightly back.
        foreach (var x in new[] { -0.28f, -0.23f, -0.18f })
            p.Body.Add(Capsule(new Vector2(x, -0.19f), new Vector2(x - 0.01f, -0.27f), 0.03f, Fringe));
        // Follows the scarf end so that it covers where that end begins. It is 0.03 wider than the
        // chest on each side, which makes the wool stand out from the coat.
        p.Body.Add(Box(new Vector2(0, c.Y / 2 - 0.06f), new Vector2(c.X + 0.06f, 0.17f), 0.08f, Scarf));
        p.Body.Add(Line(0.03f, Knit, new(-0.26f, c.Y / 2 - 0.06f), new(0.26f, c.Y / 2 - 0.06f)));
    }
}
