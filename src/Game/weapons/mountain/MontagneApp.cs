namespace Ragbrawl.Game.Weapons.Mountain;

/// <summary>On the thrown seed: where it first touches something, the mountain and its solid rise and the seed goes.</summary>
public sealed class MontagneApp : Component
{
    /// <summary>The mountain as drawn (with its <see cref="Montagne"/> growth).</summary>
    public GameObject? Montagne;
    /// <summary>The mountain as felt, placed with it.</summary>
    public GameObject? MontagneCollision;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Vector2 at = Transform.Position2;
        if (Montagne != null)
        {
            Montagne.SetActive(false);
            Montagne.Transform.Position = new Vector3(at, Montagne.Transform.Position.Z);
            Montagne.SetActive(true);
        }
        if (MontagneCollision != null)
        {
            MontagneCollision.SetActive(false);
            MontagneCollision.Transform.Position = new Vector3(at, MontagneCollision.Transform.Position.Z);
            MontagneCollision.Transform.Rotation = Montagne?.Transform.Rotation ?? 0f;
            MontagneCollision.SetActive(true);
        }
        GameObject.SetActive(false);
    }
}
