namespace Ragbrawl.Game.Services;

/// <summary>
/// One advert unit of a simulated advertising SDK: it is loaded or not, and after a failed load
/// it waits before the next try. The owner polls <see cref="RetryDue"/> and loads again; while a
/// retry is pending, further load requests wait for it, so the failure count stays honest.
/// </summary>
public sealed class SimulatedAdUnit
{
    private readonly float? _fixedRetrySeconds;

    /// <param name="id">The unit identifier reported with paid impressions.</param>
    /// <param name="fixedRetrySeconds">A constant wait between tries; null backs off 2, 4, 8 … 64 s.</param>
    public SimulatedAdUnit(string id, float? fixedRetrySeconds = null)
    {
        Id = id;
        _fixedRetrySeconds = fixedRetrySeconds;
    }

    public string Id { get; }
    public bool IsReady { get; private set; }

    /// <summary>Consecutive failed loads.</summary>
    public int RetryAttempt { get; private set; }

    /// <summary>Real time of the next try after a failure, or null.</summary>
    public double? RetryAt { get; private set; }

    public bool RetryDue(double realNow) => RetryAt is { } at && realNow >= at - 1e-6;

    /// <summary>Back-off after <paramref name="attempt"/> consecutive failures: 2^min(6, n) seconds.</summary>
    public static float BackOffSeconds(int attempt) => 1 << Math.Clamp(attempt, 0, 6);

    /// <summary>Tries to load; <paramref name="fails"/> is the simulated outcome. Returns what happened.</summary>
    public LoadOutcome Load(double realNow, bool fails)
    {
        if (IsReady) return LoadOutcome.AlreadyReady;
        RetryAt = null;
        if (fails)
        {
            RetryAttempt++;
            RetryAt = realNow + (_fixedRetrySeconds ?? BackOffSeconds(RetryAttempt));
            return LoadOutcome.Failed;
        }
        RetryAttempt = 0;
        IsReady = true;
        return LoadOutcome.Loaded;
    }

    /// <summary>The loaded advert goes on screen and is used up.</summary>
    public void Consume() => IsReady = false;
}

public enum LoadOutcome
{
    AlreadyReady,
    Loaded,
    Failed,
}
