namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The menu's short animations: pages that slide and fade in a quarter of a second with an
/// ease-out, panels that pop in and fade out, the coin counter's bounce and the search dots.
/// </summary>
public static class PageMotion
{
    public const float Seconds = 0.25f;
    /// <summary>How far a page slides, canvas units.</summary>
    public const float Slide = 160f;

    /// <summary>Page <paramref name="incoming"/> slides in from <paramref name="from"/> while <paramref name="outgoing"/> slides the other way and hides.</summary>
    public static AnimationClip Swap(string name, RectTransform incoming, RectTransform outgoing, Vector2 from) =>
        new(name, Seconds, p =>
        {
            float k = Easing.Evaluate(Ease.OutQuad, p);
            if (!incoming.GameObject.ActiveSelf) incoming.GameObject.SetActive(true);
            Place(incoming, Vector2.Lerp(from, Vector2.Zero, k), k);
            Place(outgoing, Vector2.Lerp(Vector2.Zero, -from, k), 1 - k);
        }, () =>
        {
            outgoing.GameObject.SetActive(false);
            Place(outgoing, Vector2.Zero, 1);
        });

    /// <summary>A page slides and fades in from <paramref name="from"/>.</summary>
    public static AnimationClip In(string name, RectTransform page, Vector2 from) =>
        new(name, Seconds, p =>
        {
            float k = Easing.Evaluate(Ease.OutQuad, p);
            if (!page.GameObject.ActiveSelf) page.GameObject.SetActive(true);
            Place(page, Vector2.Lerp(from, Vector2.Zero, k), k);
        });

    /// <summary>A panel grows from a little smaller (with a small overshoot) and fades in.</summary>
    public static AnimationClip Pop(string name, GameObject panel, Transform card) =>
        new(name, Seconds, p =>
        {
            float s = 0.9f + 0.1f * Easing.Evaluate(Ease.OutBack, p);
            card.LocalScale = new Vector3(s, s, 1);
            Fade(panel, Easing.Evaluate(Ease.OutQuad, p), blocks: true);
        });

    /// <summary>
    /// A panel fades out and shrinks a little; <paramref name="onEnd"/> runs at the end. A closing
    /// panel takes no more taps, so what lies under it is in reach at once.
    /// </summary>
    public static AnimationClip Fold(string name, GameObject panel, Transform card, Action? onEnd = null) =>
        new(name, Seconds, p =>
        {
            float s = 1 - 0.05f * p;
            card.LocalScale = new Vector3(s, s, 1);
            Fade(panel, 1 - Easing.Evaluate(Ease.OutQuad, p), blocks: false);
        }, onEnd);

    /// <summary>A quick swell and settle.</summary>
    public static AnimationClip Bounce(string name, Transform target) =>
        new(name, 0.3f, p =>
        {
            float s = 1 + 0.16f * MathF.Sin(p * MathF.PI);
            target.LocalScale = new Vector3(s, s, 1);
        });

    /// <summary>Dots that swell one after the other, for as long as anyone waits (an hour).</summary>
    public static AnimationClip Dots(string name, Transform row, Transform[] dots) =>
        new(name, 3600f, p =>
        {
            if (!row.GameObject.ActiveSelf) row.GameObject.SetActive(true);
            row.LocalScale = Vector3.One;
            float t = p * 3600f;
            for (int i = 0; i < dots.Length; i++)
            {
                float s = 0.55f + 0.45f * MathF.Max(0, MathF.Sin(t * 5f - i * 0.9f));
                dots[i].LocalScale = new Vector3(s, s, 1);
            }
        });

    /// <summary>Shrinks <paramref name="target"/> away and hides it.</summary>
    public static AnimationClip Vanish(string name, Transform target) =>
        new(name, 0.2f, p =>
        {
            float s = 1 - p;
            target.LocalScale = new Vector3(s, s, 1);
        }, () => target.GameObject.SetActive(false));

    private static void Place(RectTransform page, Vector2 offset, float alpha)
    {
        page.AnchoredPosition = offset;
        Fade(page.GameObject, alpha);
    }

    private static void Fade(GameObject panel, float alpha, bool blocks = true)
    {
        var group = panel.GetComponent<CanvasGroup>() ?? panel.AddComponent<CanvasGroup>();
        group.Alpha = alpha;
        group.BlocksRaycasts = blocks;
    }
}
