namespace Ragbrawl.Game.Arena;

/// <summary>
/// What the arena spawners share: a pool of hidden copies of <see cref="bloc"/>, filled once when
/// the spawner wakes, from which each drop takes the first copy that is not in play. A dropped
/// copy hides itself through its own components; only a hidden one can be dropped again, so a
/// round never creates anything.
/// </summary>
public abstract class BlockPool : Component
{
    /// <summary>The object to drop (a template; it stays as it is).</summary>
    public GameObject? bloc;
    /// <summary>Pool size.</summary>
    public int pooledAmount = 3;
    /// <summary>The pool: hidden copies of <see cref="bloc"/>, in the order they were made.</summary>
    public List<GameObject> blocs = new();
    /// <summary>Seconds between drops.</summary>
    public float fireTime = 10f;
    /// <summary>Range of the drop's x.</summary>
    public float MinPosition, MaxPosition;
    /// <summary>The drawn x of the last drop.</summary>
    public float xpos;

    /// <summary>Makes the pool's copies, hidden, beside the spawner (so they go with the arena).</summary>
    protected void FillPool()
    {
        if (bloc == null)
        {
            Log.Warning($"{this}: no object to drop; the spawner stays idle");
            return;
        }
        var parent = Transform.Parent;
        for (int i = 0; i < pooledAmount; i++)
        {
            var copy = Instantiate(bloc, parent);
            copy.SetActive(false);
            blocs.Add(copy);
        }
    }

    /// <summary>The first copy not in play, or null when every one is.</summary>
    protected GameObject? FirstHidden()
    {
        for (int i = 0; i < blocs.Count; i++)
            if (blocs[i] is { IsAlive: true, ActiveSelf: false } b) return b;
        return null;
    }

    /// <summary>Puts a copy at a world point with the spawner's rotation and shows it.</summary>
    protected void Drop(GameObject block, Vector2 at)
    {
        block.Transform.Position = new Vector3(at.X, at.Y, 0);
        block.Transform.Rotation = Transform.Rotation;
        if (block.GetComponent<Rigidbody2D>() is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }
        block.SetActive(true);
    }
}
