/*
 * Maps weapon numbers to build functions and runs them for both fighters inside one deferred
 * build. AttachAll wraps AttachNow, which walks the catalogue, calls each template once per side
 * and files the pieces and declared pools under the weapon's number. The filled tables then go to
 * a new weaponChoose, and the piece tables also to the returned WeaponSet.
 */
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Hangs every weapon that can fight on both fighters, hidden, and adds the chooser that shows
/// one per side when the fight starts. The fight scene builds its fighters without the practice
/// stick and calls <see cref="AttachAll"/> once.
/// </summary>
public static class WeaponTemplates
{
    /// <summary>
    /// Builds one weapon for the side given by the context, using that side's object names. The
    /// result needs at least one piece, and the main one must come first, because AttachNow puts
    /// the weapon's number on index 0.
    /// </summary>
    public delegate GameObject[] Template(WeaponContext ctx, string[] names);

    /// <summary>The template of each built weapon number; <see cref="WeaponCatalog"/>'s flag says which numbers fight.</summary>
    public static readonly Dictionary<int, Template> ByNumber = new()
    {
        [1] = SwordTemplate.Build,
        [2] = HammerTemplate.Build,
        [3] = HookTemplate.Build,
        [4] = PistolTemplate.Build,
        [5] = WandTemplate.Build,
        [6] = YoyoTemplate.Build,
        [7] = BowTemplate.Build,
        [8] = BootTemplate.Build,
        [9] = GlovesTemplate.Build,
        [13] = GuitarTemplate.Build,
        [15] = BombThrowerTemplate.Build,
        [21] = SniperTemplate.Build,
        [26] = BazookaTemplate.Build,
        [27] = PickaxeTemplate.Build,
        [29] = IronHandTemplate.Build,
        [11] = BoomerangTemplate.Build,
        [12] = KnifeTemplate.Build,
        [14] = KatanaTemplate.Build,
        [17] = ScytheTemplate.Build,
        [18] = SawTemplate.Build,
        [16] = PortalGunTemplate.Build,
        [19] = AxeTemplate.Build,
        [20] = LanceTemplate.Build,
        [22] = ShieldTemplate.Build,
        [23] = PowerGauntletTemplate.Build,
        [24] = SpearTemplate.Build,
        [25] = LightSabreTemplate.Build,
        [28] = MountainTemplate.Build,
        [30] = BrushTemplate.Build,
        [10] = IceCreamTemplate.Build,
    };

    public static WeaponSet AttachAll(Scene scene, FighterRig blue, FighterRig red, barre? blueBar, barre? redBar)
    {
        // The callback must have run by the time BuildDeferred returns, since its result is read
        // straight after.
        WeaponSet? set = null;
        scene.Runtime.BuildDeferred(() => set = AttachNow(scene, blue, red, blueBar, redBar));
        return set!;
    }

    private static WeaponSet AttachNow(Scene scene, FighterRig blue, FighterRig red, barre? blueBar, barre? redBar)
    {
        var sounds = CombatSounds.For(scene.Runtime);
        // The rigs and bars are crossed: blue's weapons get red as the enemy and red's bar as the
        // one their hits act on, and the reverse for red.
        var onBlue = new WeaponContext(scene, blue, red, redBar, sounds);
        var onRed = new WeaponContext(scene, red, blue, blueBar, sounds);
        var blueTable = weaponChoose.NewTable();
        var redTable = weaponChoose.NewTable();
        var bluePools = weaponChoose.NewPools();
        var redPools = weaponChoose.NewPools();
        for (int n = 1; n <= WeaponCatalog.Count; n++)
        {
            // Numbers not marked as built keep the empty slot from NewTable, even if they have a
            // template.
            if (!WeaponCatalog.IsBuilt(n)) continue;
            if (!ByNumber.TryGetValue(n, out var template))
            {
                scene.Runtime.Log.Error($"weapon {n} is marked as built but has no template");
                continue;
            }
            var entry = WeaponCatalog.Get(n);
            // Both contexts are reused for every weapon, so the lists are emptied first; otherwise
            // a pool would also hold the objects declared by earlier weapons. ToArray then keeps a
            // copy that the next Clear can't empty.
            onBlue.Declared.Clear();
            onRed.Declared.Clear();
            var bluePieces = template(onBlue, entry.BlueObjects);
            var redPieces = template(onRed, entry.RedObjects);
            bluePools[n] = onBlue.Declared.ToArray();
            redPools[n] = onRed.Declared.ToArray();
            bluePieces[0].AddComponent<ArmeBleu>().num = n;
            redPieces[0].AddComponent<ArmeRouge>().num = n;
            blueTable[n] = bluePieces;
            redTable[n] = redPieces;
        }
        var chooser = scene.Create("WeaponChoose").AddComponent<weaponChoose>();
        chooser.Bleu = blueTable;
        chooser.Rouge = redTable;
        chooser.PoolsBleu = bluePools;
        chooser.PoolsRouge = redPools;
        return new WeaponSet(chooser, blueTable, redTable);
    }
}
