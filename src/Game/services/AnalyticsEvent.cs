using System.Text.Json.Serialization;

namespace Ragbrawl.Game.Services;

/// <summary>One analytics line: the event name, when it happened (UTC, round-trip format) and its parameters, if any.</summary>
public sealed record AnalyticsEvent(
    [property: JsonPropertyName("event")] string Event,
    [property: JsonPropertyName("time")] string Time,
    [property: JsonPropertyName("params"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] PaidImpression? Params = null);

/// <summary>The parameters of a "paid_ad_impression" event, in the order the service reads them.</summary>
public sealed record PaidImpression(
    [property: JsonPropertyName("ad_unit")] string AdUnit,
    [property: JsonPropertyName("ad_format")] string AdFormat,
    [property: JsonPropertyName("ad_network")] string AdNetwork,
    [property: JsonPropertyName("currency")] string Currency,
    [property: JsonPropertyName("value")] double Value);
