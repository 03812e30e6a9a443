using System.Globalization;
using System.Text.Json;

namespace Ragbrawl.Game.Services;

/// <summary>
/// The per-trigger interstitial switches ("dataShowAds"): a JSON object whose member names are
/// trigger names or their numbers and whose values are integers. A trigger fires only when it
/// is listed with a non-zero value.
/// </summary>
public static class AdvertSwitches
{
    /// <summary>Every trigger on: what a fresh install uses before any configuration arrives.</summary>
    public static readonly string Default = BuildDefault();

    /// <summary>Reads the table; false with a reason when the text is not such an object.</summary>
    public static bool TryParse(string? json, out Dictionary<PositionAds, int> table, out string error)
    {
        table = new Dictionary<PositionAds, int>();
        error = "";
        if (string.IsNullOrWhiteSpace(json))
        {
            error = "empty";
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = "not a JSON object";
                return false;
            }
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                if (!TryPosition(member.Name, out var position))
                {
                    error = $"unknown trigger '{member.Name}'";
                    return false;
                }
                if (member.Value.ValueKind != JsonValueKind.Number || !member.Value.TryGetInt32(out int value))
                {
                    error = $"trigger '{member.Name}' needs an integer";
                    return false;
                }
                table[position] = value;
            }
            return true;
        }
        catch (JsonException ex)
        {
            error = ex.Message;
            return false;
        }
    }

    private static bool TryPosition(string name, out PositionAds position)
    {
        if (int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int number))
        {
            position = (PositionAds)number;
            return Enum.IsDefined(position);
        }
        return Enum.TryParse(name, ignoreCase: false, out position) && Enum.IsDefined(position) && !char.IsDigit(name[0]);
    }

    private static string BuildDefault()
    {
        var names = Enum.GetNames<PositionAds>();
        return "{" + string.Join(",", names.Select(n => $"\"{n}\":1")) + "}";
    }
}
