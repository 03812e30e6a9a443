using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>
/// A weightless world with a match manager, both joysticks (hidden, so only their values take
/// part) and player two's steering on "Direction2", for driving one weapon step by step.
/// </summary>
internal sealed class WeaponBench
{
    public FighterWorld World { get; }
    public LeftJoystick Left { get; private set; } = null!;
    public RightJoystick Right { get; private set; } = null!;
    public PlayerDirection Direction2 { get; private set; } = null!;

    public WeaponBench(Action<Scene, WeaponBench> build, bool onePlayer = false, ulong seed = 1)
    {
        World = new FighterWorld((s, w) =>
        {
            w.Manager.OnePlayer = onePlayer;
            Left = Hidden<LeftJoystick>(s, "Left Joystick");
            Right = Hidden<RightJoystick>(s, "Right Joystick");
            Direction2 = s.Create("Direction2").AddComponent<PlayerDirection>();
            Direction2.PlayerOneOrTwo = true;
            build(s, this);
        }, seed, gravity: false);
        World.Steps(1);
        // The computer's direction is set by the tests from here on.
        Direction2.Enabled = false;
    }

    private static T Hidden<T>(Scene s, string name) where T : Joystick, new()
    {
        var go = s.Create(name);
        go.SetActive(false);
        return go.AddComponent<T>();
    }

    /// <summary>Both joysticks report <paramref name="x"/>, <paramref name="y"/> with or without a finger.</summary>
    public void Stick(float x, float y, bool touching)
    {
        Left.inputVector = Right.inputVector = new Vector3(x, y, 0);
        Left.IsTouching = Right.IsTouching = touching;
    }

    public void Push(float x = 0.25f, float y = 0) => Stick(x, y, true);
    public void Centre() => Stick(0, 0, true);
    public void Lift() => Stick(0, 0, false);

    public void Steps(int n) => World.Steps(n);

    /// <summary>One step pushed along (x, y), then one step with the finger lifted: arms and fires a ready ability.</summary>
    public void PushAndRelease(float x = 0.25f, float y = 0)
    {
        Push(x, y);
        Steps(1);
        Lift();
        Steps(1);
    }

    public static T OnBody<T>(Scene s, WeaponBench bench, bool player2 = false) where T : WeaponCycle, new()
    {
        var rb = FighterWorld.Body(s, "Weapon", Vector2.Zero);
        var w = rb.GameObject.AddComponent<T>();
        w.PlayerOneOrTwo = player2;
        w.leftJoystick = bench.Left;
        w.rightJoystick = bench.Right;
        return w;
    }
}
