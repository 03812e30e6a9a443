using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Match;

public sealed partial class GameBegin
{
    /// <summary>Builds arena n (0 to 31) into the scene and returns its root; set by the scene builder.</summary>
    public delegate GameObject? ArenaFactory(int arena);

    /// <summary>The scene's arena-edge detector (one of them).</summary>
    public endgame? _endGame;
    /// <summary>The end-of-round message, given its picture by the round result.</summary>
    public Image? _messEndgame;
    /// <summary>0 you win, 1 you lose, 2 blue wins, 3 red wins, 4 championship round won.</summary>
    public Sprite?[] _statusEndgame = new Sprite?[5];
    /// <summary>The survival game-over panel.</summary>
    public IGameOverPanel? _gameOverRevival;
    /// <summary>The settings popup the pause button opens.</summary>
    public GameObject? _popupSetting;
    /// <summary>The rate prompt.</summary>
    public GameObject? _rate;

    /// <summary>The arena templates: builds arena n. Each arena brings its own background.</summary>
    public ArenaFactory? Map;
    /// <summary>Builds the survival course.</summary>
    public Func<GameObject?>? SurvivalMap;

    /// <summary>Boundary pieces: left wall, right wall, ceiling.</summary>
    public GameObject?[] LimiteDeLaMap = Array.Empty<GameObject?>();
    public GameObject? NuageSystem;
    public GameObject? Soleil;

    /// <summary>The main body of the left and right fighter, frozen at the start of a round.</summary>
    public Rigidbody2D? rbjoueur1, rbjoueur2;
    /// <summary>The fighters' roots, moved onto the arena's spawn points once it is built.</summary>
    public GameObject? Fighter1, Fighter2;

    /// <summary>Seconds the fighters stay frozen at the start of a round.</summary>
    public float _delayTime = StartDelay;
    /// <summary>The arena request (survival: the scene value).</summary>
    public int MapSelection;
    /// <summary>The arena built; −1 is the survival course.</summary>
    public int RandomMap;
    /// <summary>Lowest arena a random draw may return (−1 in survival).</summary>
    public int minMap;

    public GameObject? BarreGauche, BarreDroite;
    /// <summary>Round scores of the left and right fighter (objects with a text mesh).</summary>
    public GameObject? ScoreGauche, ScoreDroite;

    public GameObject? namePlayer1;
    public SpriteRenderer? flagPlayer1;
    public TextMesh? namePlayerOnline;
    public SpriteRenderer? flagPlayerOnline;
    /// <summary>Flags named by lower-case country code.</summary>
    public SpriteAtlas? flagAtlas;
    public PlayerOnlineInformation[] playerOnlineInformation = Array.Empty<PlayerOnlineInformation>();

    /// <summary>About a second and a half: long enough to see both fighters before they move.</summary>
    public const float StartDelay = 1.5f;
}
