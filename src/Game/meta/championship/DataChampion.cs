using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The saved championship: the skin and status of every bracket node of both halves, whether a
/// championship runs, the matches still to win and the title's reward. Kept as one JSON object
/// under "data_champion", members in field order, no whitespace.
/// </summary>
public sealed class DataChampion
{
    /// <summary>Nodes per half: 8 first-round places, 4 quarter-finalists, 2 semi-finalists, 1 finalist.</summary>
    public const int Nodes = 15;
    public const int NoChampionship = -1, FirstRound = 4;
    public const int DefaultReward = 250;

    public int[] _listStickmanLeft = new int[Nodes];
    public int[] _listStickmanRight = new int[Nodes];
    public int[] _listSttLeft = new int[Nodes];
    public int[] _listSttRight = new int[Nodes];
    public bool championShip = true;
    public int _countRound = NoChampionship;
    public int _rewardChampion = DefaultReward;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, WriteIndented = false };

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>
    /// The record in <paramref name="text"/>; a text that is no record of this shape (bad JSON,
    /// missing or short arrays, a round count out of range) gives a new record and a warning,
    /// so a damaged save never stops the menu.
    /// </summary>
    public static DataChampion Parse(string text, Log log)
    {
        DataChampion? record = null;
        try { record = JsonSerializer.Deserialize<DataChampion>(text, Json); }
        catch (JsonException) { }
        if (record != null && record.IsWellFormed()) return record;
        log.Warning($"saved \"{SaveKeys.DataChampion.Name}\" is not a championship record ({Printable.Quote(text)}); a new record starts");
        // No championship runs in a record made in place of a damaged one: the player chooses a difficulty again.
        return new DataChampion { championShip = false };
    }

    private bool IsWellFormed() =>
        IsNodeArray(_listStickmanLeft) && IsNodeArray(_listStickmanRight) && IsNodeArray(_listSttLeft) && IsNodeArray(_listSttRight)
        && _countRound is >= NoChampionship and <= FirstRound;

    private static bool IsNodeArray(int[]? nodes) => nodes is { Length: Nodes };
}
