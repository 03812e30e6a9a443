namespace Ragbrawl.Game.Weapons;

/// <summary>
/// The hit effect objects that weapons and hits replay at a contact point: a prepared object,
/// hidden when idle, that plays again each time it is shown.
/// </summary>
public static class HitEffect
{
    /// <summary>The effect is still playing its last hit.</summary>
    public static bool IsShowing(GameObject? effect) => effect != null && effect.ActiveSelf;

    /// <summary>Shows the effect again at <paramref name="point"/>, its sparks scaled to <paramref name="impact"/> when it has <see cref="HitSparks"/>.</summary>
    public static void Spark(GameObject? effect, Vector2 point, float impact)
    {
        if (effect == null) return;
        effect.GetComponent<HitSparks>()?.Scale(impact);
        Restart(effect, point);
    }

    /// <summary>Moves the effect to <paramref name="point"/> and shows it again from the start.</summary>
    public static void Restart(GameObject? effect, Vector2 point)
    {
        if (effect == null) return;
        effect.Transform.Position = new Vector3(point.X, point.Y, 0);
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
