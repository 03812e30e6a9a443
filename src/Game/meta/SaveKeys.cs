using System.Globalization;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// Every key the game keeps between launches, with its kind and its default when absent.
/// There is no save step: callers read a key at the moment they need its value and write it
/// the moment it changes.
/// </summary>
public static class SaveKeys
{
    // ----- progress ------------------------------------------------------------------------
    /// <summary>The most coins the counter shows; the balance never goes past it.</summary>
    public const int MaxCoins = 999_999;
    /// <summary>Every skin the round-end award can unlock: bits 0 to 26.</summary>
    public const int AllSkinBits = (1 << 27) - 1;

    /// <summary>Coin balance, 0 to <see cref="MaxCoins"/>.</summary>
    public static readonly SavedInt Coin = SavedInt.Amount("Coin", 0, MaxCoins);
    /// <summary>Best survival score.</summary>
    public static readonly SavedFloat HighScore = new("HighScore");
    /// <summary>Bit set of the random skin award; bit 0 is owned from the start.</summary>
    public static readonly SavedInt Skin = SavedInt.Choice("skin", 1, AllSkinBits, 1);

    // ----- settings ------------------------------------------------------------------------
    /// <summary>1: the "Right" joystick layout; 0: the "Left" one.</summary>
    public static readonly SavedInt JoystickLeft = new("JoystickLeft");
    /// <summary>Sound on (1) or off (0); the effects volume is this times 0.5.</summary>
    public static readonly SavedInt SoundOn = new("SoundOn");

    // ----- flags written outside the game, or written and never read -----------------------
    public static readonly SavedInt InChampionship = new("InChampionship");
    /// <summary>Privacy consent; non-zero hides the notice for European languages.</summary>
    public static readonly SavedInt Eu = new("Eu");
    public static readonly SavedInt HasRated = new("hasRated");
    /// <summary>The player has answered the privacy notice with its OK; it no longer opens at start.</summary>
    public static readonly SavedInt PrivacyAnswered = new("PrivacyAnswered");

    // ----- championship and daily reward -----------------------------------------------------
    /// <summary>The championship record as JSON; empty means none.</summary>
    public static readonly SavedText DataChampion = new("data_champion");
    /// <summary>Local date and time of the last daily-reward claim; empty means never.</summary>
    public static readonly SavedText TimeClaimDailyReward = new("TimeClaimDailyReward");
    /// <summary>Day on the seven-day track (0 to 6 offered, 7 finished).</summary>
    public static readonly SavedInt CountReward = new("CountReward");
    /// <summary>Claims made on the current reward day.</summary>
    public static readonly SavedInt Rewarding = new("Rewarding");

    // ----- collection ------------------------------------------------------------------------
    /// <summary>The bare key the skin list sets when it initialises skin 0.</summary>
    public static readonly SavedInt LockSkinBare = new("LockSkin");
    // The worn skins are read raw: the fighter that wears one falls back to skin 0, with a warning,
    // when the number names no skin, and the collection wraps the pending one round its ends.
    public static readonly SavedInt LeftSkin = new("left_skin");
    public static readonly SavedInt RightSkin = new("right_skin");
    public static readonly SavedInt SkinIdSave = new("skinIDsave");
    /// <summary>Kind of the last unlock request: 1 weapon, 2 skin.</summary>
    public static readonly SavedInt KindItem = new("kindItem");
    public static readonly SavedInt IdWeapon = SavedInt.Choice("idWeapon", 0, LastWeapon);

    // ----- advert pacing (last known remote values) ---------------------------------------
    /// <summary>Minimum real-time seconds between interstitials.</summary>
    public static readonly SavedInt TimeWaitAds = new("time_wait_ads", 30);
    public static readonly SavedInt IsShowBanner = new("isShowBanner");
    public static readonly SavedInt IsCoolDownFirst = new("isCoolDownFirst");
    public static readonly SavedInt IsShowOpenAds = new("isShowOpenAds");
    /// <summary>JSON table of interstitial trigger switches; its default is the configuration component's own value.</summary>
    public static readonly SavedText DataShowAds = new("dataShowAds");
    public static readonly SavedInt FirstOpenAds = new("first_open_ads");

    /// <summary>Weapons 1 to 8 are always available and never consult their key.</summary>
    public const int FirstLockableWeapon = 9, LastWeapon = Content.Weapons.WeaponCatalog.Count;

    /// <summary>"weapon_" + n: non-zero once weapon n (9 to 30) is unlocked.</summary>
    public static SavedInt Weapon(int number) => new("weapon_" + number.ToString(CultureInfo.InvariantCulture));

    /// <summary>"LockSkin" + n: 1 once skin n is unlocked; skin 0 needs no key.</summary>
    public static SavedInt LockSkin(int number) => new("LockSkin" + number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Whether weapon n may be used: 1 to 8 always, the others once their key is set.</summary>
    public static bool IsWeaponUnlocked(IKeyValueStore store, int number) =>
        number < FirstLockableWeapon || Weapon(number).IsSet(store);

    /// <summary>Whether skin n may be worn: skin 0 always, the others once their key is set.</summary>
    public static bool IsSkinUnlocked(IKeyValueStore store, int number) =>
        number == 0 || LockSkin(number).IsSet(store);
}
