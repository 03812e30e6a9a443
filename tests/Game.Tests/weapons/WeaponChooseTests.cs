/*
 * Tests how weaponChoose settles each side's weapon and clears away the rest. Fight hangs the
 * built weapons on two fighters, writes the selections to the match manager and runs one step, in
 * which the chooser acts. Tests then read the result from which pieces show, which objects are
 * still alive, and Choose1 and Choose2. A selection of 0 asks for a random pick, drawn from the
 * pool that RandomPool makes out of the store.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tests.Weapons;

public class WeaponChooseTests
{
    /// <summary>Two fighters with every built weapon hung on them, the selections set before the chooser starts.</summary>
    private sealed class Fight
    {
        public FighterWorld World = null!;
        public WeaponSet Set = null!;
        public GameObject LeftoverHidden = null!, LeftoverShown = null!;
        public GameObject[] Arrows = null!, Bombs = null!, SwordSparks = null!, PistolBullets = null!;

        /// <summary>
        /// Selections, store entries and pools must all be in place inside the build callback,
        /// because the chooser reads them during the single step that follows. The seed fixes the
        /// random picks.
        /// </summary>
        public Fight(int weaponB, int weaponR, bool same = false, ulong seed = 1, Action<IKeyValueStore>? store = null)
        {
            World = new FighterWorld((s, w) =>
            {
                store?.Invoke(s.Runtime.Store);
                w.Manager.weaponB = weaponB;
                w.Manager.weaponR = weaponR;
                w.Manager.RandomSameWeapon = same;
                FighterLabScene.AddGround(s, 30);
                var options = new FighterOptions { WithStick = false, Marker = false };
                var blue = FighterBuilder.Build(s, red: false, new Vector2(-3, 0), options);
                var red = FighterBuilder.Build(s, red: true, new Vector2(3, 0), options);
                Set = WeaponTemplates.AttachAll(s, blue, red, null, null);
                // Two props carry Effacable and differ only in being hidden or shown, to prove
                // that only the hidden one is removed.
                LeftoverHidden = s.Create("hidden prop");
                LeftoverHidden.AddComponent<Effacable>();
                LeftoverHidden.SetActive(false);
                LeftoverShown = s.Create("shown prop");
                LeftoverShown.AddComponent<Effacable>();
                Arrows = new[] { s.Create("arrow"), s.Create("arrow") };
                Bombs = new[] { s.Create("bomb") };
                // Arrows and bombs go in through their own fields, the sparks and bullets through
                // PoolsBleu, which is indexed by weapon number. Both routes must be cleaned up.
                Set.Chooser.FlecheBLeu = Arrows;
                Set.Chooser.BombRouge = Bombs;
                SwordSparks = new[] { s.Create("spark") };
                PistolBullets = new[] { s.Create("bullet"), s.Create("bullet") };
                Set.Chooser.PoolsBleu[1] = SwordSparks;
                Set.Chooser.PoolsBleu[4] = PistolBullets;
            }, seed);
            World.Steps(1);
        }

        public weaponChoose Chooser => Set.Chooser;

        /// <summary>Weapon numbers whose objects show, per side.</summary>
        public List<int> Shown(bool red)
        {
            var table = red ? Set.Red : Set.Blue;
            var shown = new List<int>();
            // Counting starts at 1 because 0 stands for no weapon. A number is listed once even
            // when several of its pieces show.
            for (int n = 1; n < table.Length; n++)
                foreach (var piece in table[n])
                    if (piece != null && piece.ActiveSelf && !shown.Contains(n)) shown.Add(n);
            return shown;
        }
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    public void ExactlyOneWeaponShowsPerSideWithEveryPiece(int weaponB, int weaponR)
    {
        var f = new Fight(weaponB, weaponR);
        Assert.Equal(new[] { weaponB }, f.Shown(red: false));
        Assert.Equal(new[] { weaponR }, f.Shown(red: true));
        // Shown is satisfied by a single active piece, so each piece is checked here, parents
        // included.
        foreach (var piece in f.Set.Blue[weaponB]) Assert.True(piece!.ActiveInHierarchy, piece.Name);
        foreach (var piece in f.Set.Red[weaponR]) Assert.True(piece!.ActiveInHierarchy, piece.Name);
        // A fixed selection is not recorded as a pick. Only a random draw or a fallback fills
        // these fields.
        Assert.Equal(weaponChoose.NoPick, f.Chooser.Choose1);
        Assert.Equal(weaponChoose.NoPick, f.Chooser.Choose2);
    }

    [Fact]
    public void WithNoWeaponBoughtARandomPickIsOneOfTheBuiltWeapons()
    {
        var seen = new HashSet<int>();
        for (ulong seed = 1; seed <= 8; seed++)
        {
            var f = new Fight(0, 0, seed: seed);
            // Picks are stored one below the weapon number, so a pick of 0 means weapon 1.
            int pick = f.Chooser.Choose1 + 1;
            Assert.True(Content.Weapons.WeaponCatalog.IsBuilt(pick), $"picked {pick}");
            Assert.Equal(new[] { pick }, f.Shown(red: false));
            Assert.Equal(new[] { f.Chooser.Choose2 + 1 }, f.Shown(red: true));
            seen.Add(pick);
        }
        Assert.True(seen.Count >= 2, "the picks vary among the built weapons");
    }

    [Fact]
    public void TheRandomPoolHoldsOwnedBuiltWeaponsInOrder()
    {
        var store = new MemoryKeyValueStore();
        // The always-owned weapons 1 to 8 that can fight, as pool values.
        var owned = Array.FindAll(Content.Weapons.WeaponCatalog.BuiltNumbers, n => n <= 8).Select(n => n - 1).ToList();
        Assert.Equal(owned, weaponChoose.RandomPool(store));
        // The store key uses the weapon number while the pool holds the number less one, so
        // weapon_14 adds 13. It belongs at the end, since the other owned weapons go no higher
        // than 8.
        store.SetInt("weapon_14", 1); // a bought weapon that can fight joins in its place
        owned.Add(13);
        Assert.Equal(owned, weaponChoose.RandomPool(store));
        // The index found is used as the weapon number in the key, which relies on Entries being
        // laid out by number.
        int unbuilt = Array.FindIndex(Content.Weapons.WeaponCatalog.Entries, e => e.Number > 8 && !e.Built);
        if (unbuilt < 0) return; // every weapon fights
        store.SetInt("weapon_" + unbuilt, 1); // owned but not built: still out of the pool
        Assert.Equal(owned, weaponChoose.RandomPool(store));
    }

    [Fact]
    public void RandomSameWeaponGivesBothTheSamePickAndWithoutItThePicksAreIndependent()
    {
        bool differed = false;
        for (ulong seed = 1; seed <= 8; seed++)
        {
            var same = new Fight(0, 0, same: true, seed: seed);
            Assert.Equal(same.Chooser.Choose1, same.Chooser.Choose2);
            Assert.Equal(same.Shown(red: false), same.Shown(red: true));
            var free = new Fight(0, 0, same: false, seed: seed);
            // Independent draws can coincide for a given seed, so a difference in one of the eight
            // is enough.
            differed |= free.Chooser.Choose1 != free.Chooser.Choose2;
        }
        Assert.True(differed);
    }

    [Theory]
    [InlineData(-1)]  // the first number whose behaviour is not built
    [InlineData(31)]  // out of range
    public void AFixedWeaponThatCannotFightFallsBackToARandomBuiltOne(int weaponB)
    {
        // The -1 is replaced here by the first unbuilt entry, so the case follows the catalogue as
        // weapons are added. It passes without checks once there is none left.
        if (weaponB < 0) weaponB = Array.FindIndex(Content.Weapons.WeaponCatalog.Entries, e => e.Number > 0 && !e.Built);
        if (weaponB < 0) return; // every weapon fights
        var f = new Fight(weaponB, 1);
        Assert.True(f.World.Runtime.Log.Contains($"weapon {weaponB} of the blue side cannot fight", LogLevel.Warning));
        var shown = f.Shown(red: false);
        Assert.Single(shown);
        Assert.True(Content.Weapons.WeaponCatalog.IsBuilt(shown[0]));
        // Unlike a valid fixed selection, the fallback is recorded as a pick, and it must agree
        // with the weapon on show.
        Assert.Equal(shown[0] - 1, f.Chooser.Choose1);
        // The fallback on the blue side must leave red's valid selection alone.
        Assert.Equal(new[] { 1 }, f.Shown(red: true));
    }

    [Fact]
    public void HiddenLeftoversAndThePoolsOfUnusedWeaponsAreRemoved()
    {
        // Blue fights with weapon 1 and red with 2, so the arrows, the bombs and weapon 4's
        // bullets have no user, while the sparks belong to blue's own weapon.
        var f = new Fight(1, 2);
        Assert.False(f.LeftoverHidden.IsAlive);
        Assert.True(f.LeftoverShown.IsAlive);
        Assert.All(f.Arrows, a => Assert.False(a.IsAlive));
        Assert.All(f.Bombs, b => Assert.False(b.IsAlive));
        // Any weapon's declared pools go with it; the fighting weapon keeps its own.
        Assert.All(f.PistolBullets, b => Assert.False(b.IsAlive));
        Assert.All(f.SwordSparks, b => Assert.True(b.IsAlive));
        // The hidden pieces of the weapons not fought with go too; the fighting ones stay.
        for (int n = 1; n < f.Set.Blue.Length; n++)
        {
            foreach (var piece in f.Set.Blue[n]) Assert.Equal(n == 1, piece!.IsAlive);
            foreach (var piece in f.Set.Red[n]) Assert.Equal(n == 2, piece!.IsAlive);
        }
    }

    [Fact]
    public void BuiltWeaponsHangHiddenOnBothFightersAsTheTableNamesThem()
    {
        // Compared in both directions: a built entry needs a template, and an unbuilt one must not
        // have any.
        foreach (var entry in Content.Weapons.WeaponCatalog.Entries)
            if (entry.Number > 0) Assert.Equal(entry.Built, WeaponTemplates.ByNumber.ContainsKey(entry.Number));

        var f = new Fight(1, 1);
        // Weapon 2 has already been removed here, as both sides fight with 1, but the set still
        // holds its pieces and their names can be read.
        Assert.Equal(new[] { "Marteau1", "Marteau11" }, Array.ConvertAll(f.Set.Blue[2], p => p!.Name));
        Assert.Equal(new[] { "Marteau2", "Marteau22" }, Array.ConvertAll(f.Set.Red[2], p => p!.Name));
        var sword = f.Set.Red[1][0]!;
        Assert.Equal("Sword2", sword.Name);
        Assert.Equal(Layers.RedWeapon, sword.Layer);
        Assert.Equal(Tags.Arme, sword.Tag);
        Assert.True(sword.GetComponent<Rigidbody2D>()!.IsBullet);
        // The number on the weapon's own component must match its place in the table.
        Assert.Equal(1, sword.GetComponent<ArmeRouge>()!.num);
        Assert.NotNull(sword.GetComponent<CollisionWeapon>());
        Assert.False(f.Set.Red[2][0]!.ActiveSelf);
    }
}
