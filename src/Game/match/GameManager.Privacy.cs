using Ragbrawl.Game.Localisation;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    public const string GdpObject = "Gdp";
    public const string PrivacyButtonObject = "PrivacyButton";

    /// <summary>Device languages for which the privacy notice is shown.</summary>
    private static readonly HashSet<SystemLanguage> EuropeanLanguages = new()
    {
        SystemLanguage.French, SystemLanguage.Italian, SystemLanguage.Greek, SystemLanguage.Dutch, SystemLanguage.Danish,
        SystemLanguage.Finnish, SystemLanguage.Bulgarian, SystemLanguage.Catalan, SystemLanguage.Estonian, SystemLanguage.German,
        SystemLanguage.Hungarian, SystemLanguage.Latvian, SystemLanguage.Lithuanian, SystemLanguage.Polish, SystemLanguage.Portuguese,
        SystemLanguage.Romanian, SystemLanguage.Slovak, SystemLanguage.Slovenian, SystemLanguage.Spanish, SystemLanguage.Swedish,
        SystemLanguage.SerboCroatian, SystemLanguage.Czech,
    };

    /// <summary>Whether a device language gets the privacy notice; an unknown one does not.</summary>
    public static bool IsEuropeanLanguage(SystemLanguage language) => EuropeanLanguages.Contains(language);

    /// <summary>Shows the notice at start for European languages until it is answered, or consent ("Eu") is on record.</summary>
    private void CheckPrivacy()
    {
        var language = SystemLanguages.Device(Runtime);
        if (language == SystemLanguage.Unknown)
            Log.Info($"device language '{Platform.DeviceLanguage}' is not recognised; the privacy notice is not shown at start");
        IsEuropean = IsEuropeanLanguage(language);
        if (!IsEuropean) return;
        if (SaveKeys.Eu.IsSet(Store) || SaveKeys.PrivacyAnswered.IsSet(Store)) return;
        ShowPrivacyNotice();
    }

    /// <summary>Activates every "Gdp" object in the loaded scenes, inactive ones included.</summary>
    public void ShowPrivacyNotice()
    {
        foreach (var notice in Runtime.FindAll(GdpObject, includeInactive: true)) notice.SetActive(true);
    }
}
