namespace Ragbrawl.Game;

/// <summary>The game's physics layers (fixed numbers; the collision matrix is set in <see cref="CollisionMatrix"/>).</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    /// <summary>Player one's (blue) body parts.</summary>
    public const int BlueBody = 8;
    /// <summary>Player one's weapons.</summary>
    public const int BlueWeapon = 9;
    /// <summary>Arena ground and obstacles.</summary>
    public const int Ground = 10;
    /// <summary>Player two's (red) body parts and survival enemies.</summary>
    public const int RedBody = 11;
    /// <summary>Player two's weapons.</summary>
    public const int RedWeapon = 12;
    /// <summary>Arena-edge detectors (kill zones).</summary>
    public const int KillZone = 13;
    /// <summary>Further arena objects that hooks grip and lasers bounce on.</summary>
    public const int Grippable = 16;
    /// <summary>Player one's boot weapon.</summary>
    public const int BlueBoot = 18;
    /// <summary>Player two's boot weapon and leaping axe.</summary>
    public const int RedBoot = 19;
    /// <summary>Body parts temporarily out of contact with fighters.</summary>
    public const int Ghost = 20;
    /// <summary>A portal's solid shell: it meets only the arena, so a flying portal stops at walls, floors and roofs.</summary>
    public const int PortalShell = 21;
    /// <summary>Force areas that act on fighters only (the survival propulsors' jets).</summary>
    public const int FighterField = 22;

    /// <summary>What a fighter stands on and cannot pass: the arena's ground and its grippable pieces (a constant mask, so a probe sets up nothing).</summary>
    public const int Floors = (1 << Ground) | (1 << Grippable);
}

/// <summary>Which layers touch which.</summary>
public static class CollisionMatrix
{
    public static void Apply(PhysicsSettings physics)
    {
        // A fighter's own parts never touch each other, nor its own weapon.
        physics.IgnoreLayerCollision(Layers.BlueBody, Layers.BlueBody);
        physics.IgnoreLayerCollision(Layers.RedBody, Layers.RedBody);
        physics.IgnoreLayerCollision(Layers.BlueBody, Layers.BlueWeapon);
        physics.IgnoreLayerCollision(Layers.RedBody, Layers.RedWeapon);
        physics.IgnoreLayerCollision(Layers.BlueBody, Layers.BlueBoot);
        physics.IgnoreLayerCollision(Layers.RedBody, Layers.RedBoot);
        physics.IgnoreLayerCollision(Layers.BlueWeapon, Layers.BlueWeapon);
        physics.IgnoreLayerCollision(Layers.RedWeapon, Layers.RedWeapon);
        // Ghost parts are out of contact with fighters (and each other) but still stand on the ground.
        // Weapons pass through them too: a ghost part may be the wielder's own, and its own blade would
        // stun it and take the opponent's health.
        physics.IgnoreLayerCollision(Layers.Ghost, Layers.BlueBody);
        physics.IgnoreLayerCollision(Layers.Ghost, Layers.RedBody);
        physics.IgnoreLayerCollision(Layers.Ghost, Layers.Ghost);
        physics.IgnoreLayerCollision(Layers.Ghost, Layers.BlueWeapon);
        physics.IgnoreLayerCollision(Layers.Ghost, Layers.RedWeapon);
        // Kill zones only watch fighters and their boots.
        for (int layer = 0; layer < 32; layer++)
            physics.IgnoreLayerCollision(Layers.KillZone, layer);
        foreach (var watched in new[] { Layers.BlueBody, Layers.RedBody, Layers.BlueBoot, Layers.RedBoot, Layers.Ghost })
            physics.IgnoreLayerCollision(Layers.KillZone, watched, ignore: false);
        // A portal's shell meets only the arena (its trigger area does the teleporting).
        for (int layer = 0; layer < 32; layer++)
            if (layer != Layers.Ground && layer != Layers.Grippable) physics.IgnoreLayerCollision(Layers.PortalShell, layer);
        // Fighter fields meet fighters only, so the ground never shows through them.
        for (int layer = 0; layer < 32; layer++)
            physics.IgnoreLayerCollision(Layers.FighterField, layer);
        foreach (var fighter in new[] { Layers.BlueBody, Layers.RedBody, Layers.Ghost })
            physics.IgnoreLayerCollision(Layers.FighterField, fighter, ignore: false);
        // The UI layer holds tap targets only.
        for (int layer = 0; layer < 32; layer++)
            if (layer != Layers.UI) physics.IgnoreLayerCollision(Layers.UI, layer);
    }
}
