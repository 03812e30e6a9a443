using System.Text.Json;

namespace Ragbrawl.Game.Services;

/// <summary>
/// The advert-pacing values of the remote configuration. <see cref="FailLoads"/> is our own
/// test switch ("simulate_load_failures"): the mediation SDK then fails every load.
/// </summary>
public sealed record RemoteValues(int TimeWaitAds, int IsShowBanner, int IsCoolDownFirst, int IsShowOpenAds, string DataShowAds, bool FailLoads = false)
{
    /// <summary>A cool-down longer than an hour is a typing error, not a pacing.</summary>
    public const int MaxTimeWaitAds = 3600;

    public static readonly RemoteValues Defaults = new(30, 0, 0, 0, AdvertSwitches.Default);

    /// <summary>
    /// Applies the members of a remote-config.json text over <paramref name="known"/>. Text that
    /// is not a JSON object keeps everything; a member of the wrong type or out of range keeps
    /// its last known value. Each refusal is reported through <paramref name="warn"/>.
    /// </summary>
    public static RemoteValues Merge(RemoteValues known, string json, Action<string> warn)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException ex)
        {
            warn($"remote configuration is not valid JSON ({ex.Message}); keeping the last known values");
            return known;
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                warn("remote configuration is not a JSON object; keeping the last known values");
                return known;
            }
            return known with
            {
                TimeWaitAds = Int(root, "time_wait_ads", known.TimeWaitAds, 0, MaxTimeWaitAds, warn),
                IsShowBanner = Int(root, "isShowBanner", known.IsShowBanner, 0, 1, warn),
                IsCoolDownFirst = Int(root, "isCoolDownFirst", known.IsCoolDownFirst, 0, 1, warn),
                IsShowOpenAds = Int(root, "isShowOpenAds", known.IsShowOpenAds, 0, 1, warn),
                DataShowAds = Switches(root, known.DataShowAds, warn),
                FailLoads = Int(root, "simulate_load_failures", known.FailLoads ? 1 : 0, 0, 1, warn) != 0,
            };
        }
    }

    /// <summary>A number truncated toward zero (45.9 is 45), or true/false as 1/0.</summary>
    private static int Int(JsonElement root, string key, int known, int min, int max, Action<string> warn)
    {
        if (!root.TryGetProperty(key, out var value)) return known;
        double number;
        switch (value.ValueKind)
        {
            case JsonValueKind.True: number = 1; break;
            case JsonValueKind.False: number = 0; break;
            case JsonValueKind.Number: number = value.GetDouble(); break;
            default:
                warn($"remote configuration: '{key}' must be a number, not {value.ValueKind}; keeping {known}");
                return known;
        }
        double whole = Math.Truncate(number);
        if (double.IsNaN(whole) || whole < min || whole > max)
        {
            warn($"remote configuration: '{key}' = {value.GetRawText()} is outside {min}..{max}; keeping {known}");
            return known;
        }
        return (int)whole;
    }

    /// <summary>The trigger table, given as an object or as a string holding one.</summary>
    private static string Switches(JsonElement root, string known, Action<string> warn)
    {
        if (!root.TryGetProperty("dataShowAds", out var value)) return known;
        string text = value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Object => value.GetRawText(),
            _ => "",
        };
        if (AdvertSwitches.TryParse(text, out _, out string error)) return text;
        warn($"remote configuration: 'dataShowAds' refused ({error}); keeping the last known table");
        return known;
    }
}
