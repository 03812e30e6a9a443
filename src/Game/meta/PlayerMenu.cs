using System.Globalization;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// One fighter preview of the set-up page: the skin worn (a locked one is shown with its lock
/// and not saved), the weapon picture, the accessory and, on the right preview, the opponent
/// level. The preview follows the manager's choices; a locked weapon can be previewed
/// without being given to the fighter.
/// </summary>
public sealed class PlayerMenu : Component
{
    /// <summary>The preview started last.</summary>
    public static PlayerMenu? Instance;

    /// <summary>Weapon pictures of the left preview, one per weapon number (0 is the random picture).</summary>
    public ArmeBleu[] listWeapons = Array.Empty<ArmeBleu>();
    /// <summary>Weapon pictures of the right preview.</summary>
    public ArmeRouge[] listWeapons1 = Array.Empty<ArmeRouge>();
    /// <summary>Shown over a locked skin; its button starts the unlock.</summary>
    public GameObject? btLock;
    public Image? difficulty;
    public Text? _levelEnemy;
    public Text? playerName;
    public Image? playerSkin;
    /// <summary>Preview picture per skin number.</summary>
    public Sprite?[] listSkin = Array.Empty<Sprite?>();
    /// <summary>The left (blue) fighter.</summary>
    public bool isB;
    /// <summary>The skin shown now.</summary>
    public int skinID;
    /// <summary>1: this preview's choice is saved as "right_skin"; else as "left_skin".</summary>
    public int idChar;
    public GameObject? _videoUnlockWeapon, _coinUnlockWeapon;
    /// <summary>The price on the coin unlock button.</summary>
    public Text? _priceText;
    /// <summary>The online opponent: no saved skin is loaded for it.</summary>
    public bool isOnline;

    /// <summary>Skin 0 is shown in the side colour; the other skins in their own colours.</summary>
    public Color sideTint = Color.White;
    public Text? _skinName;
    public string[] _skinNames = Array.Empty<string>();

    /// <summary>The accessory worn, with a picture per accessory number.</summary>
    public Image? _accessoryImage;
    public Sprite?[] _accessoryIcons = Array.Empty<Sprite?>();

    private Action _unlock = null!;
    private int _followedWeapon = -1, _followedAccessory = -1;

    /// <summary>The saved skin of a side (default 0).</summary>
    public static int GetSkins(IKeyValueStore store, bool isB) => (isB ? SaveKeys.LeftSkin : SaveKeys.RightSkin).Read(store);

    protected override void Awake() => _unlock = UnLock;

    protected override void Start()
    {
        Instance = this;
        if (!isOnline) OnChangeSkins(GetSkins(Store, isB));
    }

    protected override void Update()
    {
        // The steppers change the manager's weapon and accessory directly; the preview keeps up.
        // A locked weapon being previewed is not the manager's, so it stays until a real change.
        var manager = GameManager.For(Runtime);
        if (manager == null || isOnline) return;
        int weapon = isB ? manager.weaponB : manager.weaponR;
        if (weapon != _followedWeapon)
        {
            _followedWeapon = weapon;
            ResetWeapon(isB, weapon);
            HideUnlockButtons();
        }
        int accessory = isB ? manager.AccesorieB : manager.AccesorieR;
        if (accessory != _followedAccessory)
        {
            _followedAccessory = accessory;
            if (_accessoryImage != null && (uint)accessory < (uint)_accessoryIcons.Length) _accessoryImage.Sprite = _accessoryIcons[accessory];
        }
    }

    /// <summary>Shows skin <paramref name="id"/>; an unlocked one becomes this side's saved skin.</summary>
    public void OnChangeSkins(int id)
    {
        skinID = id;
        SaveKeys.SkinIdSave.Write(Store, id);
        int last = listSkin.Length - 1;
        if (skinID > last) skinID = 0;
        if (skinID < 0) skinID = last;
        if (IsLockSkins(skinID)) btLock?.SetActive(true);
        else
        {
            btLock?.SetActive(false);
            SelectSkin();
        }
        SetSkin(skinID);
    }

    public bool IsLockSkins(int id) => id != 0 && SaveKeys.LockSkin(id).Read(Store) == 0;

    /// <summary>Saves the pending skin as this side's skin.</summary>
    public void SelectSkin()
    {
        int id = SaveKeys.SkinIdSave.Read(Store);
        // A number past the collection (kept as requested) would dress the fighter in nothing.
        if ((uint)id >= (uint)listSkin.Length) id = skinID;
        (idChar == 1 ? SaveKeys.RightSkin : SaveKeys.LeftSkin).Write(Store, id);
    }

    public void SetSkin(int id)
    {
        if ((uint)id >= (uint)listSkin.Length) return;
        if (playerSkin != null)
        {
            playerSkin.Sprite = listSkin[id];
            playerSkin.Color = id == 0 ? sideTint : Color.White;
        }
        if (_skinName != null) _skinName.Value = (uint)id < (uint)_skinNames.Length ? _skinNames[id] : "";
    }

    /// <summary>Shows exactly the weapon pictures of number <paramref name="id"/> on one side's list.</summary>
    public void ResetWeapon(bool isLeft, int id)
    {
        if (isLeft)
            for (int i = 0; i < listWeapons.Length; i++) listWeapons[i].GameObject.SetActive(listWeapons[i].num == id);
        else
            for (int i = 0; i < listWeapons1.Length; i++) listWeapons1[i].GameObject.SetActive(listWeapons1[i].num == id);
    }

    /// <summary>The lock's button: a rewarded video unlocks the skin shown.</summary>
    public void OnUnLockSkinClick(bool isLeft)
    {
        SaveKeys.KindItem.Write(Store, 2);
        SaveKeys.SkinIdSave.Write(Store, skinID);
        Interstitial.Reward(Runtime, _unlock, "");
    }

    /// <summary>The reward of the skin video: the skin is owned and worn.</summary>
    public void UnLock()
    {
        int pending = SaveKeys.SkinIdSave.Read(Store);
        if (pending == skinID) btLock?.SetActive(false);
        SaveKeys.LockSkin(pending).Write(Store, 1);
        if (MenuClick.instance is { } menu && (uint)skinID < (uint)menu._listOneSkin.Count) menu._listOneSkin[skinID]._lock?.SetActive(false);
        SelectSkin();
        GameManager.For(Runtime)?._popupAmazing?.Init(Text(DailyRewardControl.RewardTitle), Text("popup_own_skin"), 1, pending - 1);
    }

    /// <summary>The unlock buttons of the weapon previewed: they act on the list entry of "idWeapon".</summary>
    public void ClickBuyWeapon()
    {
        if (MenuClick.instance is not { } menu) return;
        int id = SaveKeys.IdWeapon.Read(Store);
        var entries = menu._listOneWeapon;
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].weaponIndex == id) entries[i].OnButtonUnlockClick();
    }

    /// <summary>Writes the opponent level into the level label.</summary>
    public void ShowLevel(int level)
    {
        if (_levelEnemy != null) _levelEnemy.Value = level.ToString(CultureInfo.InvariantCulture);
    }

    public void HideUnlockButtons()
    {
        _videoUnlockWeapon?.SetActive(false);
        _coinUnlockWeapon?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private string Text(string key) => Localisation.ResourceManager.Text(Runtime, key);
}
