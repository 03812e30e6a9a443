/*
 * Ends and revives a survival run. Both paths work on the same body parts and the manager's
 * _isStop: the end freezes and sets them, a revival releases and clears them, so play resumes in
 * the same scene with full bars.
 */
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Match;

public sealed partial class barre
{
    /// <summary>The survival run is over: save the best score, open the game-over panel, stop everything.</summary>
    private void EndSurvivalRun(GameManager manager)
    {
        manager._isStop = true;
        if (score != null) score.Color = score.Color.WithAlpha(0);
        float best = BestScore.Read(Store, Log);
        // The assignment inside the call also updates best, so the panel opened below receives the
        // new record.
        if (_scoreValue > best) SaveKeys.HighScore.Write(Store, best = _scoreValue);
        manager.AddSkinRandom();
        // The score comes from the linked bar when there is one, else from this bar; the cast
        // below drops the fraction, so 12.7 arrives as 12.
        float other = AutreJoueurVie?._scoreValue ?? _scoreValue;
        _gameBegin?._gameOverRevival?.Init((int)other, (int)best);
        SetEffaceActive(false);
        var parts = BodyParts();
        for (int i = 0; i < parts.Count; i++) parts[i].Constraints = RigidbodyConstraints2D.FreezeAll;
    }

    /// <summary>A rewarded revival: everything moves again and every bar is full.</summary>
    private void Revive()
    {
        // Cleared at once so that one reward revives only once.
        RewardDisplay = false;
        if (score != null) score.Color = score.Color.WithAlpha(1);
        _gameBegin?._gameOverRevival?.survivalView?.SetActive(false);
        var parts = BodyParts();
        for (int i = 0; i < parts.Count; i++) parts[i].Constraints = RigidbodyConstraints2D.None;
        SetEffaceActive(false);
        var bars = Runtime.FindObjectsOfType<barre>(includeInactive: true);
        // HpMemo is set along with Hp, so the refill does not count as a change and the labels do
        // not flash.
        for (int i = 0; i < bars.Count; i++) bars[i].Hp = bars[i].HpMemo = 1;
        if (OptionPlay != null) OptionPlay._isStop = false;
    }

    private void SetEffaceActive(bool active)
    {
        var objects = Runtime.FindGameObjectsWithTag(Tags.Efface, includeInactive: true);
        for (int i = 0; i < objects.Count; i++) objects[i].SetActive(active);
    }

    /// <summary>Every fighter body part with a rigid body (the body-contact components), inactive ones included.</summary>
    private List<Rigidbody2D> BodyParts()
    {
        var parts = Runtime.FindObjectsOfType<Fighter.skinad>(includeInactive: true);
        var bodies = new List<Rigidbody2D>(parts.Count);
        for (int i = 0; i < parts.Count; i++)
            if (parts[i].GetComponent<Rigidbody2D>() is { } body) bodies.Add(body);
        return bodies;
    }
}
