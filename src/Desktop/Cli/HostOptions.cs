using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Desktop.Cli;

/// <summary>How the player asked the game to start, as read from the command line.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>The user data folder given with --data-dir; null picks the usual per-user folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>An ISO language code such as "de"; null takes the desktop's own language.</summary>
    public string? Language { get; init; }

    /// <summary>The random seed; null draws one from the clock.</summary>
    public ulong? Seed { get; init; }

    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;

    /// <summary>The scene to start in; null starts at the splash.</summary>
    public string? Scene { get; init; }

    /// <summary>Run this many frames, then exit; null runs until the player quits.</summary>
    public int? Frames { get; init; }

    /// <summary>A PNG written after the last of <see cref="Frames"/>.</summary>
    public string? Screenshot { get; init; }

    /// <summary>With <see cref="Screenshot"/>: also save every this many frames, numbered, to catch a moment between.</summary>
    public int? ScreenshotEvery { get; init; }

    /// <summary>With the fight scene: start a fight against the computer with these selections; null keeps the game's own set-up.</summary>
    public FightSelection? Fight { get; init; }

    /// <summary>Multisampling: null decides by the renderer (off in software), true or false as told.</summary>
    public bool? Msaa { get; init; }

    public bool Offline { get; init; }
    public bool Help { get; init; }

    /// <summary>The frame-rate cap (0 lifts it). Not a command-line option: benchmark programs lift it to measure headroom.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Hand the C heaps' free pages back every few seconds (see NativeHeap). Not a command-line option: the memory benchmark turns it off to compare.</summary>
    public bool TrimNativeHeap { get; init; } = true;
}
