using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Weapons;
using Ragbrawl.Game.Weapons.Blades;
using Ragbrawl.Game.Weapons.Returning;

namespace Ragbrawl.Game.Tests.Weapons.Blades;

/// <summary>
/// Weapons that change a fighter's or their own size, layer or transparency: a round ended in the
/// middle of the ability, however it ends, leaves the next round's fighters and weapons exactly as
/// a fresh round has them.
/// </summary>
public class AbilityRestoreTests
{
    public enum Ending { Knockout, Health, Home }

    /// <summary>Whether the weapon is in the middle of its ability.</summary>
    private static readonly Dictionary<int, Func<WeaponCycle, bool>> MidAbility = new()
    {
        [17] = w => ((Faux)w).Ghost,
        [18] = w => ((SCi)w).Growth > 0.5f,
        [19] = w => w.GameObject.Layer is Layers.BlueBoot or Layers.RedBoot,
        [25] = w => ((lightsab)w).DoubleActive,
        // Thrown and passing through what it hit, on the ghost layer with its second half.
        [11] = w => w.GameObject.Layer == Layers.Ghost,
    };

    public static TheoryData<int, Ending> Cases()
    {
        var data = new TheoryData<int, Ending>();
        foreach (int weapon in MidAbility.Keys)
            foreach (var ending in Enum.GetValues<Ending>()) data.Add(weapon, ending);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARoundEndedMidAbilityGivesTheNextRoundFreshFightersAndWeapons(int weapon, Ending ending)
    {
        var round = new WeaponRound(weapon, weapon, seed: 4, arena: GameBegin.MenuBackdrop, health: true);
        var fresh = Snapshot(round.Scene);
        var bars = round.Rt.FindObjectsOfType<barre>();
        var blue = MainWeapon(round, red: false);
        var red = MainWeapon(round, red: true);
        for (int i = 0; i < 3000 && !(MidAbility[weapon](blue) || MidAbility[weapon](red)); i++)
        {
            foreach (var bar in bars) bar.Hp = 1f;
            round.Step();
        }
        Assert.True(MidAbility[weapon](blue) || MidAbility[weapon](red), "the ability never fired");
        Assert.NotEqual(fresh, Snapshot(round.Scene));

        switch (ending)
        {
            case Ending.Knockout:
                RoundResult.Decide(round.Gm, round.Rt.FindObjectOfType<GameBegin>(), playerOneWins: true);
                break;
            case Ending.Health:
                bars[0].Hp = 0;
                break;
            case Ending.Home:
                round.Gm.OnHomeClick();
                for (int i = 0; i < 1000 && round.Rt.ActiveScene!.Name != SceneNames.Menu; i++) round.Rt.Step();
                Assert.Equal(SceneNames.Menu, round.Rt.ActiveScene!.Name);
                round.Rt.Scenes.LoadScene(SceneNames.GamePlay);
                break;
        }
        round.NextRound();
        Assert.Equal(fresh, Snapshot(round.Scene));
    }

    /// <summary>A side's main weapon piece, cooldown weapon or not (the boomerang has no cooldown).</summary>
    private static WeaponCycle MainWeapon(WeaponRound round, bool red) =>
        round.Rt.FindObjectsOfType<WeaponCycle>().First(w => w.PlayerOneOrTwo == red);

    /// <summary>Every object's name, layer, scale and picture colour, in creation order.</summary>
    private static List<string> Snapshot(Scene scene)
    {
        var lines = new List<string>();
        scene.ForEachObject(o =>
        {
            var sr = o.GetComponent<SpriteRenderer>();
            if (sr == null && o.GetComponent<Collider2D>() == null) return;
            // The jump-charge bar follows the computer's steering of the moment, not the weapons.
            if (o.Name == "Ability bar") return;
            lines.Add($"{o.Name} layer={o.Layer} scale={o.Transform.LocalScale} colour={sr?.Color}");
        });
        return lines;
    }
}
