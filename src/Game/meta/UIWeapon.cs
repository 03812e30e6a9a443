using System.Globalization;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// One entry of the weapon list. Weapons 1 to 8 are free, 9 to 19 unlock with a rewarded
/// video, 20 to 30 with coins at the entry's price. Picking an owned weapon equips it (or,
/// picked again, goes back to random); picking a locked one previews it on the side's fighter
/// with its unlock button.
/// </summary>
public sealed class UIWeapon : Component
{
    public const int LastFreeWeapon = 8;
    public const int FirstCoinWeapon = 20;
    public const int Available = 0, VideoLocked = 1, CoinLocked = 2;

    /// <summary>The entry started last.</summary>
    public static UIWeapon? Instance;

    public GameObject? iconLock;
    public int weaponIndex;
    /// <summary>The list is open for the left fighter.</summary>
    public bool isB;
    /// <summary>0 available, 1 locked behind a video, 2 locked behind coins.</summary>
    public int isLock;
    public int _priceCoin;
    public GameObject? _videoUnlockWeaponLeft, _videoUnlockWeaponRight;
    public GameObject? _coinUnlockWeaponLeft, _coinUnlockWeaponRight;
    public Text? _priceTextLeft, _priceTextRight;

    /// <summary>The entry's badges: price, video, and the frame of the weapon the side holds.</summary>
    public GameObject? _priceBadge, _videoBadge, _selected;

    private Action _unlock = null!;

    protected override void Awake() => _unlock = Unlock;

    protected override void Start() => Instance = this;

    protected override void Update()
    {
        var manager = GameManager.For(Runtime);
        if (_selected == null || manager == null) return;
        bool held = (isB ? manager.weaponB : manager.weaponR) == weaponIndex;
        if (_selected.ActiveSelf != held) _selected.SetActive(held);
    }

    public void Init(bool isB)
    {
        this.isB = isB;
        if (weaponIndex <= LastFreeWeapon)
        {
            isLock = Available;
            iconLock?.SetActive(false);
        }
        else if (!SaveKeys.Weapon(weaponIndex).IsSet(Store))
        {
            isLock = weaponIndex >= FirstCoinWeapon ? CoinLocked : VideoLocked;
            iconLock?.SetActive(true);
        }
        ShowBadges();
    }

    /// <summary>The entry's button.</summary>
    public void OnSelectWeapon()
    {
        switch (isLock)
        {
            case CoinLocked:
                SaveKeys.IdWeapon.Write(Store, weaponIndex);
                Preview()?.ResetWeapon(isB, weaponIndex);
                SideButtons(video: false, coin: true);
                var price = isB ? _priceTextLeft : _priceTextRight;
                if (price != null) price.Value = _priceCoin.ToString(CultureInfo.InvariantCulture);
                break;
            case VideoLocked:
                SaveKeys.IdWeapon.Write(Store, weaponIndex);
                Preview()?.ResetWeapon(isB, weaponIndex);
                SideButtons(video: true, coin: false);
                break;
            case Available:
                GameManager.For(Runtime)?.OnChangeWeapon(weaponIndex, isB);
                SideButtons(video: false, coin: false);
                break;
        }
    }

    /// <summary>The unlock button of the previewed weapon: coins when it has a price, else a video.</summary>
    public void OnButtonUnlockClick()
    {
        SaveKeys.KindItem.Write(Store, 1);
        var manager = GameManager.For(Runtime);
        if (isLock == CoinLocked)
        {
            if (manager == null) return;
            if (manager._coin < _priceCoin)
            {
                manager.OpenShop();
                return;
            }
            manager.AddCoins(-_priceCoin);
            Unlock();
        }
        else if (isLock == VideoLocked) Interstitial.Reward(Runtime, _unlock, "UnlockClick");
    }

    /// <summary>The weapon becomes owned and is equipped on the side the list is open for.</summary>
    public void Unlock()
    {
        SideButtons(video: false, coin: false);
        int id = SaveKeys.IdWeapon.Read(Store);
        SaveKeys.Weapon(id).Write(Store, 1);
        if (ListWeaponCtrl.Instance is { } list && (uint)id < (uint)list.Weapon.Count) list.Weapon[id].Cleared();
        iconLock?.SetActive(false);
        ShowBadges();
        var manager = GameManager.For(Runtime);
        manager?.OnChangeWeapon(weaponIndex, isB);
        manager?._popupAmazing?.Init(Text(DailyRewardControl.RewardTitle), Text("popup_own_weapon"), 2, weaponIndex - 1);
    }

    /// <summary>Owned at once, without a price (the unlock-all offer).</summary>
    public void UnlockAll()
    {
        SaveKeys.Weapon(weaponIndex).Write(Store, 1);
        Cleared();
    }

    /// <summary>True when the weapon still has to be unlocked.</summary>
    public bool CheckLock() => weaponIndex > LastFreeWeapon && !SaveKeys.Weapon(weaponIndex).IsSet(Store);

    /// <summary>The random entry: the side goes back to a random weapon.</summary>
    public void RandomClick()
    {
        if (GameManager.For(Runtime) is not { } manager) return;
        manager.OnChangeWeapon(isB ? manager.weaponB : manager.weaponR, isB);
        SideButtons(video: false, coin: false);
    }

    private void Cleared()
    {
        isLock = Available;
        iconLock?.SetActive(false);
        ShowBadges();
    }

    private PlayerMenu? Preview()
    {
        var menu = MenuClick.instance;
        return (isB ? menu?.player1 : menu?.player2)?.GetComponent<PlayerMenu>();
    }

    private void SideButtons(bool video, bool coin)
    {
        (isB ? _videoUnlockWeaponLeft : _videoUnlockWeaponRight)?.SetActive(video);
        (isB ? _coinUnlockWeaponLeft : _coinUnlockWeaponRight)?.SetActive(coin);
    }

    private void ShowBadges()
    {
        _priceBadge?.SetActive(isLock == CoinLocked);
        _videoBadge?.SetActive(isLock == VideoLocked);
    }

    private string Text(string key) => Localisation.ResourceManager.Text(Runtime, key);
}
