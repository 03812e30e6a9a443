namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The pickaxe's TNT: a stick with a lit fuse that blinks faster and faster; when the fuse is out
/// it hides and its blast goes off where it lies.
/// </summary>
public sealed class Tnt : Component
{
    /// <summary>Steps from the throw to the blast.</summary>
    public int fuse = 60;
    public GameObject? Explosion;
    public AudioSource? source;
    public AudioClip? PowerAbilityEXPLOSE;
    /// <summary>The spark at the fuse's end, blinking.</summary>
    public SpriteRenderer? spark;

    private int _age;

    protected override void OnEnable() => _age = 0;

    protected override void FixedUpdate()
    {
        _age += 1;
        if (spark != null)
        {
            int period = _age < fuse / 2 ? 8 : 3;
            spark.Enabled = _age % period < period / 2 + 1;
        }
        if (_age < fuse) return;
        GameObject.SetActive(false);
        source?.PlayOneShot(PowerAbilityEXPLOSE);
        if (Explosion != null) Effects.Pool.Show(Explosion, Transform.Position2, 0f);
    }
}
