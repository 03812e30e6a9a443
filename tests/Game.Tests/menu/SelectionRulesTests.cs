/*
 * Checks the rules by which the menu's GameManager changes a selection: stepping and wrapping,
 * skipping weapons that are not owned, toggles, starting a fight, and the level kept across online
 * searches. The stepper test is driven by a table: Wraps names a handler, Handlers gives the field
 * it changes and the call to make, and Set and Get reach that field by name. Other tests start a
 * menu runtime and call the manager or press buttons directly. Many also compare the audio
 * source's PlayCount before and after, since an accepted click plays one sound and a refused one
 * plays none.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

public class SelectionRulesTests
{
    /// <summary>
    /// An unknown name throws here, so a mistyped field in Handlers fails the test instead of
    /// comparing the wrong value.
    /// </summary>
    private static int Get(GameManager m, string field) => field switch
    {
        "weaponB" => m.weaponB, "weaponR" => m.weaponR, "AccesorieB" => m.AccesorieB, "AccesorieR" => m.AccesorieR,
        "map" => m.map, "AiLevel" => m.AiLevel, _ => throw new ArgumentException(field),
    };

    /// <summary>
    /// An unknown name is ignored here; the later Get with the same name is what reports it.
    /// </summary>
    private static void Set(GameManager m, string field, int value)
    {
        switch (field)
        {
            case "weaponB": m.weaponB = value; break;
            case "weaponR": m.weaponR = value; break;
            case "AccesorieB": m.AccesorieB = value; break;
            case "AccesorieR": m.AccesorieR = value; break;
            case "map": m.map = value; break;
            case "AiLevel": m.AiLevel = value; break;
        }
    }

    /// <summary>
    /// Pairs each handler name with the field it should change. The names are the keys used in
    /// Wraps, so a new row there needs an entry here.
    /// </summary>
    private static readonly Dictionary<string, (string Field, Action<GameManager> Run)> Handlers = new()
    {
        ["OnWeaponNext"] = ("weaponB", m => m.OnWeaponNext()),
        ["OnWeaponPrev"] = ("weaponB", m => m.OnWeaponPrev()),
        ["OnWeaponNextRed"] = ("weaponR", m => m.OnWeaponNextRed()),
        ["OnWeaponPrevRed"] = ("weaponR", m => m.OnWeaponPrevRed()),
        ["OnCustomNext"] = ("AccesorieB", m => m.OnCustomNext()),
        ["OnCustomPrev"] = ("AccesorieB", m => m.OnCustomPrev()),
        ["OnCustomNextRed"] = ("AccesorieR", m => m.OnCustomNextRed()),
        ["OnCustomPrevRed"] = ("AccesorieR", m => m.OnCustomPrevRed()),
        ["OnMapNext"] = ("map", m => m.OnMapNext()),
        ["OnMapBack"] = ("map", m => m.OnMapBack()),
        ["OnDifficultyClick"] = ("AiLevel", m => m.OnDifficultyClick()),
    };

    /// <summary>The highest weapon a fighter can hold once every weapon is owned.</summary>
    private static readonly int LastFightable = WeaponCatalog.Count;

    /// <summary>
    /// Each row is handler, starting value, expected value. Weapons run from 0 to
    /// WeaponCatalog.Count inclusive, accessories from 0 to 29 and maps from 0 to 31. The
    /// difficulty runs from 1 to 9, so both 9 and 0 lead to 1.
    /// </summary>
    public static TheoryData<string, int, int> Wraps => new()
    {
        { "OnWeaponNext", WeaponCatalog.Count, 0 },
        { "OnWeaponNextRed", WeaponCatalog.Count, 0 },
        { "OnWeaponPrev", 0, LastFightable },
        { "OnWeaponPrevRed", 0, LastFightable },
        { "OnWeaponNext", 0, 1 },
        { "OnCustomNext", 29, 0 },
        { "OnCustomPrev", 0, 29 },
        { "OnCustomNextRed", 29, 0 },
        { "OnCustomPrevRed", 0, 29 },
        { "OnCustomNext", 7, 8 },
        { "OnMapNext", 31, 0 },
        { "OnMapBack", 0, 31 },
        { "OnMapNext", 20, 21 },
        { "OnDifficultyClick", 9, 1 },
        { "OnDifficultyClick", 0, 1 },
        { "OnDifficultyClick", 4, 5 },
    };

    [Theory]
    [MemberData(nameof(Wraps))]
    public void SteppersWrapAndClick(string handler, int from, int expected)
    {
        var rt = GameTest.Start(SceneNames.Menu, store: AllWeaponsOwned);
        rt.Step();
        var m = rt.Manager();
        var (field, run) = Handlers[handler];
        Set(m, field, from);
        // The difficulty always plays on the camera's source; the others on the manager's.
        var source = handler == "OnDifficultyClick" ? rt.Find(GameManager.MainCameraObject)!.GetComponent<AudioSource>()! : m.source!;
        // Taken just before the call, so sounds played while the menu started do not count.
        int plays = source.PlayCount;

        run(m);

        Assert.Equal(expected, Get(m, field));
        Assert.Equal(plays + 1, source.PlayCount);
    }

    [Fact]
    public void WeaponSteppersOnlyStopOnWeaponsTheSideOwns()
    {
        // Weapon 12 is bought; 25 is not.
        var rt = GameTest.Start(SceneNames.Menu, store: s => s.SetInt("weapon_12", 1));
        rt.Step();
        var m = rt.Manager();
        var seen = new List<int>();
        // Steps until the selection comes round to 0. The limit of 40 ends the loop if it never
        // does, and the check on the last entry then fails.
        do
        {
            m.OnWeaponNext();
            seen.Add(m.weaponB);
        } while (m.weaponB != 0 && seen.Count < 40);

        Assert.Equal(0, seen[^1]);
        foreach (int n in seen[..^1]) Assert.True(WeaponAccess.CanEquip(rt.Store, n), $"stepped onto weapon {n}");
        var owned = Enumerable.Range(1, WeaponCatalog.Count).Where(n => WeaponAccess.CanEquip(rt.Store, n)).ToList();
        Assert.Contains(12, owned);
        Assert.DoesNotContain(25, owned);
        // Equal lists mean that each owned weapon is visited once, in rising order, with none left
        // out. The closing 0 is cut off because it is not in the owned range, which starts at 1.
        Assert.Equal(owned, seen[..^1]);
    }

    [Fact]
    public void HealthSwitchDoesNothingInSurvivalAndTogglesOtherwise()
    {
        var rt = GameTest.Start(SceneNames.Menu);
        rt.Step();
        var m = rt.Manager();
        int plays = m.source!.PlayCount;
        // In survival the click must change neither the flag nor the play count, so the bars stay
        // on.
        m.Survival = true;
        m.HealthBar = true;
        m.OnHealthClick();
        Assert.True(m.HealthBar);
        Assert.Equal(plays, m.source.PlayCount);

        m.Survival = false;
        m.OnHealthClick();
        Assert.False(m.HealthBar);
        Assert.Equal(plays + 1, m.source.PlayCount);
    }

    /// <summary>
    /// A nonzero home or fight timer means a transition is already running, so Go must be ignored:
    /// with fight at 40 the timer stays 40 and no sound plays. With both at 0 the fight starts. Map
    /// 22 then turns health bars on, while map 5 leaves them off.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 22, false)]
    [InlineData(0, 40, 22, false)]
    [InlineData(0, 0, 22, true)]
    [InlineData(0, 0, 5, true)]
    public void GoStartsTheFightOnceAndForcesHealthBarsOnTheMeadow(int home, int fight, int map, bool starts)
    {
        var rt = GameTest.Start(SceneNames.Menu);
        // The cover has faded the menu in and hidden itself.
        rt.Seconds(1);
        var m = rt.Manager();
        m.TransitionTimerHome = home;
        m.TransitionTimerFight = fight;
        m.map = map;
        m.HealthBar = false;
        m.CharCustomize = true;
        // The cover is inactive by now, so the search has to include inactive objects.
        var cover = rt.FindObjectsOfType<TransisionScene>(includeInactive: true).Single();
        int plays = m.source!.PlayCount;

        m.OnGoClick();

        Assert.Equal(starts ? GameManager.TransitionSteps : fight, m.TransitionTimerFight);
        Assert.Equal(starts ? plays + 1 : plays, m.source.PlayCount);
        Assert.Equal(starts && map == 22, m.HealthBar);
        // A start also leaves the customising page; a refused click leaves CharCustomize as it
        // was.
        Assert.Equal(!starts, m.CharCustomize);
        Assert.Equal(starts, cover.GameObject.ActiveSelf);
    }

    [Fact]
    public void ChoosingTheEquippedWeaponAgainGoesBackToRandom()
    {
        var rt = MenuTest.Start();
        var m = rt.Manager();
        m.OnChangeWeapon(5, true);
        Assert.Equal(5, m.weaponB);
        Assert.True(rt.Preview(left: true).listWeapons.Single(w => w.num == 5).GameObject.ActiveSelf);
        // The second choice of weapon 5 acts as a toggle and sets weaponB to 0. The preview must
        // follow, with entry 0 as the one active object.
        m.OnChangeWeapon(5, true);
        Assert.Equal(0, m.weaponB);
        var shown = rt.Preview(left: true).listWeapons.Where(w => w.GameObject.ActiveSelf).Select(w => w.num);
        Assert.Equal(new[] { 0 }, shown);
    }

    [Fact]
    public void OnlineOpponentsBringTheirOwnLevelAndTheOnePlayerLevelStaysAsChosen()
    {
        var rt = MenuTest.Start();
        var m = rt.Manager();
        rt.OpenSetUp();
        // Three presses lead to 4, so the level starts from 1 here.
        for (int i = 0; i < 3; i++) rt.Press("Level");
        Assert.Equal(4, m.AiLevel);
        rt.Back();

        // Two searches in a row, as after an online fight and home.
        m.OnOnlineModeClick();
        // Stands for the level an opponent brings. The second search must not take this 9 for the
        // player's own choice, so the set-up page has to show 4 again.
        m.AiLevel = 9;
        m.OnOnlineModeClick();
        rt.OpenSetUp();

        Assert.Equal(4, m.AiLevel);
        Assert.Equal("4", rt.Preview(left: false)._levelEnemy!.Value);
    }

    /// <summary>
    /// Flags are written from weapon 9 upwards. Lower weapons get none, and the step from 0 to 1
    /// still expects weapon 1 to be accepted.
    /// </summary>
    private static void AllWeaponsOwned(MemoryKeyValueStore store)
    {
        for (int n = 9; n <= WeaponCatalog.Count; n++) store.SetInt("weapon_" + n, 1);
    }
}
