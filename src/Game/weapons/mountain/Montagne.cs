using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Weapons.Mountain;

/// <summary>
/// A mountain that grows from nothing when shown: each step its size closes 1 ÷
/// <see cref="rationGrossi"/> of the gap to <see cref="Maxtaille"/> × <see cref="rationGrossi"/>,
/// its width a <see cref="rationTaille"/>-th of its size. Hidden, it is back to nothing.
/// </summary>
public sealed class Montagne : Component
{
    /// <summary>The smallest scale it is given, so that its shape never has no area.</summary>
    public const float MinScale = 0.01f;

    /// <summary>Current size.</summary>
    public float taille;
    /// <summary>Growth per step before the levelling.</summary>
    public float Maxtaille;
    /// <summary>Width divisor.</summary>
    public float rationTaille = 1f;
    /// <summary>Growth divisor: the share of the size lost each step.</summary>
    public float rationGrossi = 1f;
    public bool HasSound;
    public AudioClip? PowerAbility;
    public AudioSource? source;
    public GameManager? gManag;

    protected override void Awake()
    {
        if (!HasSound) return;
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
        gManag = Find("GameManager")?.GetComponent<GameManager>();
    }

    protected override void OnEnable()
    {
        SetScale(0);
        if (!HasSound) return;
        source = Find("SoundEffect")?.GetComponent<AudioSource>() ?? source;
        source?.PlayOneShot(PowerAbility);
    }

    protected override void FixedUpdate()
    {
        SetScale(taille);
        taille = taille + Maxtaille - taille / rationGrossi;
    }

    protected override void OnDisable()
    {
        taille = 0;
        SetScale(0);
    }

    /// <summary>A change of scale smaller than this is left out: the growth levels off without end, and every new scale rebuilds a solid's shape.</summary>
    public const float ScaleStep = 0.001f;

    private void SetScale(float size)
    {
        float y = MathF.Max(size, MinScale);
        var scale = new Vector3(MathF.Max(size / rationTaille, MinScale), y, y);
        if (Vector3.DistanceSquared(scale, Transform.LocalScale) < ScaleStep * ScaleStep) return;
        Transform.LocalScale = scale;
    }
}
