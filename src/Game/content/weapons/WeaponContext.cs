using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>What a weapon template needs to hang one side's weapon: the wielder, the opponent and the opponent's health bar.</summary>
public sealed record WeaponContext(Scene Scene, FighterRig Owner, FighterRig Enemy, barre? EnemyBar, CombatSounds Sounds)
{
    public bool Red => Owner.Red;
    public int WeaponLayer => Owner.Red ? Layers.RedWeapon : Layers.BlueWeapon;
    /// <summary>The layer of the opponent's body parts.</summary>
    public int EnemyBodyLayer => Owner.Red ? Layers.BlueBody : Layers.RedBody;
    /// <summary>Local rotation that points the weapon's +x (grip to tip) the way the wielder faces.</summary>
    public float FacingRotation => Owner.Red ? 180f : 0f;

    private GameObject? _poolRoot;

    /// <summary>The pool objects declared by the template being built; <see cref="WeaponTemplates"/> hands them to the chooser per weapon.</summary>
    internal List<GameObject> Declared { get; } = new();

    /// <summary>
    /// Declares a pool of <paramref name="count"/> hidden objects made by <paramref name="make"/>
    /// (given the context and a numbered name such as "Bullet 0"). They sit in the side's pool
    /// container, not on the fighter, so they stay where they are launched; the chooser removes
    /// them at set-up when this weapon does not fight. Call it from a weapon template only.
    /// </summary>
    public GameObject[] Pool(string name, int count, Func<WeaponContext, string, GameObject> make)
    {
        var pool = new GameObject[count];
        for (int i = 0; i < count; i++) pool[i] = Adopt(make(this, count == 1 ? name : name + " " + i));
        return pool;
    }

    /// <summary>Declares one pooled effect object (a blast, a flash) that is replayed rather than taken.</summary>
    public GameObject PoolOne(string name, Func<WeaponContext, string, GameObject> make) => Adopt(make(this, name));

    /// <summary>The side's container for pool objects ("Pools 1" for blue, "Pools 2" for red).</summary>
    public GameObject PoolRoot => _poolRoot ??= Scene.Runtime.FindIncludingInactive(PoolRootName(Red)) ?? Scene.Create(PoolRootName(Red));

    public static string PoolRootName(bool red) => red ? "Pools 2" : "Pools 1";

    private GameObject Adopt(GameObject go)
    {
        if (go.Transform.Parent == null) go.Transform.SetParent(PoolRoot.Transform);
        go.SetActive(false);
        Declared.Add(go);
        return go;
    }
}
