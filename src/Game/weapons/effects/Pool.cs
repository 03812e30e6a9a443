namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// The pools of projectiles and effect objects: fixed arrays of hidden scene objects, filled when
/// the fight scene is built, never grown. A weapon takes a free object, places it and shows it; the
/// object's own components hide it again when its life is over, which returns it to its pool. Nothing
/// here allocates, so weapons call it from their per-step code.
/// </summary>
public static class Pool
{
    /// <summary>The first object of <paramref name="pool"/>, in array order, that is not shown in the scene; null when all are in use.</summary>
    public static GameObject? TakeFree(GameObject?[] pool)
    {
        for (int i = 0; i < pool.Length; i++)
        {
            var go = pool[i];
            if (go != null && go.IsAlive && !go.ActiveInHierarchy) return go;
        }
        return null;
    }

    /// <summary>Moves <paramref name="go"/> to <paramref name="at"/>, turned by <paramref name="rotation"/> degrees, with its body at rest.</summary>
    public static void Place(GameObject go, Vector2 at, float rotation)
    {
        go.Transform.Position = new Vector3(at, go.Transform.Position.Z);
        go.Transform.Rotation = rotation;
        var rb = go.GetComponent<Rigidbody2D>();
        if (rb == null) return;
        rb.Position = at;
        rb.Rotation = rotation;
        rb.Velocity = Vector2.Zero;
        rb.AngularVelocity = 0;
    }

    /// <summary>Places the object and shows it; an object already shown is hidden first, so its enabling steps run again from the start.</summary>
    public static void Show(GameObject go, Vector2 at, float rotation)
    {
        go.SetActive(false);
        Place(go, at, rotation);
        go.SetActive(true);
    }

    /// <summary>Shows an object again where it is, from the start (hidden first); nothing for a missing or removed one.</summary>
    public static void Replay(GameObject? go)
    {
        if (go == null || !go.IsAlive) return;
        go.SetActive(false);
        go.SetActive(true);
    }

    /// <summary>Shows the first free object of the pool at a place; the object, or null when every one is in use.</summary>
    public static GameObject? Launch(GameObject?[] pool, Vector2 at, float rotation)
    {
        var go = TakeFree(pool);
        if (go != null) Show(go, at, rotation);
        return go;
    }

    /// <summary>Shows a single effect object at a point unless it is still playing its last showing.</summary>
    public static bool ShowIfIdle(GameObject? effect, Vector2 at)
    {
        if (effect == null || !effect.IsAlive || effect.ActiveSelf) return false;
        Show(effect, at, effect.Transform.Rotation);
        return true;
    }

    /// <summary>Hides every object of the pool (a round's leftovers).</summary>
    public static void HideAll(GameObject?[] pool)
    {
        for (int i = 0; i < pool.Length; i++) pool[i]?.SetActive(false);
    }

    /// <summary>The number of objects of the pool shown in the scene.</summary>
    public static int InUse(GameObject?[] pool)
    {
        int n = 0;
        for (int i = 0; i < pool.Length; i++)
            if (pool[i] is { IsAlive: true, ActiveInHierarchy: true }) n++;
        return n;
    }
}
