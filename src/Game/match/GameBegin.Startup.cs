/*
 * Prepares a round in one pass: reads the mode from the manager, freezes both fighters, settles
 * the arena number, then builds the survival course or an arena. The order matters, since minMap
 * must be lowered before a draw and RandomMap must be final before BuildArena uses it. The freeze
 * set here lasts until FixedUpdate has counted _delayTime down.
 */
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Match;

public sealed partial class GameBegin
{
    public const string PlayerTwoObject = "Player 2";

    protected override void Start()
    {
        SkinChoose = GameManager.For(Runtime) ?? Find("GameManager")?.GetComponent<GameManager>();
        var manager = SkinChoose;
        if (manager != null)
        {
            manager._coinEndGame?.SetActive(false);
            // The menu's own backdrop fight must leave a championship result for the menu to take in.
            if (Runtime.ActiveScene?.Name != SceneNames.Menu) manager._inChampion = false;
            // FixedUpdate does not release the fighters while this flag is set, so one still set
            // from before would keep them frozen.
            manager._isStop = false;
        }
        bool onePlayer = manager != null && manager.OnePlayer;
        bool survival = manager != null && manager.Survival;
        bool healthBar = manager != null && manager.HealthBar;

        if (onePlayer)
        {
            if (manager!.LeftUser) JoystickDroiteToErase?.SetActive(false);
            else JoystickToErase?.SetActive(false);
        }
        if (survival)
        {
            minMap = -1;
            Runtime.FindIncludingInactive(PlayerTwoObject)?.SetActive(false);
        }
        Freeze(rbjoueur1);
        Freeze(rbjoueur2);

        // Survival keeps the scene's value; otherwise the manager's map wins, and without a
        // manager the scene's value stands.
        MapSelection = survival ? MapSelection : manager?.map ?? MapSelection;
        // The random request is tested before survival, so a survival scene holding 21 draws from
        // -1 up: -1 gives the course, 0 or more an arena.
        if (MapSelection == RandomRequest) RandomMap = DrawRandomMap(Random, minMap, healthBar);
        else if (survival) minMap = RandomMap = SurvivalCourse;
        else RandomMap = MapSelection;

        if (RandomMap == SurvivalCourse)
        {
            for (int i = 0; i < LimiteDeLaMap.Length; i++) LimiteDeLaMap[i]?.SetActive(false);
            SurvivalMap?.Invoke();
        }
        else if (manager != null)
        {
            if (manager.HealthBar)
            {
                BarreGauche?.SetActive(true);
                BarreDroite?.SetActive(true);
            }
            ShowScores(manager);
        }

        // Replaces the number chosen above, so the menu builds arena 22 even when the request was
        // 21 and the draw gave, say, 7.
        if (Runtime.ActiveScene?.Name == SceneNames.Menu) RandomMap = MenuBackdrop;
        if (RandomMap != SurvivalCourse) BuildArena(RandomMap);

        _endGame = FindObjectOfType<endgame>();
        AdsManager.For(Runtime)?.LoadInterstitial();
        // The menu's backdrop has no score board: the online names belong to the fight.
        if (Runtime.ActiveScene?.Name != SceneNames.Menu) ShowOnlinePlayers();
    }

    /// <summary>Shows the round scores as they stand; a decided round shows its point at once, under its result.</summary>
    public void ShowScores(GameManager manager)
    {
        ShowScore(ScoreGauche, manager.GaucheVictory);
        ShowScore(ScoreDroite, manager.DroiteVictory);
    }

    /// <summary>
    /// A label without a text mesh is still switched on; only the text step is skipped.
    /// </summary>
    private static void ShowScore(GameObject? label, int score)
    {
        if (label == null) return;
        label.SetActive(true);
        var mesh = label.GetComponent<TextMesh>();
        if (mesh != null) mesh.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Freeze(Rigidbody2D? body)
    {
        if (body != null) body.Constraints = RigidbodyConstraints2D.FreezeAll;
    }
}
