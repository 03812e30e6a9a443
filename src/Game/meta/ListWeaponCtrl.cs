namespace Ragbrawl.Game.Meta;

/// <summary>The weapon list: its entries in child order, so entry k is weapon k (0 is the random entry).</summary>
public sealed class ListWeaponCtrl : Component
{
    public static ListWeaponCtrl? Instance;

    public List<UIWeapon> Weapon = new();

    protected override void Awake()
    {
        Instance = this;
        Weapon.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).GameObject.GetComponent<UIWeapon>() is { } entry) Weapon.Add(entry);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Unlocks every weapon at once.</summary>
    public void InitWeapon()
    {
        for (int i = 0; i < Weapon.Count; i++) Weapon[i].UnlockAll();
    }
}
