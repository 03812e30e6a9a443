using System.Globalization;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The date kept under "TimeClaimDailyReward": the last day the daily track moved or was
/// claimed, in the device's local time. It is written in a fixed form so that a change of the
/// device's language or region cannot misread it; a text in the device's own date form (older
/// saves) is still read.
/// </summary>
public static class DailyRewardDate
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime local) => local.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTime local) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out local)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out local);
}
