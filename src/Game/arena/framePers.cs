using System.Globalization;

namespace Ragbrawl.Game.Arena;

/// <summary>
/// Writes the device's language or region on its label once, at creation:
/// 0 the language's name, 1 "English", 2 the region's native name, 3 its three-letter code,
/// 4 its two-letter code; other values write nothing.
/// </summary>
public sealed class framePers : Component
{
    public TextMesh? TextFps;
    public int numAffichage;

    protected override void Awake()
    {
        TextFps ??= GetComponent<TextMesh>();
        if (TextFps == null) return;
        string? text = numAffichage switch
        {
            0 => Platform.DeviceLanguage,
            1 => "English",
            2 => Region()?.NativeName,
            3 => Region()?.ThreeLetterISORegionName,
            4 => Region()?.TwoLetterISORegionName,
            _ => null,
        };
        if (text != null) TextFps.Text = text;
    }

    /// <summary>The region the desktop is set to.</summary>
    private static RegionInfo? Region() => RegionInfo.CurrentRegion;
}
