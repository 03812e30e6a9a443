namespace Ragbrawl.Game.Match;

/// <summary>
/// Deciding a duel round, shared by the arena-edge detectors and the health bars: whichever
/// sees the end first closes every detector, shows the result, credits the winner, freezes
/// both heads and starts the round-end services. Called once per round; the callers check
/// <see cref="GameManager._isStop"/> first.
/// </summary>
public static class RoundResult
{
    public const string HeadBlue = "Head";
    public const string HeadRed = "Head (3)";

    /// <summary>Result sprite indices of <see cref="GameBegin._statusEndgame"/>.</summary>
    public const int YouWin = 0, YouLose = 1, BlueWins = 2, RedWins = 3, ChampionRoundWon = 4;

    /// <summary>The result picture for a round end.</summary>
    public static int SpriteIndex(bool onePlayer, bool championship, bool playerOneWins) =>
        !onePlayer ? (playerOneWins ? BlueWins : RedWins)
        : playerOneWins ? (championship ? ChampionRoundWon : YouWin) : YouLose;

    /// <summary>Ends the round for <paramref name="playerOneWins"/>; <paramref name="begin"/> may be absent (no result picture then).</summary>
    public static void Decide(GameManager manager, GameBegin? begin, bool playerOneWins)
    {
        var runtime = manager.Runtime;
        DisableDetectors(runtime);

        int sprite = SpriteIndex(manager.OnePlayer, manager.championShip, playerOneWins);
        begin?.ShowResult(sprite);
        if (manager.OnePlayer)
        {
            if (manager.championShip) manager.CheckChampionship(playerOneWins);
            else if (playerOneWins) manager.ShowCoin(0);
        }
        Meta.PopupEndgame.OfferAfterRound(manager);

        manager._isStop = true;
        Freeze(runtime.Find(HeadBlue));
        Freeze(runtime.Find(HeadRed));
        if (playerOneWins) manager.GaucheVictory += 1;
        else manager.DroiteVictory += 1;
        // The board shows the point with the result, not only from the next round on.
        if (!manager.Survival) begin?.ShowScores(manager);
        manager.AddSkinRandom();
    }

    /// <summary>Switches off the collision shapes of every arena-edge detector: no second result this round.</summary>
    public static void DisableDetectors(Runtime runtime)
    {
        var detectors = runtime.FindObjectsOfType<endgame>();
        for (int i = 0; i < detectors.Count; i++)
        {
            var shape = detectors[i].GetComponent<Collider2D>();
            if (shape != null) shape.Enabled = false;
        }
    }

    /// <summary>Holds a body still: every position and rotation constraint.</summary>
    public static void Freeze(GameObject? part)
    {
        var body = part?.GetComponent<Rigidbody2D>();
        if (body != null) body.Constraints = RigidbodyConstraints2D.FreezeAll;
    }
}
