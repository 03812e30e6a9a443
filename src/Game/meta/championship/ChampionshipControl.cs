using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The championship view of the menu: the difficulty choice before a championship, then the
/// sixteen-fighter bracket between the player's matches. The running flags live on the match
/// manager so that they survive the trip into the fight and back; the bracket itself lives
/// here and in the saved record, written after every change.
/// </summary>
public sealed partial class ChampionshipControl : Component
{
    /// <summary>Title rewards by difficulty: easy, normal, hard.</summary>
    public static readonly int[] Rewards = { 250, 350, 500 };

    public const string CreateNewChampionClip = "CreateNewChampion", ChampionToMainClip = "ChampionToMain";

    public Animator? _mainAnimation;
    public GameObject? _selectMode, _detailMode;
    /// <summary>The difficulty marker and its three places.</summary>
    public RectTransform? _choosen, _easy, _normal, _hard;

    public Image?[] _iconLeft = new Image?[DataChampion.Nodes], _iconRight = new Image?[DataChampion.Nodes];
    public Image? _iconWin;
    /// <summary>Bracket lines: node n owns pieces 3n (out of the node), 3n + 1 and 3n + 2 (on to the next round).</summary>
    public Image?[] _lineLeft = new Image?[DataChampion.Nodes * 3], _lineRight = new Image?[DataChampion.Nodes * 3];
    public Image? _lineWin;

    public int[] _listStickmanLeft = new int[DataChampion.Nodes], _listStickmanRight = new int[DataChampion.Nodes];
    public int[] _listSttLeft = new int[DataChampion.Nodes], _listSttRight = new int[DataChampion.Nodes];

    /// <summary>Each skin's picture in the winner and in the loser style; their count is the number of fighters drawn from.</summary>
    public Sprite?[] _listSpriteIconWin = Array.Empty<Sprite?>(), _listSpriteIconLose = Array.Empty<Sprite?>();
    /// <summary>The colour skin 0 (the plain figure) takes on each half; other skins show as drawn.</summary>
    public Color _tintLeft = Color.White, _tintRight = Color.White;
    public Sprite? _iconRandom;

    public RectTransform? _youHere;
    /// <summary>The marker's places for the first round, quarter-final, semi-final and final.</summary>
    public Vector2[] _positionYouHere = new Vector2[4];

    public GameObject? _buttonPlay;
    /// <summary>Done's face; the button is its object.</summary>
    public Image? _buttonDone;
    /// <summary>What Done shows: claim the reward or try again.</summary>
    public Text? _doneLabel;
    public Image? _doneIcon;
    public Sprite? _claim, _tryAgain;
    /// <summary>Keys of the texts Done shows.</summary>
    public const string ClaimKey = "champ_claim", TryAgainKey = "champ_try_again";

    public DataChampion _dataChampion = new();

    private GameManager? Manager() => GameManager.For(Runtime);
    private MenuClick? Menu() => MenuClick.instance;

    /// <summary>The record's bracket and reward; the running flags too, unless a match result is on its way in.</summary>
    public void LoadData()
    {
        _listStickmanLeft = (int[])_dataChampion._listStickmanLeft.Clone();
        _listStickmanRight = (int[])_dataChampion._listStickmanRight.Clone();
        _listSttLeft = (int[])_dataChampion._listSttLeft.Clone();
        _listSttRight = (int[])_dataChampion._listSttRight.Clone();
        if (Manager() is not { } manager) return;
        manager._rewardChampion = _dataChampion._rewardChampion;
        if (manager._inChampion) return;
        manager._countRound = _dataChampion._countRound;
        manager.championShip = _dataChampion.championShip;
    }

    public void SaveData()
    {
        _dataChampion._listStickmanLeft = (int[])_listStickmanLeft.Clone();
        _dataChampion._listStickmanRight = (int[])_listStickmanRight.Clone();
        _dataChampion._listSttLeft = (int[])_listSttLeft.Clone();
        _dataChampion._listSttRight = (int[])_listSttRight.Clone();
        if (Manager() is { } manager)
        {
            _dataChampion._countRound = manager._countRound;
            _dataChampion.championShip = manager.championShip;
            _dataChampion._rewardChampion = manager._rewardChampion;
        }
        SaveKeys.DataChampion.Write(Store, _dataChampion.ToJson());
    }

