/*
 * Measures how a round looks while it is played. Begin looks up the bodies, heads, feet and camera
 * and zeroes the counters; Observe then runs once after each step, first checking positions, then
 * counting. Upright and Framed divide those counters when read. The looked-up objects are kept, so
 * Begin must run again once the scene's objects are replaced.
 */
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Simulation;

/// <summary>
/// The two fighters' figures over one round, observed after every step: the share of fighter
/// observations with the fighter upright, the share of steps in which every body part of both
/// fighters lies inside the fight camera's view, and the check that every body stays finite.
/// </summary>
internal sealed class RoundWatch
{
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly Rigidbody2D?[] _heads = new Rigidbody2D?[2];
    private readonly Rigidbody2D?[] _feet = new Rigidbody2D?[4];
    /// <summary>Every body part of both fighters, with the half-extent that must be in view too.</summary>
    private readonly List<(Rigidbody2D Body, float Reach)> _parts = new();
    private Camera? _camera;
    /// <summary>
    /// The first two count fighters, up to two per step; the last two count steps, so the two
    /// shares have different divisors.
    /// </summary>
    private int _upright, _observed, _framed, _steps;

    public float Upright => _observed == 0 ? 0 : _upright / (float)_observed;
    public float Framed => _steps == 0 ? 0 : _framed / (float)_steps;

    public void Begin(Runtime runtime)
    {
        _bodies.Clear();
        _bodies.AddRange(runtime.FindObjectsOfType<Rigidbody2D>());
        var defs = FighterBones.All;
        _heads[0] = Body(runtime, defs[FighterBones.Head].Name);
        _heads[1] = Body(runtime, defs[FighterBones.Head].RedName);
        _feet[0] = Body(runtime, defs[FighterBones.FootBack].Name);
        _feet[1] = Body(runtime, defs[FighterBones.FootFront].Name);
        _feet[2] = Body(runtime, defs[FighterBones.FootBack].RedName);
        _feet[3] = Body(runtime, defs[FighterBones.FootFront].RedName);
        _parts.Clear();
        foreach (var def in defs)
        {
            // A circle's Size.X is used whole, as its radius; other shapes take half the longer
            // side, so a 0.4 by 1.0 part reaches 0.5 however it is turned.
            float reach = def.Shape == BoneShape.Circle ? def.Size.X : MathF.Max(def.Size.X, def.Size.Y) / 2;
            if (Body(runtime, def.Name) is { } blue) _parts.Add((blue, reach));
            if (Body(runtime, def.RedName) is { } red) _parts.Add((red, reach));
        }
        _camera = runtime.Find(GameManager.MainCameraObject)?.GetComponent<Camera>();
        _upright = _observed = _framed = _steps = 0;
    }

    public void Observe(int round)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (!body.IsAlive) continue;
            var p = body.Position;
            // Must precede the counting: comparisons with NaN are false, so InView would take a
            // NaN position as in view.
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
                throw new InvalidOperationException($"round {round}: '{body.Name}' left the finite world ({p.X}, {p.Y})");
        }
        float standing = FighterBones.StandingHeadHeight * FightSimulation.UprightShare;
        for (int f = 0; f < 2; f++)
        {
            var head = _heads[f];
            var a = _feet[2 * f];
            // Feet lie in pairs per fighter: f = 1 reads entries 2 and 3.
            var b = _feet[2 * f + 1];
            // A fighter missing a part is left out of both counts, so it does not lower the share.
            if (head == null || a == null || b == null) continue;
            _observed++;
            if (head.Position.Y - MathF.Min(a.Position.Y, b.Position.Y) >= standing) _upright++;
        }
        _steps++;
        if (InView()) _framed++;
    }

    private bool InView()
    {
        if (_camera == null) return false;
        var c = _camera.Transform.Position;
        float halfHeight = _camera.OrthographicSize, halfWidth = halfHeight * _camera.Aspect;
        for (int i = 0; i < _parts.Count; i++)
        {
            var (body, reach) = _parts[i];
            var p = body.Position;
            // With half-width 8, a part 7.8 from the centre with reach 0.3 ends at 8.1 and is out.
            if (MathF.Abs(p.X - c.X) + reach > halfWidth || MathF.Abs(p.Y - c.Y) + reach > halfHeight) return false;
        }
        return true;
    }

    private static Rigidbody2D? Body(Runtime runtime, string name) => runtime.Find(name)?.GetComponent<Rigidbody2D>();
}
