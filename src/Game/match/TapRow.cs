namespace Ragbrawl.Game.Match;

/// <summary>
/// One row of the tap dispatcher: the tapped object's name and/or tag, an extra condition on
/// the manager, and what to do. Rows are independent: every row that matches runs.
/// </summary>
public readonly record struct TapRow(string? Name, string? Tag, Func<GameManager, bool>? When, Action<GameManager> Run)
{
    public bool Matches(GameObject target, GameManager manager) =>
        (Name == null || target.Name == Name) && (Tag == null || target.CompareTag(Tag)) && (When == null || When(manager));
}
