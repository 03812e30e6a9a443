namespace Ragbrawl.Game.Content.Countries;

/// <summary>
/// The flag designs by code name. Most codes are country codes; a few are the names the device
/// language table gives and are drawn as that language's flag: "bj" (Bulgarian), "hk" (Czech),
/// "fu" (Faroese), "jr" (Greek), "sp" (Serbo-Croatian).
/// </summary>
public static partial class FlagBook
{
    public static IEnumerable<FlagDesign> All()
    {
        foreach (var d in Europe()) yield return d;
        foreach (var d in Americas()) yield return d;
        foreach (var d in AsiaAfricaOceania()) yield return d;
    }

    private static Vector2 V(float x, float y) => new(x, y);
}
