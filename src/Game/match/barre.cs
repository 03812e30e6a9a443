namespace Ragbrawl.Game.Match;

/// <summary>
/// A fighter's health bar: <see cref="Hp"/> runs from 1 (full) to 0 (empty) and is reduced
/// directly by weapons and hazards. In survival the same component keeps the score.
/// </summary>
public sealed partial class barre : Component
{
    /// <summary>Health, 1 = full, 0 = empty.</summary>
    public float Hp = 1f;

    /// <summary>Health at the previous step, to see changes.</summary>
    public float HpMemo = 1f;

    /// <summary>True for the duel bars, false for the survival bar.</summary>
    public bool SurvivalModeOff = true;

    /// <summary>When this bar empties, player one (left, blue) wins the round; false: player two wins.</summary>
    public bool playerOne;

    /// <summary>The other bar; in survival its score goes to the game-over panel.</summary>
    public barre? AutreJoueurVie;

    /// <summary>The survival score.</summary>
    public float _scoreValue;

    /// <summary>Revival request, set on every bar after a rewarded advert.</summary>
    public bool RewardDisplay;
}
