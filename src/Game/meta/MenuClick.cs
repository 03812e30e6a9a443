using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The menu scene's controller: the main page, the set-up page a mode button opens, the item
/// panel over it and the simulated online search. The mode and the choices themselves live on
/// the match manager; this component calls its handlers and arranges its own views. Nearly
/// every button first offers an interstitial and does its work in the continuation.
/// </summary>
public sealed partial class MenuClick : Component, IMenuController
{
    /// <summary>The live controller.</summary>
    public static MenuClick? instance;

    // ----- pages ---------------------------------------------------------------------------------
    public GameObject? menuView;
    public GameObject? characterView;
    /// <summary>The championship part of the set-up page.</summary>
    public GameObject? championShipView;
    public GameObject? buttonPlay;
    public GameObject? buttonSetting, backInCharacter;
    /// <summary>Plays the page changes.</summary>
    public Animator? animMainScreen;
    /// <summary>The title of the set-up page, naming the mode.</summary>
    public Text? _pageTitle;

    /// <summary>The fighters standing in the world behind the main page; away while another page is open.</summary>
    public GameObject?[] backdrop = Array.Empty<GameObject?>();
    private bool _backdropShown = true;
    private readonly List<Renderer> _hiddenBackdrop = new();

    // ----- fighter previews ----------------------------------------------------------------------
    public GameObject? player1, player2, playerOnline;
    /// <summary>The left preview's rectangle, moved aside while the item panel is open for it.</summary>
    public RectTransform? player1Trans;
    /// <summary>Where the selection highlight goes for the left and the right preview.</summary>
    public Vector2 player1Position, player2Position;
    /// <summary>The left preview's position saved while the item panel is open.</summary>
    public Vector2 lastPositionPlayerLeft;
    /// <summary>The opponent-level control.</summary>
    public GameObject? difficul;
    /// <summary>The caption over the right preview.</summary>
    public RectTransform? player2Name;
    /// <summary>The survival opponent picture (the survival mode comes later).</summary>
    public GameObject? enemySurvival;

    // ----- map -----------------------------------------------------------------------------------
    public GameObject? mapChoose, mapOnline;
    /// <summary>Raised after a map button; map pickers follow it.</summary>
    public event Action<int>? onSelectMap;

    // ----- online search -------------------------------------------------------------------------
    public Image? flagImage;
    public Sprite? randomFlag;
    public Text? namePlayerOnline, startGameText;
    public Animator? findingAnimation;
    public PlayerOnlineInformation[] onlineInformaion = Array.Empty<PlayerOnlineInformation>();

    // ----- item panel ----------------------------------------------------------------------------
    public GameObject? weaponView, listWeapon, _listSkins;
    /// <summary>The panel's own animator.</summary>
    public Animator? _panelAnim;
    /// <summary>The panel's card and where it stands (from the far screen edge) when open for the left and for the right fighter.</summary>
    public RectTransform? _panelCard;
    public Vector2 _panelForLeft, _panelForRight;
    public RectTransform? hightlight;
    public List<UIWeapon> _listOneWeapon = new();
    public List<UISkins> _listOneSkin = new();
    public Text? _namePopup;
    /// <summary>Dims the set-up page behind the cards, and keeps taps off it, while the item panel is open.</summary>
    public GameObject? _pageDim;

    /// <summary>The set-up page's option switches; out of the bracket's way while it shows.</summary>
    public GameObject? _options;

    /// <summary>The shop panel (none yet).</summary>
    public GameObject? _popupShop;

    /// <summary>The menu's coin counter, handed to the manager so that coin changes count on it.</summary>
    public Text? _coinText;
    public Animator? _coinBounce;

    GameObject? IMenuController.Player1 => player1;
    GameObject? IMenuController.Player2 => player2;

    protected override void Awake()
    {
        if (instance is { IsAlive: true } live && live != this && live.Runtime == Runtime)
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
        CreateContinuations();
    }

    protected override void Start()
    {
        if (player1Trans != null) lastPositionPlayerLeft = player1Trans.AnchoredPosition;
        LoadChampionship();
        if (Manager() is { } manager)
        {
            manager._coinTextMain = _coinText;
            manager._coinScale = _coinBounce;
            if (_coinText != null) _coinText.Value = manager._coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        OnMenuEntry();
    }

    /// <summary>Each time the menu opens: the daily gift on a new day, then, back from a championship match, the championship view.</summary>
    private void OnMenuEntry()
    {
        CheckDailyReward();
        if (Manager() is { _inChampion: true }) OnChampionClick();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private GameManager? Manager() => GameManager.For(Runtime);

    /// <summary>
    /// The world's fighters would show through the gaps between the set-up page's panels: they
    /// go out of sight, still standing in the world, so they are back as they were on the main page.
    /// </summary>
    private void ShowBackdrop(bool shown)
    {
        if (shown == _backdropShown) return;
        _backdropShown = shown;
        if (shown)
        {
            foreach (var r in _hiddenBackdrop)
                if (r.IsAlive) r.Enabled = true;
            _hiddenBackdrop.Clear();
            return;
        }
        foreach (var fighter in backdrop)
        {
            if (fighter == null) continue;
            foreach (var r in fighter.GetComponentsInChildren<Renderer>(includeInactive: true))
            {
                if (!r.Enabled) continue;
                r.Enabled = false;
                _hiddenBackdrop.Add(r);
            }
        }
    }
    private PlayerMenu? Preview(GameObject? preview) => preview?.GetComponent<PlayerMenu>();

    private void Offer(Services.PositionAds position, Action continuation, string label) =>
        Interstitial.Offer(Runtime, position, continuation, label);
}
