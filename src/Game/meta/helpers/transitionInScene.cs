namespace Ragbrawl.Game.Meta;

/// <summary>
/// A flash that fades in and, unless <see cref="OneTime"/>, turns back just before full
/// opacity and fades out again. The picture keeps its colour; only its opacity changes.
/// </summary>
public sealed class transitionInScene : Component
{
    public float Transparent;
    /// <summary>Opacity change per physics step.</summary>
    public float SpeedTrans = 0.05f;
    public bool Transition;
    /// <summary>Stay opaque instead of fading back.</summary>
    public bool OneTime;

    /// <summary>The opacity past which the flash turns back.</summary>
    public const float TurnBack = 0.9f;

    protected override void OnEnable() => Transition = true;

    protected override void Start() => Transition = OneTime;

    protected override void FixedUpdate()
    {
        if (Transition)
        {
            float t = Transparent + SpeedTrans;
            if (t >= 1f) Transparent = 1f;
            else
            {
                Transparent = t;
                if (t + SpeedTrans > TurnBack && !OneTime) Transition = false;
            }
        }
        else Transparent = MathF.Max(Transparent - SpeedTrans, 0f);
        var c = SceneCover.Current(GameObject);
        SceneCover.Paint(GameObject, c.r, c.g, c.b, Transparent);
    }
}
