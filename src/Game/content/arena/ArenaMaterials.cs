namespace Ragbrawl.Game.Content.Arena;

/// <summary>The surfaces of arena pieces. The fighters' own parts use the same friction.</summary>
public static class ArenaMaterials
{
    public const float Friction = 0.8f;

    /// <summary>How much speed a bouncing block gives back.</summary>
    public const float ReboundBounciness = 0.9f;

    public static readonly PhysicsMaterial2D Ground = new(Friction, 0f);
    public static readonly PhysicsMaterial2D Rebound = new(Friction, ReboundBounciness);

    /// <summary>
    /// Walls are slick. With grip, a fighter knocked against one stays there for good: its
    /// upright-turning head rolls up the face like a wheel and its swinging feet climb it.
    /// </summary>
    public static readonly PhysicsMaterial2D Wall = new(0f, 0f);

    public static PhysicsMaterial2D For(string tag) => tag switch
    {
        Tags.Rebond => Rebound,
        Tags.Mur => Wall,
        _ => Ground,
    };
}
