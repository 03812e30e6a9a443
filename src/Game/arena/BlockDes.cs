using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Arena;

/// <summary>
/// A destructible block: every weapon hit takes <see cref="HitLoss"/> of its strength and greys
/// its look to match; the hit that empties it (the 17th) breaks it. Shown again, it is whole.
/// </summary>
public sealed class BlockDes : Component
{
    public const float HitLoss = 0.06f;

    /// <summary>Remaining strength, 1 = whole.</summary>
    public float Hp = 1f;
    /// <summary>The block's look, greyed by damage.</summary>
    public SpriteRenderer? AppBlock;
    /// <summary>The block makes hit sounds.</summary>
    public bool Block;
    public AudioClip? CoupArme1, CoupArme2, CoupArme3;
    public AudioSource? source;

    protected override void Awake()
    {
        Hp = 1f;
        if (Block && source == null) source = Find(GameManager.SoundEffectObject)?.GetComponent<AudioSource>();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag(Tags.Arme)) return;
        Hp -= HitLoss;
        if (Hp <= 0)
        {
            GameObject.SetActive(false);
            return;
        }
        if (AppBlock != null) AppBlock.Color = new Color(Hp, Hp, Hp, 1);
        if (Block && source != null)
        {
            int n = Random.Range(0, 3);
            source.PlayOneShot(n == 2 ? CoupArme3 : n == 1 ? CoupArme2 : CoupArme1, Hp);
        }
    }

    protected override void OnDisable()
    {
        Hp = 1f;
        if (AppBlock != null) AppBlock.Color = Color.White;
    }
}
