using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// At the start of a fight shows exactly one weapon per side, as the match manager's
/// selections say: a fixed weapon number, or 0 for a random one among the weapons the player
/// owns that can fight. Then it removes the hidden leftovers and the pieces, projectile and effect
/// pools of the weapons not in use.
/// </summary>
public sealed class weaponChoose : Component
{
    /// <summary>"No random pick".</summary>
    public const int NoPick = 31;

    public GameManager? SkinChoose;
    /// <summary>The random picks of player one and two as pool values (weapon number − 1); <see cref="NoPick"/> when none.</summary>
    public int Choose1 = NoPick, Choose2 = NoPick;

    /// <summary>
    /// The weapon objects of each side by weapon number (index 1 to 30; a two-piece weapon has
    /// both pieces, named as the weapon table says: "Sword1", "Marteau1" and "Marteau11", …).
    /// </summary>
    public GameObject?[][] Bleu = NewTable(), Rouge = NewTable();

    /// <summary>
    /// Every weapon's pools of projectiles and effect objects, per side and weapon number, as the
    /// templates declared them; the pools of the weapons a side does not fight with are removed at
    /// set-up. The named pools below are views of this table for the weapons that have them.
    /// </summary>
    public GameObject[][] PoolsBleu = NewPools(), PoolsRouge = NewPools();

    // Projectile pools per side.
    public GameObject[] FlecheBLeu = Array.Empty<GameObject>(), FlecheRouge = Array.Empty<GameObject>();
    public GameObject[] BombBleu = Array.Empty<GameObject>(), BombRouge = Array.Empty<GameObject>();
    public GameObject[] PortalBleu = Array.Empty<GameObject>(), PortalRouge = Array.Empty<GameObject>();
    public GameObject[] LightSaberBleu = Array.Empty<GameObject>(), LightSaberRouge = Array.Empty<GameObject>();
    public GameObject[] PiocheBleu = Array.Empty<GameObject>(), PiocheRouge = Array.Empty<GameObject>();
    public GameObject[] EncreBleu = Array.Empty<GameObject>(), EncreRouge = Array.Empty<GameObject>();

    public static GameObject?[][] NewTable()
    {
        var t = new GameObject?[WeaponCatalog.Count + 1][];
        for (int i = 0; i < t.Length; i++) t[i] = Array.Empty<GameObject?>();
        return t;
    }

    public static GameObject[][] NewPools()
    {
        var t = new GameObject[WeaponCatalog.Count + 1][];
        for (int i = 0; i < t.Length; i++) t[i] = Array.Empty<GameObject>();
        return t;
    }

    protected override void Start()
    {
        SkinChoose = Find("GameManager")?.GetComponent<GameManager>();
        int weaponB = SkinChoose?.weaponB ?? 0, weaponR = SkinChoose?.weaponR ?? 0;
        Choose1 = Choose2 = NoPick;
        var pool = RandomPool(Store);

        int blue = Pick(weaponB, pool, "blue", ref Choose1);
        int red = Pick(weaponR, pool, "red", ref Choose2);
        if (weaponB == 0 && weaponR == 0 && SkinChoose != null && SkinChoose.RandomSameWeapon)
        {
            Choose2 = Choose1;
            red = blue;
        }

        for (int n = 1; n <= WeaponCatalog.Count; n++) Show(Bleu[n], n == blue);
        for (int n = 1; n <= WeaponCatalog.Count; n++) Show(Rouge[n], n == red);
        DropUnused(blue, Bleu);
        DropUnused(red, Rouge);

        var leftovers = Runtime.FindObjectsOfType<Effacable>(includeInactive: true);
        for (int i = 0; i < leftovers.Count; i++)
            if (!leftovers[i].GameObject.ActiveInHierarchy) Destroy(leftovers[i].GameObject);

        NamePools();
        DropPools(blue, PoolsBleu);
        DropPools(red, PoolsRouge);
    }

    /// <summary>
    /// The named pools (arrows 7, bombs 15, portals 16, sabre pieces 25, pickaxe pieces 27, ink 30)
    /// and the table agree: objects set by name join the table, and the name shows the whole pool.
    /// </summary>
    private void NamePools()
    {
        Join(ref FlecheBLeu, PoolsBleu, 7); Join(ref FlecheRouge, PoolsRouge, 7);
        Join(ref BombBleu, PoolsBleu, 15); Join(ref BombRouge, PoolsRouge, 15);
        Join(ref PortalBleu, PoolsBleu, 16); Join(ref PortalRouge, PoolsRouge, 16);
        Join(ref LightSaberBleu, PoolsBleu, 25); Join(ref LightSaberRouge, PoolsRouge, 25);
        Join(ref PiocheBleu, PoolsBleu, 27); Join(ref PiocheRouge, PoolsRouge, 27);
        Join(ref EncreBleu, PoolsBleu, 30); Join(ref EncreRouge, PoolsRouge, 30);
    }

    private static void Join(ref GameObject[] named, GameObject[][] table, int number)
    {
        if (named.Length > 0 && !ReferenceEquals(named, table[number])) table[number] = table[number].Concat(named).ToArray();
        named = table[number];
    }

    /// <summary>The pool values (number − 1), in increasing order, of the weapons that are owned and can fight.</summary>
    public static List<int> RandomPool(IKeyValueStore store)
    {
        var pool = new List<int>();
        for (int n = 1; n <= WeaponCatalog.Count; n++)
            if (WeaponCatalog.IsBuilt(n) && SaveKeys.IsWeaponUnlocked(store, n)) pool.Add(n - 1);
        return pool;
    }

    /// <summary>
    /// The weapon number a side fights with. A fixed number that cannot fight (not built, or out of
    /// range) would leave the fighter empty-handed, so it falls back to a random pick, logged.
    /// </summary>
    private int Pick(int selected, List<int> pool, string side, ref int choose)
    {
        if (WeaponCatalog.IsBuilt(selected)) return selected;
        if (selected != 0) Log.Warning($"weaponChoose: weapon {selected} of the {side} side cannot fight yet; a random weapon instead");
        if (pool.Count == 0)
        {
            // The always-owned built weapons keep this from happening unless the catalog lost them all.
            Log.Error("weaponChoose: no weapon can fight");
            return 0;
        }
        choose = pool[Random.Range(0, pool.Count)];
        return choose + 1;
    }

    private static void Show(GameObject?[] pieces, bool on)
    {
        for (int i = 0; i < pieces.Length; i++) pieces[i]?.SetActive(on);
    }

    /// <summary>
    /// Destroys the hidden pieces of every weapon this side does not fight with: kept, their
    /// components stay in every step's update lists and their bodies in the physics world.
    /// </summary>
    private void DropUnused(int used, GameObject?[][] table)
    {
        for (int n = 1; n < table.Length; n++)
        {
            if (n == used) continue;
            var pieces = table[n];
            for (int i = 0; i < pieces.Length; i++)
                if (pieces[i] is { IsAlive: true } piece) Destroy(piece);
        }
    }

    /// <summary>Destroys the pools of every weapon this side does not fight with.</summary>
    private void DropPools(int used, GameObject[][] pools)
    {
        for (int n = 1; n < pools.Length; n++)
            if (n != used) DestroyAll(pools[n]);
    }

    private void DestroyAll(GameObject[] pool)
    {
        for (int i = 0; i < pool.Length; i++)
            if (pool[i] != null) Destroy(pool[i]);
    }
}
