/*
 * Tests who is out when something touches a kill zone. The rules are first checked as a table
 * through endgame.Judge on a single made-up part, then once in a real fight, from the contact to
 * the banner, the award and the next round.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Match;

public class EndgameTests
{
    /// <summary>
    /// An empty marker: Judge tells a boot by its IBoot component. An object in a boot layer
    /// without it, such as the leaping axe, puts nobody out.
    /// </summary>
    private sealed class BootPart : Component, IBoot { }

    /// <summary>
    /// The result names the loser: red is player two, blue player one. Of the two flags, the first
    /// gives the part the boot marker and the second says whether the zone counts ghosts.
    /// </summary>
    public static TheoryData<string, int, string, bool, bool, endgame.Out> Rules => new()
    {
        { "red hand", Layers.RedBody, "Hand F d", false, false, endgame.Out.PlayerTwo },
        { "blue foot", Layers.BlueBody, "Foot B", false, false, endgame.Out.PlayerOne },
        { "teleport piece on red", Layers.RedBody, endgame.SliceTeleportation, false, false, endgame.Out.Nobody },
        { "teleport piece on blue", Layers.BlueBody, endgame.SliceTeleportation, false, false, endgame.Out.Nobody },
        { "blue boot", Layers.BlueBoot, "Boot1", true, false, endgame.Out.PlayerOne },
        { "red boot", Layers.RedBoot, "Boot2", true, false, endgame.Out.PlayerTwo },
        { "red leaping axe (no boot)", Layers.RedBoot, "Hache2", false, false, endgame.Out.Nobody },
        { "ghost of blue, bomb zone", Layers.Ghost, "Player", false, true, endgame.Out.PlayerOne },
        { "ghost of red, bomb zone", Layers.Ghost, "Player 2", false, true, endgame.Out.PlayerTwo },
        { "ghost, plain zone", Layers.Ghost, "Player", false, false, endgame.Out.Nobody },
        { "arena piece", Layers.Ground, "Sol 0", false, true, endgame.Out.Nobody },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void TheKnockoutRulesTellWhoIsOut(string what, int layer, string name, bool boot, bool ghostsCount, endgame.Out expected)
    {
        var rt = new Runtime();
        rt.Scenes.Register("T", 0, _ => { });
        var scene = rt.Scenes.LoadNow("T");
        // Ghost parts are told by their fighter's root, named here by the case.
        var root = scene.Create(layer == Layers.Ghost ? name : "Root");
        var part = scene.Create(layer == Layers.Ghost ? "Arm F" : name, root);
        part.Layer = layer;
        if (boot) part.AddComponent<BootPart>();
        // Carries the case's description, so a failure names the rule that broke.
        Assert.True(expected == endgame.Judge(part, ghostsCount), what);
    }

    [Fact]
    public void APartOfRedFallingIntoAKillZoneWinsTheRoundForBlue()
    {
        var (rt, gm, begin) = Fight.Start(gm => { gm.map = 0; gm.OnePlayer = true; gm.AiLevel = 9; });
        var zone = rt.FindObjectOfType<endgame>()!;
        // Moves the physics body itself into the zone; the following steps let the contact be
        // noticed.
        rt.Find("Hand F d")!.GetComponent<Rigidbody2D>()!.Position = zone.Transform.Position2;
        rt.Steps(2);
        Assert.True(gm._isStop);
        Assert.Equal(1, gm.GaucheVictory);
        Assert.Same(begin._statusEndgame[RoundResult.YouWin], begin._messEndgame!.Sprite);
        // The zones are switched off once the round is decided, so another falling part cannot
        // decide it again.
        Assert.All(rt.FindObjectsOfType<endgame>(), d => Assert.False(d.GetComponent<Collider2D>()!.Enabled));

        // The award arrives after the coins' flight, and the next round reloads the fight with the score kept.
        rt.Seconds(2);
        Assert.Equal(65, gm._coin);
        rt.Seconds(1);
        // The scene is new but the manager is the same object, which is how the score outlives the
        // reload.
        Assert.NotSame(begin, rt.FindObjectOfType<GameBegin>());
        Assert.Equal(1, gm.GaucheVictory);
    }
}
