namespace Ragbrawl.Game.Meta;

/// <summary>
/// A black cover between scenes: placed active in a scene it clears from its opacity to 0
/// (the scene fades in); shown again later it darkens to 1 and stays (the fight start). Once
/// clear it hides itself, so that showing it again starts the darkening.
/// </summary>
public sealed class TransisionScene : Component
{
    /// <summary>Current opacity, 0 to 1.</summary>
    public float Transparent;
    /// <summary>Opacity change per physics step.</summary>
    public float SpeedTrans = 0.03f;
    /// <summary>True darkens, false clears.</summary>
    public bool Transition;

    protected override void OnEnable() => Transition = true;

    protected override void Start() => Transition = false;

    protected override void FixedUpdate()
    {
        Transparent = Transition ? MathF.Min(Transparent + SpeedTrans, 1f) : MathF.Max(Transparent - SpeedTrans, 0f);
        SceneCover.Paint(GameObject, 0, 0, 0, Transparent);
        if (!Transition && Transparent <= 0f) GameObject.SetActive(false);
    }
}
