using Ragbrawl.Game.Arena;

namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// The drifting clouds (<c>NuageSystem</c>): a handful of soft clouds spread across the sky,
/// drifting slowly and wrapping round. Built hidden; the fight set-up shows them per arena.
/// </summary>
public static class CloudsBuilder
{
    public const string Name = "NuageSystem";
    public const float Share = 0.7f;
    public const int Count = 8;
    public const float HalfWidth = 70f;

    public static GameObject Build(Scene scene, GameObject? parent = null, ulong seed = 7)
    {
        var rand = new GameRandom(seed);
        var system = scene.Create(Name, parent);
        system.AddComponent<Parralax>().Speed = Parralax.SpeedFor(Share);
        var drift = system.AddComponent<Nuages>();
        drift.HalfWidth = HalfWidth;
        drift.Speeds = new float[Count];
        float spacing = HalfWidth * 2 / Count;
        for (int i = 0; i < Count; i++)
        {
            var cloud = scene.Create($"Nuage {i}", system);
            cloud.Transform.LocalPosition = new Vector3(-HalfWidth + spacing * (i + rand.Range(0.1f, 0.9f)), rand.Range(7f, 15f), 0);
            var sr = cloud.AddComponent<SpriteRenderer>();
            sr.Sprite = Picture($"Nuage {i}", rand);
            sr.SortingLayer = SortingLayer.Background;
            sr.SortingOrder = 10;
            drift.Speeds[i] = rand.Range(0.25f, 0.7f);
        }
        system.SetActive(false);
        return system;
    }

    /// <summary>A flat-bottomed cloud of a few overlapping puffs.</summary>
    private static Sprite Picture(string name, GameRandom rand)
    {
        // Opaque puffs: see-through ones would show where they overlap.
        var puff = Color.FromHex("#F2F6FC");
        float w = rand.Range(3.5f, 6.5f), h = w * 0.28f;
        var shapes = new List<SpriteShape> { new() { Kind = ShapeKind.Ellipse, Size = new(w, h), Fill = puff } };
        int puffs = rand.Range(3, 5);
        for (int k = 0; k < puffs; k++)
        {
            float t = (k + 0.5f) / puffs;
            float r = h * rand.Range(0.6f, 1.05f) * (1f - MathF.Abs(t - 0.5f));
            shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new((t - 0.5f) * w * 0.75f, h * 0.25f + r * 0.4f), Radius = r, Fill = puff });
        }
        return new Sprite(name, shapes, new Vector2(w, h * 2.5f));
    }
}
