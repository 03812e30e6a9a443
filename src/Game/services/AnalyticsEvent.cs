using System.Text.Json.Serialization;

namespace Ragbrawl.Game.Services;

/// <summary>One analytics line: the event name and when it happened (UTC, round-trip format).</summary>
public sealed record AnalyticsEvent(
    [property: JsonPropertyName("event")] string Event,
    [property: JsonPropertyName("time")] string Time);
