using Ragbrawl.Game.Fighter;
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>
/// Head-and-shoulders pictures of the skins on a rounded card, for the skin list, the previews
/// and the online popup; the "unknown opponent" picture shown while searching; and the "new
/// hero" picture of list entries past the last skin. Skin 0's figure is light and takes the
/// image colour (the side colour, see <see cref="Tint"/>); cards and eyes keep their colours.
/// </summary>
public static class SkinPortraits
{
    /// <summary>Half the card's side, units; the pictures' box is a little larger for the outline.</summary>
    public const float Half = 0.75f;

    private const float HeadScale = 1.15f, ChestScale = 0.8f;
    private static readonly Vector2 HeadAt = new(0, 0.125f);
    private static readonly Vector2 ChestAt = new(0, -0.44f);
    private static readonly Vector2 ShoulderAt = new(0.1f, -0.18f);
    private const float ArmTurn = -50;

    private static Sprite[]? _portraits;
    private static Sprite? _unknown, _newHero;

    /// <summary>The portrait of skin <paramref name="skin"/>; "new hero" past the last skin and "unknown" below 0.</summary>
    public static Sprite For(int skin) =>
        SkinBook.IsSkin(skin) ? (_portraits ??= BuildAll())[skin] : skin < 0 ? Unknown : NewHero;

    /// <summary>The image colour a portrait is shown in: the side colour for skin 0, white otherwise.</summary>
    public static Color Tint(int skin, bool red) => ReSkinCharacter.TintFor(skin, blue: !red);

    /// <summary>The opponent not found yet: a dark figure under a question mark.</summary>
    public static Sprite Unknown => _unknown ??= Mystery("portrait_unknown", Color.FromHex("#3D4C82"), Color.FromHex("#26305A"), Question());

    /// <summary>A hero still to be made: a pale figure with a plus.</summary>
    public static Sprite NewHero => _newHero ??= Mystery("portrait_new_hero", Color.FromHex("#2E3A66"), Color.FromHex("#8A93B8"), Plus());

    /// <summary>Skin <paramref name="skin"/>'s portrait wearing accessory <paramref name="accessory"/> (none for 0).</summary>
    public static Sprite Wearing(int skin, int accessory)
    {
        if (!SkinBook.IsSkin(skin) || Accessories.For(accessory) is not { } worn) return For(skin);
        var design = SkinBook.All[skin];
        return Card($"portrait_{skin}_{accessory}", design.Look.Backdrop, Figure(design.Draw(skin), worn.Shapes));
    }

    private static Sprite[] BuildAll()
    {
        var all = new Sprite[SkinBook.Count];
        for (int k = 0; k < all.Length; k++)
            all[k] = Card("portrait_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), SkinBook.All[k].Look.Backdrop, Figure(SkinBook.All[k].Draw(k), null));
        return all;
    }

    /// <summary>Chest, front arm and hand, then the head (and what it wears), each over its black outline copy.</summary>
    private static List<SpriteShape> Figure(Sprite[] parts, IReadOnlyList<SpriteShape>? worn)
    {
        var shapes = new List<SpriteShape>();
        void Add(Sprite part, Vector2 at, float turn, float scale)
        {
            shapes.AddRange(Place(SpriteOutlines.Of(part, Ragbrawl.Game.Content.Fighter.FighterSkins.OutlineWidth).Shapes, at / scale, turn, scale));
            shapes.AddRange(Place(part.Shapes, at / scale, turn, scale));
        }
        Add(parts[1], ChestAt, 0, ChestScale);
        var along = Mathf.Rotate(new Vector2(1, 0), ArmTurn);
        var arm = SkinParts.ArmSize.X * ChestScale;
        Add(parts[3], ShoulderAt + along * (arm / 2), ArmTurn, ChestScale);
        Add(parts[4], ShoulderAt + along * (arm - 0.02f), 0, ChestScale);
        Add(parts[0], HeadAt, 0, HeadScale);
        if (worn != null) shapes.AddRange(Place(worn, HeadAt / HeadScale, 0, HeadScale));
        return Fit(shapes);
    }

    /// <summary>Shrinks a figure too big for the card, then moves it up or down until it lies inside.</summary>
    private static List<SpriteShape> Fit(List<SpriteShape> shapes)
    {
        const float inside = Half - 0.02f;
        var (min, max) = Bounds(shapes);
        float k = MathF.Min(1, 2 * inside / MathF.Max(max.X - min.X, max.Y - min.Y));
        min *= k;
        max *= k;
        float up = min.Y < -inside ? -inside - min.Y : max.Y > inside ? inside - max.Y : 0;
        float side = min.X < -inside ? -inside - min.X : max.X > inside ? inside - max.X : 0;
        return k == 1 && up == 0 && side == 0 ? shapes : Place(shapes, new Vector2(side, up) / k, 0, k);
    }

    private static Sprite Card(string name, Color backdrop, IEnumerable<SpriteShape> figure)
    {
        var shapes = new List<SpriteShape> { Box(Vector2.Zero, new Vector2(2 * Half), 0.28f, backdrop, 0, 0.04f).Fixed() };
        shapes.AddRange(figure);
        return new Sprite(name, shapes, new Vector2(2 * Half + 0.1f));
    }

    private static Sprite Mystery(string name, Color backdrop, Color figure, IEnumerable<SpriteShape> mark)
    {
        var shapes = new List<SpriteShape>();
        foreach (var s in Figure(SkinBook.All[0].Draw(0), null))
            shapes.Add((s with { Fill = figure, Outline = Color.Clear, OutlineWidth = 0 }).Fixed());
        foreach (var s in mark) shapes.Add(s.Fixed());
        return Card(name, backdrop, shapes);
    }

    private static IEnumerable<SpriteShape> Question()
    {
        var gold = Color.FromHex("#FFC93C");
        var hook = new List<Vector2>(Arc(new Vector2(0, 0.2f), 0.15f, 160, -60, 10)) { new(0.02f, -0.02f), new(0.02f, -0.07f) };
        yield return Line(0.11f, gold, hook.ToArray()) with { Outline = Ink, OutlineWidth = 0.04f };
        yield return Circle(new Vector2(0.02f, -0.22f), 0.065f, gold, 0.04f);
    }

    private static IEnumerable<SpriteShape> Plus()
    {
        var c = new Vector2(0.36f, 0.42f);
        yield return Circle(c, 0.2f, Color.FromHex("#4CD964"), 0.04f);
        yield return Capsule(c - new Vector2(0.1f, 0), c + new Vector2(0.1f, 0), 0.07f, Color.White);
        yield return Capsule(c - new Vector2(0, 0.1f), c + new Vector2(0, 0.1f), 0.07f, Color.White);
    }
}
