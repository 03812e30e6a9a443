using System.Text.Json.Serialization;

namespace Ragbrawl.Game.Services;

/// <summary>Serialisation of analytics lines without run-time reflection.</summary>
[JsonSerializable(typeof(AnalyticsEvent))]
internal sealed partial class AnalyticsJson : JsonSerializerContext
{
}
