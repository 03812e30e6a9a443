namespace Ragbrawl.Game.Meta;

/// <summary>
/// The best survival score ("HighScore") as the game uses it: a stored value that is not a
/// number (a text under the key, or a float that is not finite or below zero) counts as 0 and
/// is reported once per reading, so a damaged entry never stops the score being kept.
/// </summary>
public static class BestScore
{
    public static float Read(IKeyValueStore store, Log log)
    {
        string name = SaveKeys.HighScore.Name;
        float value = SaveKeys.HighScore.Read(store);
        if (float.IsFinite(value) && value >= 0)
        {
            if (value == 0 && store.GetString(name) is { Length: > 0 } text)
                log.Warning($"saved \"{name}\" is not a number ({Printable.Quote(text)}); the best score counts as 0");
            return value;
        }
        log.Warning($"saved \"{name}\" is not a usable number ({value}); the best score counts as 0");
        return 0;
    }
}