    /// <summary>Ends the championship in the record at once: fighters kept, every status cleared.</summary>
    public void ResetData()
    {
        _dataChampion._listStickmanLeft = (int[])_listStickmanLeft.Clone();
        _dataChampion._listStickmanRight = (int[])_listStickmanRight.Clone();
        _listSttLeft = new int[DataChampion.Nodes];
        _listSttRight = new int[DataChampion.Nodes];
        _dataChampion._listSttLeft = new int[DataChampion.Nodes];
        _dataChampion._listSttRight = new int[DataChampion.Nodes];
        _dataChampion._countRound = DataChampion.NoChampionship;
        _dataChampion.championShip = false;
        if (Manager() is { } manager)
        {
            manager._countRound = DataChampion.NoChampionship;
            manager.championShip = false;
            manager._inChampion = false;
            _dataChampion._rewardChampion = manager._rewardChampion;
        }
        SaveKeys.DataChampion.Write(Store, _dataChampion.ToJson());
    }

    /// <summary>Opening the view: a running championship takes in the last result (if one came) and is drawn; else the choice starts at easy.</summary>
    public void Init(bool isWin)
    {
        if (Manager() is not { } manager) return;
        if (manager.championShip)
        {
            if (manager._inChampion)
            {
                // The result is taken in once: reopening the view later must not draw the round again.
                RandomEnemy(manager._countRound, isWin);
                manager._inChampion = false;
            }
            InitOldChampion(isWin);
            return;
        }
        MoveChoice(_easy);
        manager._rewardChampion = Rewards[0];
    }

    /// <summary>A difficulty button: 0 easy, 1 normal, 2 hard. The difficulty changes only the reward.</summary>
    public void ClickChooseMode(int mode)
    {
        if ((uint)mode >= (uint)Rewards.Length || Manager() is not { } manager) return;
        manager._rewardChampion = Rewards[mode];
        MoveChoice(mode == 0 ? _easy : mode == 1 ? _normal : _hard);
    }

    /// <summary>The first Play: a new bracket, nobody beaten yet.</summary>
    public void ClickFight()
    {
        PlayPage(CreateNewChampionClip);
        if (Manager() is { } manager) manager._countRound = DataChampion.FirstRound;
        RandomEnemy(DataChampion.FirstRound, true);
        InitOldChampion(true);
    }

    /// <summary>Dresses the right fighter as the opponent of the round to play.</summary>
    public void SetEnemy(int round)
    {
        int skin;
        switch (round)
        {
            case 4: skin = _listStickmanLeft[1]; break;
            case 3: skin = _listStickmanLeft[9]; break;
            case 2: skin = _listStickmanLeft[13]; break;
            case 1: skin = _listStickmanRight[14]; break;
            default: return;
        }
        SaveKeys.RightSkin.Write(Store, skin);
    }

    /// <summary>Done: the title's coins after a won final, else back to the difficulty choice. The reward returns to easy's.</summary>
    public void ButtonClaim()
    {
        if (Manager() is not { } manager) return;
        if (manager._isWinChampion)
        {
            manager.AddCoins(manager._rewardChampion);
            ButtonBack();
        }
        else
        {
            _selectMode?.SetActive(true);
            _detailMode?.SetActive(false);
            Menu()?.player1?.SetActive(true);
            _buttonPlay?.SetActive(true);
            _buttonDone?.GameObject.SetActive(false);
        }
        manager._rewardChampion = Rewards[0];
    }

    /// <summary>Leaves the championship for the main page.</summary>
    public void ButtonBack()
    {
        var menu = Menu();
        menu?.player1?.SetActive(true);
        menu?.menuView?.SetActive(true);
        menu?.characterView?.SetActive(false);
        _buttonPlay?.SetActive(true);
        _buttonDone?.GameObject.SetActive(false);
        _selectMode?.SetActive(false);
        if (Manager() is { championShip: true })
        {
            _detailMode?.SetActive(true);
            PlayPage(ChampionToMainClip);
        }
        else
        {
            _detailMode?.SetActive(false);
            PlayPage(MenuClick.BackToMainClip);
        }
        menu?.ReturnToMainPage();
    }

    private void MoveChoice(RectTransform? place)
    {
        if (_choosen != null && place != null) _choosen.AnchoredPosition = place.AnchoredPosition;
    }

    private void PlayPage(string clip)
    {
        if (_mainAnimation != null && _mainAnimation.Has(clip)) _mainAnimation.Play(clip);
    }

    /// <summary>The player's own fighter: the skin they wear on the left.</summary>
    private int PlayerSkin() => SaveKeys.LeftSkin.Read(Store);
}
