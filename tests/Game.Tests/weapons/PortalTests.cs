using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Match;
using Ragbrawl.Game.Weapons.Portals;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>Blue's portal pair used on the standing red fighter, in the real fight scene.</summary>
public class PortalTests
{
    private readonly Runtime _rt;
    private readonly Portal _a, _b;
    private readonly GameObject _red;
    private readonly Rigidbody2D _chest;

    public PortalTests()
    {
        (_rt, _, _) = Fight.Start(g => { g.weaponB = 16; g.weaponR = 16; g.map = 0; g.OnePlayer = false; });
        _rt.Seconds(2.5f); // released and standing
        _a = _rt.FindIncludingInactive("Portal Bleu 1")!.GetComponent<Portal>()!;
        _b = _rt.FindIncludingInactive("Portal Bleu 2")!.GetComponent<Portal>()!;
        _red = _rt.Find("Player 2")!;
        _chest = _rt.Find("Body d")!.GetComponent<Rigidbody2D>()!;
    }

    private static void Show(Portal p, Vector2 at)
    {
        p.Transform.Position = new Vector3(at, 0);
        p.GameObject.SetActive(true);
    }

    private int CollidersOn()
    {
        int on = 0;
        foreach (var c in _red.GetComponentsInChildren<Collider2D>()) if (c.Enabled) on++;
        return on;
    }

    [Fact]
    public void AFighterEnteringAPortalArrivesAtTheOtherWithoutCollidersForEightSteps()
    {
        int before = CollidersOn();
        var exit = _chest.Position + new Vector2(-5, 1.5f);
        Show(_b, exit);
        Show(_a, _chest.Position);
        _rt.Step();
        Assert.Equal(Portal.UndoSteps, _a.TimeUndoRotation);
        Assert.True(Vector2.Distance(_chest.Position, exit) < 1.2f, $"chest at {_chest.Position}, exit at {exit}");
        Assert.Equal(Portal.FighterRecovery, _a.TimeRecup);
        Assert.Equal(Portal.FighterRecovery, _b.TimeRecup);
        for (int i = 1; i <= 8; i++)
        {
            _rt.Step();
            Assert.Equal(0, CollidersOn());
        }
        _rt.Step();
        Assert.Equal(before, CollidersOn());
        Assert.Equal(1, _a.TimeUndoRotation);
        foreach (var rb in _red.GetComponentsInChildren<Rigidbody2D>()) Assert.Equal(RigidbodyConstraints2D.None, rb.Constraints);

        // Sent back through the exit during the recovery: nothing happens.
        var there = _chest.Position;
        _b.Transform.Position = new Vector3(there, 0);
        _a.Transform.Position = new Vector3(there + new Vector2(6, 0), 0);
        _rt.Steps(5);
        Assert.True(Vector2.Distance(_chest.Position, there) < 1f);
        Assert.Equal(0, _b.TimeUndoRotation);
    }

    [Fact]
    public void APortalWhoseLinkIsHiddenLetsNothingThroughAndLooksClosed()
    {
        var start = _chest.Position;
        Show(_a, start);
        _rt.Steps(3);
        Assert.True(_a.PortalFermer!.ActiveSelf);
        Assert.Equal(0, _a.TimeUndoRotation);
        Assert.True(Vector2.Distance(_chest.Position, start) < 0.5f);
        Show(_b, start + new Vector2(-5, 0));
        _rt.Step();
        Assert.False(_a.PortalFermer.ActiveSelf);
    }

    [Fact]
    public void APortalOutlivesItsLifeUntilItsFighterHasCollidersAgain()
    {
        _a.timeToDesactive = 4;
        _b.timeToDesactive = 400;
        Show(_b, _chest.Position + new Vector2(-5, 1));
        Show(_a, _chest.Position);
        _rt.Steps(6);
        Assert.True(_a.TimeUndoRotation > 0);
        for (int i = 0; i < Portal.UndoSteps && _a.TimeUndoRotation > 0; i++)
        {
            Assert.True(_a.GameObject.ActiveSelf); // life over, fighter still in transit
            _rt.Step();
        }
        _rt.Step();
        Assert.False(_a.GameObject.ActiveSelf);
        Assert.True(CollidersOn() > 0);
    }

