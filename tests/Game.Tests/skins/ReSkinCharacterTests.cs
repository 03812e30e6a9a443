/*
 * Checks how a saved skin number turns into the sprites and colours of a fighter's body slots.
 * DressedFighter writes the number to the store before building, and after one step
 * ReSkinCharacter tells which skin is worn while the rig's slots hold the sprites. The last test
 * dresses a built fighter again and expects nothing new.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Skins;

public class ReSkinCharacterTests
{
    public static TheoryData<bool, int, int, string> Sides => new()
    {
        // red side, stored skin, skin worn, expected colour of every slot
        { true, 0, 0, "#FFFF00" },
        { false, 0, 0, "#00FFE0" },
        { false, 3, 3, "#FFFFFF" },
        { true, 14, 14, "#FFFFFF" },
        // A save holding a skin this game does not draw falls back to the tinted skin 0.
        { false, 99, 0, "#00FFE0" },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void Every_slot_shows_the_saved_skins_part_in_the_skins_colour(bool red, int stored, int worn, string colour)
    {
        var f = new DressedFighter(red, stored);
        f.World.Steps(1);

        // The stored and the worn number differ when the save names a skin that is not drawn: 99
        // is worn as 0, in the side's colour.
        Assert.Equal(worn, f.Rig.Root.GetComponent<ReSkinCharacter>()!.Skin);
        Assert.Equal(FighterSkins.Slots.Length, f.Rig.Slots.Count);
        foreach (var (slot, sr) in f.Rig.Slots)
        {
            Assert.Equal(FighterSkins.SpriteName(worn, slot), sr.Sprite!.Name);
            Assert.Equal(Color.FromHex(colour), sr.Color);
        }
        // The text is matched for 99, so another fallback row with a different number would need
        // its own message here.
        if (stored != worn) Assert.True(f.World.Runtime.Log.Contains("no skin 99"));
    }

    [Fact]
    public void Paired_slots_share_one_picture()
    {
        var f = new DressedFighter(red: true, storedSkin: 3);
        f.World.Steps(1);
        var s = f.Rig.Slots;

        Assert.Equal("3_head", s["sprHead"].Sprite!.Name);
        Assert.Equal("3_arm", s["leftArm"].Sprite!.Name);
        // Compares the objects, not the names: left and right must share one sprite.
        Assert.Same(s["leftArm"].Sprite, s["rightArm"].Sprite);
        Assert.Same(s["leftHand"].Sprite, s["rightHand"].Sprite);
        Assert.Same(s["leftFemoral"].Sprite, s["rightFemoral"].Sprite);
        Assert.Same(s["leftFoot"].Sprite, s["rightFoot"].Sprite);
        Assert.Equal("3_hand", s["leftHand"].Sprite!.Name);
        Assert.Equal("3_femoral", s["leftFemoral"].Sprite!.Name);
        Assert.Equal("3_foot", s["leftFoot"].Sprite!.Name);
    }

    [Fact]
    public void A_second_dressing_adds_nothing()
    {
        var f = new DressedFighter(red: false, storedSkin: 0);
        // Building the fighter has already dressed it, so this call must find the existing
        // component and return it.
        var again = FighterAppearance.Attach(f.Rig);

        Assert.Same(f.Rig.Root.GetComponent<ReSkinCharacter>(), again);
        // A second set of copies would raise the count to six per body part.
        var outlines = new List<OutlineCharacter>();
        // One dark outline, one rim and one flash copy per body part.
        Assert.Equal(3 * FighterBones.All.Length, f.Rig.Root.GetComponentsInChildren<OutlineCharacter>(results: outlines).Count);
    }
}
