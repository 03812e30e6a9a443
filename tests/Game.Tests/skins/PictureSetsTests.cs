using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Countries;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Online;
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Localisation;

namespace Ragbrawl.Game.Tests.Skins;

public class PictureSetsTests
{
    [Fact]
    public void The_character_atlas_holds_every_part_of_every_skin_and_its_outline()
    {
        var atlas = CharacterAtlas.Build();
        // Names are collected rather than asserted one by one, so a failure lists all the gaps at
        // once.
        var missing = new List<string>();
        // Skins run from 0 to 14. Each part is looked up twice, plain and as an outline, and a
        // sprite without shapes counts as missing.
        for (int k = 0; k < 15; k++)
            foreach (var suffix in FighterSkins.Suffixes)
                foreach (var name in new[] { k + suffix, k + suffix + CharacterAtlas.OutlineSuffix })
                    if (atlas.GetSprite(name) is not { Shapes.Count: > 0 }) missing.Add(name);
        Assert.Empty(missing);
    }

    [Fact]
    public void Skin_zero_is_drawn_in_light_neutral_shades_and_keeps_its_eyes()
    {
        var atlas = CharacterAtlas.Build();
        int kept = 0;
        foreach (var suffix in FighterSkins.Suffixes)
            foreach (var s in atlas.GetSprite("0" + suffix)!.Shapes)
            {
                // Untinted shapes keep their own colour, so they are counted and spared the shade
                // check.
                if (!s.Tinted) { kept++; continue; }
                // The gap between the strongest and weakest channel measures how far a shade is
                // from grey. A fill of (0.8, 0.8, 0.75) passes with 0.05, while (0.9, 0.7, 0.7)
                // fails with 0.2; a dark grey fails on its minimum.
                float max = MathF.Max(s.Fill.r, MathF.Max(s.Fill.g, s.Fill.b)), min = MathF.Min(s.Fill.r, MathF.Min(s.Fill.g, s.Fill.b));
                Assert.True(max - min < 0.1f && min > 0.5f, $"0{suffix}: {s.Fill} would not read as the side colour");
            }
        Assert.Equal(4, kept); // two eyes and two pupils
    }

    [Fact]
    public void Every_weapon_has_its_own_icon_with_a_grip_in_the_side_colour()
    {
        var seen = new HashSet<Sprite>();
        for (int n = 1; n <= WeaponCatalog.Count; n++)
        {
            var icon = WeaponIcons.For(n);
            // Add returns false when the set already holds the icon, which exposes two weapons
            // sharing one.
            Assert.True(seen.Add(icon), $"weapon {n} shares its icon");
            Assert.Contains(icon.Shapes, s => s.Tinted);
            Assert.Contains(icon.Shapes, s => !s.Tinted);
        }
        // Numbers outside the catalogue get the icon of 0, which must not pass for a real
        // weapon's.
        Assert.DoesNotContain(WeaponIcons.For(0), seen);
        Assert.Same(WeaponIcons.For(0), WeaponIcons.For(31));
        Assert.Same(WeaponIcons.For(0), WeaponIcons.For(-1));
    }

    [Fact]
    public void Every_language_code_and_every_opponent_has_a_flag()
    {
        foreach (var code in Locating.COUTRY_CODES.Values)
            Assert.True(CountryFlags.Has(code.ToLowerInvariant()), $"no flag '{code.ToLowerInvariant()}'");
        foreach (var profile in OnlineProfiles.Create(code => CountryFlags.For(code)))
        {
            Assert.True(CountryFlags.Has(profile.flag), $"no flag '{profile.flag}'");
            // An unknown code would yield the neutral flag, whose name differs from the code, so
            // comparing names catches a silent fallback.
            Assert.Equal(profile.flag, profile.flagSprite!.Name);
        }
        Assert.NotNull(CountryFlags.CreateAtlas().GetSprite(CountryFlags.RandomName));
    }

    [Fact]
    public void An_unknown_code_shows_the_neutral_flag_and_says_so()
    {
        var log = new Log();

        // Upper and lower case must lead to the same sprite object.
        Assert.Same(CountryFlags.For("jr"), CountryFlags.For("JR"));
        Assert.Same(CountryFlags.Random, CountryFlags.For("zz", log));
        Assert.Same(CountryFlags.Random, CountryFlags.For(null));
        Assert.True(log.Contains("'zz'"));
    }

    [Fact]
    public void Every_skin_has_a_portrait_and_later_entries_ask_for_a_new_hero()
    {
        var names = new HashSet<string>();
        for (int k = 0; k < 15; k++) Assert.True(names.Add(SkinPortraits.For(k).Name));
        // 15 is the first number past the last skin; numbers above it ask for a new hero, while
        // negative ones are unknown.
        Assert.Same(SkinPortraits.NewHero, SkinPortraits.For(15));
        Assert.Same(SkinPortraits.NewHero, SkinPortraits.For(40));
        Assert.Same(SkinPortraits.Unknown, SkinPortraits.For(-1));
        // Skin 0 takes the side's colour, here the blue side's; a skin with colours of its own is
        // tinted white, which leaves them unchanged.
        Assert.Equal(Color.FromBytes(0, 255, 224), SkinPortraits.Tint(0, red: false));
        Assert.Equal(Color.White, SkinPortraits.Tint(5, red: true));
    }

    public static TheoryData<string> Sets => new() { "portraits", "weapon icons", "flags", "accessory icons" };

    /// <summary>Menu pictures are fitted by their box; a shape past it would spill out of its frame.</summary>
    [Theory]
    [MemberData(nameof(Sets))]
    public void Menu_pictures_stay_inside_their_box(string set)
    {
        // Range(-1, 17) yields -1 to 15, so the unknown and new hero portraits are measured along
        // with the 15 skins. A set name without an arm of its own lands on the accessory icons.
        IEnumerable<Sprite> pictures = set switch
        {
            "portraits" => Enumerable.Range(-1, 17).Select(SkinPortraits.For).Append(SkinPortraits.Wearing(3, 9)),
            "weapon icons" => Enumerable.Range(0, WeaponIcons.Count).Select(WeaponIcons.For),
            "flags" => CountryFlags.Codes.Select(c => CountryFlags.For(c)).Append(CountryFlags.Random),
            _ => Enumerable.Range(0, Accessories.Count).Select(Accessories.Icon),
        };
        foreach (var p in pictures)
        {
            var (min, max) = ShapeKit.Bounds(p.Shapes);
            // The box is centred on the origin, so shapes may reach half its size each way, plus
            // 0.005 for rounding: a picture 1 wide may reach 0.505.
            var half = p.Size / 2 + new System.Numerics.Vector2(0.005f);
            Assert.True(min.X >= -half.X && min.Y >= -half.Y && max.X <= half.X && max.Y <= half.Y, $"{p.Name} reaches {min}..{max} past {p.Size}");
        }
    }
}
