namespace Ragbrawl.Game.Match;

public sealed partial class barre
{
    /// <summary>Steps the labels stay after the last change of health.</summary>
    public const int LabelSteps = 100;

    /// <summary>The bar's vertical scale, taken at start.</summary>
    public float HeightBarre = 1f;
    /// <summary>The survival score label and best-score label.</summary>
    public TextMesh? score, highScore;
    /// <summary>The two labels beside the bar shown while the health changes.</summary>
    public SpriteRenderer? TexteVert, TexteRouge;
    /// <summary>Label countdown, steps.</summary>
    public int TimeDisappeair;
    public GameManager? OptionPlay;
    public GameBegin? _gameBegin;

    /// <summary>The rounded score last written to <see cref="score"/>, so the label is only rewritten on a change.</summary>
    private int _shownScore = int.MinValue;
}

public sealed partial class barre
{
    /// <summary>The health bar of a fighter: the left bar for player one, the right bar for player two (inactive ones too).</summary>
    public static barre? OfFighter(Runtime runtime, bool playerTwo)
    {
        var begin = runtime.FindObjectOfType<GameBegin>(includeInactive: true);
        var group = playerTwo ? begin?.BarreDroite : begin?.BarreGauche;
        return group?.GetComponentInChildren<barre>(includeInactive: true);
    }
}
