namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    public const string GdpObject = "Gdp";
    public const string PrivacyButtonObject = "PrivacyButton";

    /// <summary>Device languages (English names) for which the privacy notice is shown.</summary>
    private static readonly HashSet<string> EuropeanLanguages = new(StringComparer.OrdinalIgnoreCase)
    {
        "French", "Italian", "Greek", "Dutch", "Danish", "Finnish", "Bulgarian", "Catalan", "Estonian", "German",
        "Hungarian", "Latvian", "Lithuanian", "Polish", "Portuguese", "Romanian", "Slovak", "Slovenian", "Spanish",
        "Swedish", "Serbo-Croatian", "Czech",
    };

    /// <summary>Whether a device language is one that gets the privacy notice; unknown or missing ones do not.</summary>
    public static bool IsEuropeanLanguage(string? language) =>
        !string.IsNullOrWhiteSpace(language) && EuropeanLanguages.Contains(language.Trim());

    /// <summary>Shows the notice at start for European languages until consent ("Eu") is on record.</summary>
    private void CheckPrivacy()
    {
        string? language = Platform.DeviceLanguage;
        if (string.IsNullOrWhiteSpace(language)) Log.Warning("the device reports no language; the privacy notice is not shown at start");
        IsEuropean = IsEuropeanLanguage(language);
        if (!IsEuropean) return;
        if (Meta.SaveKeys.Eu.IsSet(Store)) return;
        ShowPrivacyNotice();
    }

    /// <summary>Activates every "Gdp" object in the loaded scenes, inactive ones included.</summary>
    public void ShowPrivacyNotice()
    {
        foreach (var notice in Runtime.FindAll(GdpObject, includeInactive: true)) notice.SetActive(true);
    }
}
