namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// The end-of-round message: when shown it pops in with a small overshoot, and its caption
/// follows the result picture it was given. Presentation only, in real time.
/// </summary>
public sealed class ResultBanner : Component
{
    public const float PopSeconds = 0.35f;
    public const float StartScale = 0.55f;

    public Image? image;
    public Text? caption;

    private Sprite? _captioned;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(StartScale, StartScale, 1);
        Tweens.Scale(Transform, Vector3.One, PopSeconds, Ease.OutBack, realtime: true);
        _captioned = null;
    }

    protected override void LateUpdate()
    {
        var sprite = image?.Sprite;
        if (caption == null || ReferenceEquals(sprite, _captioned)) return;
        _captioned = sprite;
        caption.Value = "";
        if (sprite == null) return;
        for (int i = 0; i < ResultSprites.Rows.Length; i++)
        {
            if (ResultSprites.Rows[i].Caption != sprite.Name) continue;
            caption.Value = Localisation.ResourceManager.Text(Runtime, ResultSprites.Rows[i].Key);
            caption.Color = ResultSprites.Rows[i].Ink;
        }
    }
}
