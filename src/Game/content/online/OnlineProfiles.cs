/*
 * Holds a fixed table of names and flag codes and turns it into profile objects on request, with
 * the caller supplying the pictures.
 */
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Online;

/// <summary>The fifty prepared opponents of the simulated online mode: made-up player names with a flag each.</summary>
public static class OnlineProfiles
{
    /// <summary>
    /// Written by hand beside the table of ten lines of five. Create goes by the table's own
    /// length, so adding or removing a row means changing this number too.
    /// </summary>
    public const int Count = 50;

    /// <summary>
    /// A row's position is its index in the created array, so reordering rows changes which
    /// opponent an index gives.
    /// </summary>
    private static readonly (string Name, string Flag)[] Rows =
    {
        ("BlueFalcon", "us"), ("Kaiserwolf", "de"), ("LaPetiteMort", "fr"), ("Tortellino", "it"), ("ElToroRojo", "es"),
        ("SambaKid", "br"), ("Sakura_77", "jp"), ("HanRiver", "kr"), ("PandaPunch", "cn"), ("Borscht", "ru"),
        ("Maplestorm", "ca"), ("DingoDash", "au"), ("Fjordhammer", "no"), ("Sauna_Sisu", "fi"), ("Viking_Oz", "se"),
        ("Tulipstrike", "nl"), ("Wafelijzer", "be"), ("Pierogi", "pl"), ("Fado_Blade", "pt"), ("Ottoman92", "tr"),
        ("Bollyblade", "in"), ("TacoNinja", "mx"), ("Gauchito", "ar"), ("Andes_Eagle", "cl"), ("Kiwi_Kick", "nz"),
        ("Springbok", "za"), ("Pharaoh_X", "eg"), ("DesertRose", "sa"), ("Hanoi_Hawk", "vn"), ("TukTukTom", "th"),
        ("Merlion", "sg"), ("Batik_Boy", "id"), ("Jeepney", "ph"), ("Shamrock", "ie"), ("TeaAndToast", "gb"),
        ("Alpenglow", "at"), ("Edelweiss", "ch"), ("Goulash", "hu"), ("Pilsner", "cz"), ("Dracula_Jr", "ro"),
        ("Rakija", "rs"), ("Olympian", "gr"), ("Glacier", "is"), ("Amber_Eye", "lt"), ("Riga_Rider", "lv"),
        ("TallinnTiger", "ee"), ("Kyiv_Kite", "ua"), ("Cedar", "lb"), ("Kilimanjaro", "tz"), ("Zebra_Zap", "ke"),
    };

    /// <summary>The profiles in a fixed order, each with the flag picture <paramref name="flagSprite"/> gives for its code.</summary>
    public static PlayerOnlineInformation[] Create(Func<string, Sprite?> flagSprite)
    {
        // Each call makes a new array with new profile objects. The picture function runs once per
        // row, in order: row 0 becomes BlueFalcon with the picture for "us". A null picture is
        // stored as it is.
        var profiles = new PlayerOnlineInformation[Rows.Length];
        for (int i = 0; i < Rows.Length; i++)
            profiles[i] = new PlayerOnlineInformation { namePlayer = Rows[i].Name, flag = Rows[i].Flag, flagSprite = flagSprite(Rows[i].Flag) };
        return profiles;
    }
}
