namespace Ragbrawl.Game.Meta;

/// <summary>Keeps the two layouts of the rating prompt across scenes and makes a copy of one on request.</summary>
public sealed class RateGameCallColtrol : Component
{
    public static RateGameCallColtrol? Instance;

    /// <summary>The landscape and portrait layouts of the prompt.</summary>
    public GameObject? hc, vc;

    protected override void Awake()
    {
        Runtime.DontDestroyOnLoad(GameObject);
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>A copy of the landscape layout for kind 1, else of the portrait one; null when that layout is missing.</summary>
    public GameObject? CallRate(int kind)
    {
        var layout = kind == 1 ? hc : vc;
        return layout == null ? null : Instantiate(layout);
    }
}
