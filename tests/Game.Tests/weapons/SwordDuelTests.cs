/*
 * Runs a seeded duel between two computer-driven sword fighters and checks that their positions
 * stay finite, that health is lost and that a torso is stunned.
 */
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Tests.Fighter;

namespace Ragbrawl.Game.Tests.Weapons;

public class SwordDuelTests
{
    [Fact]
    public void TwoComputerSwordFightersHitEachOtherAndStagger()
    {
        FighterLabScene.Fighters lab = null!;
        var world = new FighterWorld((s, _) => lab = FighterLabScene.Build(s, level: 5, weapon: 1), seed: 3);
        bool staggered = false;
        // 24 s: a seeded duel's course shifts with every object the scene holds, and the fighters need room to meet.
        for (int i = 0; i < 1200; i++)
        {
            world.Steps(1);
            // Stun is sampled after every step and remembered, since it may have worn off by the
            // end.
            staggered |= lab.Blue.Balance[0].stun >= 100 || lab.Red.Balance[0].stun >= 100;
            foreach (var rig in new[] { lab.Blue, lab.Red })
                Assert.True(float.IsFinite(rig.Chest.Position.X) && float.IsFinite(rig.Chest.Position.Y));
        }
        Assert.Null(lab.Blue.Stick);
        // Two untouched bars add up to 2.
        Assert.True(lab.BlueBar!.Hp + lab.RedBar!.Hp < 2f, "no hit drained any health");
        Assert.True(staggered, "no weapon hit stunned a torso");
    }
}
