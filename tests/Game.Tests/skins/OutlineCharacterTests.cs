/*
 * Covers the dark outline and side-coloured rim drawn behind each body part, from one hand-built
 * outline up to a fully dressed fighter. An OutlineCharacter sits on a child of the part it copies
 * and fills its own sprite only after a short delay, so the tests run steps before reading it. The
 * palette test uses colours alone: Over blends the rim onto a background, then Contrast and
 * Luminance judge how well it shows.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Tests.Fighter;

namespace Ragbrawl.Game.Tests.Skins;

public class OutlineCharacterTests
{
    [Fact]
    public void An_outline_shows_the_parts_new_shape_in_black_a_tenth_of_a_second_after_start()
    {
        var atlas = CharacterAtlas.Build();
        SpriteRenderer part = null!, outline = null!;
        var world = new FighterWorld((s, _) =>
        {
            part = s.Create("sprHead").AddComponent<SpriteRenderer>();
            part.Sprite = atlas.GetSprite("0_head");
            var child = s.Create("Outline", part.GameObject);
            outline = child.AddComponent<SpriteRenderer>();
            child.AddComponent<OutlineCharacter>();
        });
        world.Steps(1);
        part.Sprite = atlas.GetSprite("3_head"); // the skin changes after the outline started
        part.Color = Color.White;

        world.Steps(3);
        // Four steps have run and the outline is still empty. Three more fill it, so the delay
        // must end after step 4 and by step 7.
        Assert.Null(outline.Sprite);

        world.Steps(3);
        Assert.Equal("3_head_outline", outline.Sprite!.Name);
        // Asking again for the same sprite and width must return the same object, so this fails if
        // outline copies are rebuilt on each request.
        Assert.Same(SpriteOutlines.Of(part.Sprite!, 0.06f), outline.Sprite);
        Assert.All(outline.Sprite.Shapes, shape => Assert.Equal(Color.Black, shape.Fill));
        Assert.True(outline.Sprite.Size.X > part.Sprite!.Size.X);
    }

    [Fact]
    public void Every_part_of_a_dressed_fighter_gets_its_outline_behind_it()
    {
        var f = new DressedFighter(red: true, storedSkin: 7);
        // Longer than the tenth of a second an outline waits before it takes its picture.
        f.Seconds(0.2f);

        // Rims are OutlineCharacters too, so the object's name picks out the dark outlines.
        var outlines = f.Rig.Root.GetComponentsInChildren<OutlineCharacter>().Where(o => o.Name == FighterAppearance.OutlineObject).ToList();
        Assert.NotEmpty(outlines);
        foreach (var o in outlines)
        {
            var shown = o.Transform.Parent!.GameObject.GetComponent<SpriteRenderer>()!;
            Assert.StartsWith("7_", shown.Sprite!.Name);
            Assert.Equal(shown.Sprite.Name + CharacterAtlas.OutlineSuffix, o.spriteRenderer!.Sprite!.Name);
            Assert.Equal(shown.FlipX, o.spriteRenderer.FlipX);
            Assert.True(o.spriteRenderer.SortingOrder < shown.SortingOrder);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rim_in_the_side_colour_sits_behind_the_whole_fighter(bool red)
    {
        var f = new DressedFighter(red, storedSkin: 1);
        f.Seconds(0.2f);

        var rims = f.Rig.Root.GetComponentsInChildren<OutlineCharacter>().Where(o => o.Name == FighterAppearance.RimObject).ToList();
        Assert.NotEmpty(rims);
        // The lowest order among all renderers except the rims. Being behind its own part is not
        // enough for a rim: it must not cover a neighbouring part either.
        int backmost = f.Rig.Root.GetComponentsInChildren<SpriteRenderer>().Where(r => r.GameObject.Name != FighterAppearance.RimObject).Min(r => r.SortingOrder);
        foreach (var rim in rims)
        {
            Assert.All(rim.spriteRenderer!.Sprite!.Shapes, shape => Assert.Equal(FighterAppearance.RimColour(red), shape.Fill));
            Assert.True(rim.spriteRenderer.SortingOrder < backmost);
            // A rim no wider than the dark outline would be hidden behind it.
            Assert.True(rim.grow > Ragbrawl.Game.Content.Fighter.FighterSkins.OutlineWidth);
        }
    }

    /// <summary>
    /// Whatever the skin, a fighter's edge is its dark outline with the side-coloured rim round it:
    /// on every arena's sky, scenery and ground one of the two stands out (a contrast of at least
    /// 3 to 1), so the darkest skin on the darkest arena is still seen.
    /// </summary>
    [Fact]
    public void The_rim_or_the_outline_stands_out_on_every_arena_palette()
    {
        foreach (var arena in Ragbrawl.Game.Content.Arena.ArenaCatalog.Arenas)
        {
            var p = arena.Palette;
            foreach (var back in new[] { p.SkyTop, p.SkyBottom, p.Horizon, p.Far, p.Near, p.Ground })
                foreach (bool red in new[] { false, true })
                {
                    var rim = Over(FighterAppearance.RimColour(red), back);
                    // Either edge may carry the contrast. On a black background the outline scores
                    // 1, so the rim must reach 3; on white the outline alone gives 21.
                    double best = Math.Max(Contrast(rim, back), Contrast(Color.Black, back));
                    Assert.True(best >= 3, $"arena {arena.Index}: {(red ? "red" : "blue")} fighter on {back} has contrast {best:0.00}");
                }
        }
    }

    /// <summary>
    /// Blends by the alpha of the top colour: at 0.5 the result lies halfway between the two, at 1
    /// it is the top colour itself.
    /// </summary>
    private static Color Over(Color top, Color back) => Color.Lerp(back, top.WithAlpha(1), top.a);

    /// <summary>
    /// The order of the colours does not matter. The 0.05 keeps black from dividing by zero and
    /// sets the range from 1 for equal colours to 1.05 / 0.05 = 21 for white on black.
    /// </summary>
    private static double Contrast(Color x, Color y)
    {
        double a = Luminance(x), b = Luminance(y);
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    /// <summary>
    /// Undoes the sRGB curve for each channel, then weights the channels by how bright they look.
    /// The weights add up to 1, so white gives 1 and black 0. Alpha is ignored, which is why the
    /// rim is blended first.
    /// </summary>
    private static double Luminance(Color c)
    {
        static double Linear(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);
    }

    [Fact]
    public void Polygons_grow_in_the_outline_copy()
    {
        var triangle = new Sprite("t", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new System.Numerics.Vector2(0, 0), new System.Numerics.Vector2(1, 0), new System.Numerics.Vector2(0, 1) } },
        }, System.Numerics.Vector2.One);

        var copy = SpriteOutlines.Of(triangle, 0.05f).Shapes[0];

        // The growth comes from a stroke of the asked width; in the same black as the fill, the
        // two read as one larger shape.
        Assert.Equal(0.05f, copy.OutlineWidth);
        Assert.Equal(Color.Black, copy.Outline);
        Assert.Equal(Color.Black, copy.Fill);
    }
}
