namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// The colours of one arena. Silhouette and prop colours are derived from the five stored ones,
/// so that every arena keeps the same balance between sky, scenery and ground.
/// </summary>
public readonly record struct ArenaPalette(Color SkyTop, Color SkyBottom, Color Ground, Color Accent, Color Hills)
{
    private static readonly Color Slate = Color.FromHex("#4A5366");

    /// <summary>The sky where the silhouettes meet it, a little above the bottom of the screen.</summary>
    public Color Horizon => Color.Lerp(SkyTop, SkyBottom, 0.8f);

    /// <summary>The distant silhouettes: close to the sky so they stay quiet behind the fighters.</summary>
    public Color Far => Color.Lerp(Horizon, Hills, 0.45f);

    /// <summary>The nearer silhouettes: darker, still well apart from the ground colour.</summary>
    public Color Near => Color.Lerp(Horizon, Hills, 0.8f);

    /// <summary>Grippable and turning pieces: the ground colour pulled toward slate so they read as made objects.</summary>
    public Color Prop => Color.Lerp(Ground, Slate, 0.55f);

    /// <summary>Inner walls: a darker ground.</summary>
    public Color Wall => Ground.Shade(-0.22f);

    public static ArenaPalette Hex(string skyTop, string skyBottom, string ground, string accent, string hills) =>
        new(Color.FromHex(skyTop), Color.FromHex(skyBottom), Color.FromHex(ground), Color.FromHex(accent), Color.FromHex(hills));
}
