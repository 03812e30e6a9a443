namespace Ragbrawl.Game.Meta;

/// <summary>
/// The seven-day track's step at each menu entry: one day further on the first entry of a new
/// calendar day (whole local dates, so a visit a month later is a new day too, and two entries
/// on one day move it once and open the panel once). A stored date that cannot be read, or that lies ahead of today
/// (the clock was turned back), is replaced by today's without a step, with a warning, so a
/// damaged date never pays a reward per restart.
/// </summary>
public static class DailyRewardTrack
{
    /// <summary>The last day with a reward; the track is finished past it.</summary>
    public const int LastDay = 6;

    /// <summary>Runs the entry check; true when the daily panel is to open.</summary>
    public static bool OnMenuEntry(IKeyValueStore store, DateTime now, Log log)
    {
        string text = SaveKeys.TimeClaimDailyReward.Read(store);
        if (text.Length == 0) return true;
        if (!DailyRewardDate.TryRead(text, out var last))
        {
            log.Warning($"saved \"{SaveKeys.TimeClaimDailyReward.Name}\" is not a date ({Printable.Quote(text)}); today counts as the last reward day");
            SaveKeys.TimeClaimDailyReward.Write(store, DailyRewardDate.Write(now));
            return false;
        }
        if (last.Date > now.Date)
        {
            log.Warning($"saved \"{SaveKeys.TimeClaimDailyReward.Name}\" lies ahead of today ({Printable.Quote(text)}); today counts as the last reward day");
            SaveKeys.TimeClaimDailyReward.Write(store, DailyRewardDate.Write(now));
            return false;
        }
        if (IsFinished(store)) return false;
        if (last.Date == now.Date) return false;
        SaveKeys.CountReward.Write(store, SaveKeys.CountReward.Read(store) + 1);
        SaveKeys.Rewarding.Write(store, 0);
        // The step itself dates the day, so entries later today (claimed or not) step no further.
        SaveKeys.TimeClaimDailyReward.Write(store, DailyRewardDate.Write(now));
        return true;
    }

    public static bool IsFinished(IKeyValueStore store) => SaveKeys.CountReward.Read(store) > LastDay;
}
