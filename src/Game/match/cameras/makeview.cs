namespace Ragbrawl.Game.Match;

/// <summary>
/// Makes its object pulse in size between its start scale × 1.1 and ÷ 1.1, one 150th of the
/// start scale per physics step (a full pulse is 60 steps). Used on buttons and highlights.
/// </summary>
public sealed class makeview : Component
{
    public const float Range = 1.1f;
    public const float StepsPerScale = 150f;

    public float taille, normaltaille, Maxtaille, Mintaille;
    /// <summary>Growing (scene start value).</summary>
    public bool grow = true;
    /// <summary>Squash the vertical scale (half the size plus 0.1).</summary>
    public bool newButtonGrwo;

    protected override void Start()
    {
        taille = normaltaille = Transform.LocalScale.X;
        Maxtaille = Range * normaltaille;
        Mintaille = normaltaille / Range;
    }

    protected override void FixedUpdate()
    {
        Transform.LocalScale = new Vector3(taille, newButtonGrwo ? taille * 0.5f + 0.1f : taille, taille);
        float s = normaltaille / StepsPerScale;
        if (grow)
        {
            taille += s;
            if (taille > Maxtaille) grow = false;
        }
        else
        {
            taille -= s;
            if (taille < Mintaille) grow = true;
        }
    }
}
