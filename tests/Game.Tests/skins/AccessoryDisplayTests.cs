/*
 * Checks that the accessory number chosen for a side reaches the sprite on the fighter's head, and
 * that the accessory tables have pictures to show. DressedFighter sets the choice before it builds
 * the fighter, and one step runs before the display is read.
 */
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Skins;

public class AccessoryDisplayTests
{
    [Theory]
    [InlineData(true, 3, "accessory_3")]
    [InlineData(false, 29, "accessory_29")]
    [InlineData(true, 0, null)]
    [InlineData(false, 42, null)]
    public void The_fighter_wears_its_sides_chosen_accessory_on_its_head(bool red, int chosen, string? shown)
    {
        var f = new DressedFighter(red, storedSkin: 0, accessory: chosen);
        f.World.Steps(1);

        var display = f.Rig.HeadSprite.GetComponentInChildren<AccessoryDisplay>()!;
        Assert.Equal(shown, display.spriteRenderer!.Sprite?.Name);
        // A refused 42 reads back as 0, just like choosing none.
        Assert.Equal(shown == null ? 0 : chosen, display.Worn);
        if (chosen == 42) Assert.True(f.World.Runtime.Log.Contains("no accessory 42"));
    }

    [Fact]
    public void Every_accessory_but_none_has_a_picture_and_a_menu_icon()
    {
        Assert.Null(Accessories.For(0));
        // Starts at 1 because 0 means no accessory.
        for (int n = 1; n < Accessories.Count; n++)
        {
            Assert.NotEmpty(Accessories.For(n)!.Shapes);
            Assert.NotSame(Accessories.Icon(0), Accessories.Icon(n));
        }
        Assert.Equal(Accessories.Count, Accessories.Names.Count);
    }
}