    [Fact]
    public void AMarkedObjectPassesAloneAndHoldsOnlyTheExitShut()
    {
        var scene = _rt.ActiveScene!;
        var at = new Vector2(0, 8);
        var ball = scene.Create("marked ball");
        ball.Transform.Position = new Vector3(at, 0);
        ball.AddComponent<teleportable>();
        var rb = ball.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0;
        ball.AddComponent<CircleCollider2D>().Radius = 0.2f;
        var exit = at + new Vector2(4, 0);
        Show(_b, exit);
        Show(_a, at);
        _rt.Steps(2);
        Assert.True(Vector2.Distance(rb.Position, exit) < 0.1f, $"ball at {rb.Position}");
        Assert.Equal(Portal.ObjectRecovery - 1, _b.TimeRecup);
        Assert.Equal(0, _a.TimeRecup);
        Assert.Equal(RigidbodyConstraints2D.None, rb.Constraints);
    }

    [Theory]
    [InlineData(true, teleportKnife.MoveStep, teleportKnife.ArriveStep, 0.5f)]
    [InlineData(false, teleport.MoveStep, teleport.ArriveStep, 0.1f)]
    public void ATeleportProjectileCarriesItsFighterPastWhereItFlew(bool knife, int moveStep, int arriveStep, float share)
    {
        int before = CollidersOn();
        var go = _rt.ActiveScene!.Create(knife ? "slash" : "spell");
        go.SetActive(false);
        TeleportProjectile p = knife ? go.AddComponent<teleportKnife>() : go.AddComponent<teleport>();
        p.Corps = _chest.GameObject;
        p.PointToChange = _red;
        p.xVeloce = 2.2f;
        p.yVeloce = 1.1f;
        var flown = new Vector2(-3, 1);
        var at = _chest.Position + flown;
        go.Transform.Position = new Vector3(at, 0);
        go.SetActive(true);

        _rt.Steps(moveStep - 1);
        Assert.Equal(0, CollidersOn()); // off from the first step (knife) or the one before the move (spell)
        var from = _chest.Position;
        _rt.Step();
        Assert.Equal(at - from, p.DistanceToTeleport);
        Assert.True(Vector2.Distance(_chest.Position, at + p.DistanceToTeleport * share) < 0.3f, $"chest at {_chest.Position}");
        _rt.Steps(arriveStep - moveStep - 1);
        Assert.True(go.ActiveSelf);
        Assert.Equal(0, CollidersOn());
        _rt.Step();
        Assert.False(go.ActiveSelf);
        Assert.Equal(0, p.time);
        Assert.Equal(before, CollidersOn());
    }

    [Fact]
    public void TheKnifesCarryStopsShortOfAWallRatherThanThroughIt()
    {
        var slash = _rt.ActiveScene!.Create("slash");
        slash.SetActive(false);
        var p = slash.AddComponent<teleportKnife>();
        p.Corps = _chest.GameObject;
        p.PointToChange = _red;
        var at = _chest.Position + new Vector2(-3, 0);
        // The carry would end 4.5 left of the chest; a wall stands 3.6 left of it, past the slash.
        float wallX = _chest.Position.X - 3.6f;
        var wall = _rt.ActiveScene!.Create("Wall");
        wall.Layer = Layers.Ground;
        wall.Transform.Position = new Vector3(wallX - 0.1f, _chest.Position.Y, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 8);
        slash.Transform.Position = new Vector3(at, 0);
        slash.SetActive(true);

        float startX = _chest.Position.X;
        _rt.Steps(teleportKnife.MoveStep);
        // Carried toward the wall, and stopped on this side of it with room for the arms.
        Assert.InRange(_chest.Position.X, wallX + teleportKnife.SolidClearance - 0.3f, startX - 1f);
    }

