/*
 * Checks that presses on the menu's faces reach the manager and change the selection, and that the
 * mode in force decides what a press may do. The tests start the menu, set the manager's fields to
 * the state wanted, press by name or screen position, and read the fields back.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Menu;

public class TapRowTests
{
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 5)]
    public void MapArrowsDoNothingInSurvival(bool survival, int expected)
    {
        var rt = MenuTest.Start();
        rt.OpenSetUp();
        var m = rt.Manager();
        m.map = 5;
        m.Survival = survival;
        rt.Press("map+");
        Assert.Equal(expected, m.map);
    }

    /// <summary>
    /// During customising the tap is ignored. Outside it the tap starts survival and also turns
    /// CharCustomize on, so that flag ends true in both rows.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheFightTargetStartsSurvivalOnlyOutsideTheSetUp(bool customising, bool starts)
    {
        var rt = MenuTest.Start();
        var target = rt.ActiveScene!.Create("Fight");
        target.Layer = Layers.UI;
        // Placed three units above the camera's centre, in view, so that ScreenOf gives a point
        // that can be clicked.
        target.Transform.Position = new Vector3(rt.Rendering.MainCamera!.Transform.Position2 + new Vector2(0, 3), 0);
        target.AddComponent<BoxCollider2D>().IsTrigger = true;
        rt.Step();
        var m = rt.Manager();
        m.CharCustomize = customising;

        rt.Click(rt.ScreenOf(target));

        Assert.Equal(starts, m.Survival);
        Assert.Equal(starts || customising, m.CharCustomize);
    }

    /// <summary>Each face of the set-up page reaches its row through its world twin, and the page shows the change.</summary>
    [Theory]
    [InlineData("WeaponBlue+")]
    [InlineData("WeaponRed-")]
    [InlineData("accessB+")]
    [InlineData("accessR-")]
    [InlineData("Left Handed Option")]
    [InlineData("randomSame Button")]
    [InlineData("Coeur1")]
    [InlineData("map-")]
    public void SetUpFacesActThroughTheDispatcher(string face)
    {
        var rt = MenuTest.Start();
        rt.OpenSetUp();
        var m = rt.Manager();
        // The tuple gathers the selections these faces can change, so one comparison serves all
        // rows; it shows that something changed, not which field.
        var before = (m.weaponB, m.weaponR, m.AccesorieB, m.AccesorieR, m.LeftUser, m.RandomSameWeapon, m.HealthBar, m.map);
        int plays = m.source!.PlayCount;

        rt.Press(face);

        var after = (m.weaponB, m.weaponR, m.AccesorieB, m.AccesorieR, m.LeftUser, m.RandomSameWeapon, m.HealthBar, m.map);
        Assert.NotEqual(before, after);
        Assert.Equal(plays + 1, m.source.PlayCount);
        bool left = face.Contains("Blue");
        if (face.StartsWith("Weapon"))
        {
            // Blue weapons are read from the left preview's listWeapons and red ones from the
            // right preview's listWeapons1. Single also requires that just one weapon is showing.
            int shown = left
                ? rt.Preview(true).listWeapons.Single(w => w.GameObject.ActiveSelf).num
                : rt.Preview(false).listWeapons1.Single(w => w.GameObject.ActiveSelf).num;
            Assert.Equal(left ? m.weaponB : m.weaponR, shown);
        }
    }
}
