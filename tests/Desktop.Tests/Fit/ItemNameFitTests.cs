using Ragbrawl.Desktop.Drawing;
using Ragbrawl.Engine;
using Ragbrawl.Game;
using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Localisation;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Desktop.Tests.Fit;

/// <summary>
/// The screen tour sees one weapon and one arena name at a time; here every name is put where the
/// set-up page draws it — each weapon under its picture, each arena under the map picture — and
/// measured with the game's typeface, with both unlock offers of a weapon shown too.
/// </summary>
[Collection(nameof(GamesInProcess))]
public sealed class ItemNameFitTests(MeasuringFont font) : IClassFixture<MeasuringFont>
{
    [TypefaceTheory]
    [MemberData(nameof(ScreenTextFitTests.Languages), MemberType = typeof(ScreenTextFitTests))]
    public void Every_weapon_and_arena_name_fits_the_set_up_page(string code, string language)
    {
        var rt = ScreenTour.Start(SceneNames.Menu, language);
        rt.Press(MainPageBuilder.OnePlayerButton);
        var faults = new List<string>();
        var preview = MenuClick.instance!.player1!.GetComponent<PlayerMenu>()!;
        preview._videoUnlockWeapon!.SetActive(true);
        preview._coinUnlockWeapon!.SetActive(true);
        for (int n = 0; n <= WeaponCatalog.Count; n++)
        {
            foreach (var picture in preview.listWeapons) picture.GameObject.SetActive(picture.num == n);
            rt.Seconds(0.05f);
            var shown = ShownTexts.In(rt).Where(s => s.Path.Contains("/Player 1/", StringComparison.Ordinal) && (s.Path.Contains("/Weapon Picture ", StringComparison.Ordinal) || s.Path.Contains("/Unlock ", StringComparison.Ordinal))).ToList();
            Assert.Equal(3, shown.Count);
            foreach (var text in shown)
                if (TextRoom.Fault(font.Painter!, text) is { } why) faults.Add($"{code} \"{text.Label.Value}\" at {text.Path}: {why}");
        }
        var map = MenuClick.instance!.mapChoose!.GetComponent<MapIndex>()!;
        var name = ShownTexts.In(rt).Single(s => s.Label == map._mapName);
        for (int i = 0; i < ArenaCatalog.Count; i++)
        {
            name.Label.Value = MenuPictures.ArenaName(rt, i);
            if (TextRoom.Fault(font.Painter!, name) is { } why) faults.Add($"{code} \"{name.Label.Value}\" at {name.Path}: {why}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

}
