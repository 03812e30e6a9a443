/*
 * Runs six online searches in a row with the same manager. Each must show the popup, replace the
 * scene and settle on an opponent whose weapon and name match what the popup shows.
 */
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Match;

public class OnlineSearchTests
{
    [Fact]
    public void EachOnlineRoundSearchesANewOpponentWithAFixedWeaponAndTheSameDifficulty()
    {
        // Weapon 0 lies outside the range checked below, so the first round passes only if the
        // search sets a weapon.
        var (rt, gm, _) = Fight.Start(gm => { gm.map = 0; gm.OnePlayer = true; gm.OnlineMode = true; gm.AiLevel = 6; gm.weaponR = 0; });
        var seen = new List<(int Profile, int Weapon, int Skin)>();
        for (int round = 0; round < 6; round++)
        {
            var before = rt.ActiveScene;
            gm.NewOnlineGame();
            Assert.True(gm._popupFinding!.ActiveSelf);
            Assert.False(gm.namePlayer2!.Enabled);
            // The two waits bracket the change: the old scene still stands after 1.7 seconds and
            // is gone after 3.3.
            rt.Seconds(1.7f);
            Assert.Same(before, rt.ActiveScene);
            rt.Seconds(1.6f);
            Assert.NotSame(before, rt.ActiveScene);
            Assert.False(gm._popupFinding.ActiveSelf);
            Assert.InRange(gm.weaponR, 1, 30);
            Assert.InRange(gm.weaponR, 1, WeaponCatalog.Count); // the popup shows the weapon the opponent will hold
            Assert.Equal(new[] { gm.weaponR }, gm.weaponRight.Where(w => w.GameObject.ActiveSelf).Select(w => w.num));
            Assert.Equal(gm.onlineInformaion[gm.playerOnlineIndex].namePlayer, gm.namePlayer2.Value);
            Assert.Equal(6, gm.AiLevel);
            seen.Add((gm.playerOnlineIndex, gm.weaponR, rt.Store.GetInt("right_skin", 0)));
        }
        Assert.All(seen, s => Assert.InRange(s.Skin, 1, 14));
        // Opponents may repeat, but six searches must not all give the same one.
        Assert.True(seen.Select(s => s.Profile).Distinct().Count() > 1);
    }
}