    /// <summary>A carry must not end with a part inside the floor or inside the other fighter: it would be thrown out when its colliders come back.</summary>
    [Theory]
    [InlineData("into the other fighter")]
    [InlineData("down into the floor")]
    public void TheKnifesCarryLandsItsFighterClearOfTheFloorAndTheOtherFighter(string aim)
    {
        var blueChest = _rt.Find("Body")!.GetComponent<Rigidbody2D>()!;
        // The carry ends half as far again past the slash: aimed so that it would end on blue's chest, or 1.5 below red's.
        var end = aim == "down into the floor" ? _chest.Position + new Vector2(-1.5f, -1.5f) : blueChest.Position;
        var flown = (end - _chest.Position) / 1.5f;
        var slash = _rt.ActiveScene!.Create("slash");
        slash.SetActive(false);
        var p = slash.AddComponent<teleportKnife>();
        p.Corps = _chest.GameObject;
        p.PointToChange = _red;
        slash.Transform.Position = new Vector3(_chest.Position + flown, 0);
        slash.SetActive(true);
        float startX = _chest.Position.X;

        _rt.Steps(teleportKnife.MoveStep);
        Assert.True(_chest.Position.X < startX - 0.5f, $"the fighter was not carried: chest at {_chest.Position}");
        AssertClear();
        // It falls with its colliders off until it lands; one that has sunk into the floor by then
        // (here put there just before, its lowest foot a little below the top) lands on the floor, not in it.
        _rt.Steps(teleportKnife.ArriveStep - teleportKnife.MoveStep - 1);
        float lowest = float.MaxValue;
        foreach (var foot in _red.GetComponentsInChildren<Ragbrawl.Game.Fighter.Pied>()) lowest = MathF.Min(lowest, foot.Transform.Position2.Y);
        foreach (var rb in _red.GetComponentsInChildren<Rigidbody2D>()) rb.Position += new Vector2(0, -lowest - 0.1f);
        _rt.Step();
        Assert.False(slash.ActiveSelf);
        AssertClear();
        foreach (var foot in _red.GetComponentsInChildren<Ragbrawl.Game.Fighter.Pied>())
        {
            var at = foot.Transform.Position2;
            var floor = _rt.ActiveScene!.Physics.Raycast(at + new Vector2(0, 3), -Vector2.UnitY, 6, LayerMask.Of(Layers.Ground));
            if (floor.Hit) Assert.True(at.Y >= floor.Point.Y, $"a foot at {at} is inside the floor, whose top is at {floor.Point.Y}");
        }
    }

    private void AssertClear()
    {
        int occupied = LayerMask.Of(Layers.Ground, Layers.Grippable, Layers.BlueBody);
        foreach (var rb in _red.GetComponentsInChildren<Rigidbody2D>())
            Assert.Null(_rt.ActiveScene!.Physics.OverlapPoint(rb.Position, occupied));
    }

    /// <summary>With its colliders off for the slash, a fighter knocked hard must not end up through a wall (and out of the arena).</summary>
    [Fact]
    public void AFighterKnockedThroughAWallWhileItsCollidersAreOffIsPutBack()
    {
        float wallX = _chest.Position.X - 2f;
        var wall = _rt.ActiveScene!.Create("Wall");
        wall.Layer = Layers.Ground;
        wall.Transform.Position = new Vector3(wallX, _chest.Position.Y, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 8);
        var slash = _rt.ActiveScene!.Create("slash");
        slash.SetActive(false);
        var p = slash.AddComponent<teleportKnife>();
        p.Corps = _chest.GameObject;
        p.PointToChange = _red;
        slash.Transform.Position = new Vector3(_chest.Position + new Vector2(3, 0), 0);
        slash.SetActive(true);

        _rt.Step(); // colliders off
        foreach (var rb in _red.GetComponentsInChildren<Rigidbody2D>()) rb.Velocity = new Vector2(-60, 0);
        // It may pass the wall while it has nothing to touch; from the carry on it is back, and it lands there.
        _rt.Steps(teleportKnife.MoveStep - 1);
        Assert.True(_chest.Position.X > wallX, $"the chest stayed beyond the wall at the carry: {_chest.Position}");
        _rt.Steps(teleportKnife.ArriveStep - teleportKnife.MoveStep + 1);
        Assert.False(slash.ActiveSelf);
        Assert.True(_chest.Position.X > wallX, $"the fighter landed beyond the wall: {_chest.Position}");
    }
}
