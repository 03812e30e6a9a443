using System.Runtime.CompilerServices;

namespace Ragbrawl.Game;

/// <summary>What the host tells the game beyond the engine: where its data folder is.</summary>
public sealed class GameOptions
{
    private static readonly ConditionalWeakTable<Runtime, GameOptions> ByRuntime = new();

    /// <summary>The user data folder (saved data, analytics, remote configuration); null runs without files.</summary>
    public string? DataDirectory { get; init; }

    internal static void Attach(Runtime runtime, GameOptions options) => ByRuntime.AddOrUpdate(runtime, options);

    /// <summary>The options the runtime was configured with (defaults when none).</summary>
    public static GameOptions For(Runtime runtime) => ByRuntime.TryGetValue(runtime, out var o) ? o : new GameOptions();
}
