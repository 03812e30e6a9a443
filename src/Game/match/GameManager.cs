namespace Ragbrawl.Game.Match;

/// <summary>
/// The one persistent match manager: mode flags, both fighters' selections, the computer
/// difficulty, round scores, coins, the unlocked-skin bit set, championship counters and the
/// transition timers between the menu and fight scenes. It lives on the scene object
/// "GameManager" and survives every scene load; a duplicate arriving with a reloaded scene
/// destroys itself.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The live manager; the first one created wins.</summary>
    public static GameManager? instance;

    // ----- references set on the scene object ----------------------------------------------
    /// <summary>The manager's own overlay canvas, kept across scenes.</summary>
    public GameObject? screen;
    /// <summary>The main camera last bound to <see cref="screen"/>.</summary>
    public Camera? CameNewScene;
    public GameObject? _loadingMain;
    public GameObject? _popupSettings;
    /// <summary>The message popup every scene with the manager can show.</summary>
    public Meta.PopupAmazing? _popupAmazing;
    public GameObject? PrivacyButton;
    public AudioSource? source;
    public AudioClip? successSound, clickSound, ButtonPress1;

    /// <summary>Effects volume, 0 or 0.5; read by weapons and hits every step.</summary>
    public float Volume;

    // ----- mode flags ----------------------------------------------------------------------
    public bool OnePlayer;
    public bool OnlineMode;
    public bool Survival;
    public bool championShip;
    public bool _inChampion;
    public bool HealthBar;
    public bool LeftUser;
    public bool RandomSameWeapon;
    public bool CharCustomize;

    // ----- selections ----------------------------------------------------------------------
    /// <summary>Weapon of player one (blue): 0 = random, 1 to 30 a fixed weapon.</summary>
    public int weaponB;
    /// <summary>Weapon of player two (red).</summary>
    public int weaponR;
    public int AccesorieB, AccesorieR;
    /// <summary>Arena 0 to 31; 21 = random.</summary>
    public int map = 21;
    /// <summary>Computer difficulty 1 to 9.</summary>
    public int AiLevel = 1;
    /// <summary>The simulated online opponent, 0 to 49.</summary>
    public int playerOnlineIndex;

    // ----- scores and progress -------------------------------------------------------------
    public int GaucheVictory, DroiteVictory;
    /// <summary>The pending coin award; mirrors the survival score.</summary>
    public int _scoreValue;
    /// <summary>Bit n set: skin n owned.</summary>
    public int SkinNumber = 1;
    public int _coin;
    /// <summary>The round is over: fighters frozen, detectors ignore contacts.</summary>
    public bool _isStop;
    public int _countRound;
    public bool _isWinChampion = true;
    public int _rewardChampion;

    // ----- transition timers (physics steps) -----------------------------------------------
    public int TransitionTimerHome;
    public int TransitionTimerFight;

    /// <summary>The device language is one of the European languages of the privacy notice.</summary>
    public bool IsEuropean;
}
