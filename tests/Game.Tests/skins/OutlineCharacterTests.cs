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
        Assert.Null(outline.Sprite);

        world.Steps(3);
        Assert.Equal("3_head_outline", outline.Sprite!.Name);
        Assert.Same(SpriteOutlines.Of(part.Sprite!, 0.06f), outline.Sprite);
        Assert.Equal(Color.Black, outline.Color);
        Assert.True(outline.Sprite.Size.X > part.Sprite!.Size.X);
    }

    [Fact]
    public void Every_part_of_a_dressed_fighter_gets_its_outline_behind_it()
    {
        var f = new DressedFighter(red: true, storedSkin: 7);
        f.Seconds(0.2f);

        var outlines = f.Rig.Root.GetComponentsInChildren<OutlineCharacter>();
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

    [Fact]
    public void Polygons_grow_in_the_outline_copy()
    {
        var triangle = new Sprite("t", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new System.Numerics.Vector2(0, 0), new System.Numerics.Vector2(1, 0), new System.Numerics.Vector2(0, 1) } },
        }, System.Numerics.Vector2.One);

        var copy = SpriteOutlines.Of(triangle, 0.05f).Shapes[0];

        Assert.Equal(0.05f, copy.OutlineWidth);
        Assert.Equal(Color.Black, copy.Outline);
        Assert.Equal(Color.Black, copy.Fill);
    }
}
