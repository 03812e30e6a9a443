using Raylib_cs;

namespace Ragbrawl.Desktop.Audio;

/// <summary>
/// Plays the game's queued sounds on the audio device. Without a device, or when a clip cannot
/// be made into a sound, requests are dropped: audio never stops the game.
/// </summary>
public sealed class AudioPlayer : IDisposable
{
    private readonly Log _log;
    private readonly List<ClipVoices> _loaded = new();
    private readonly HashSet<AudioClip> _unplayable = new(ReferenceEqualityComparer.Instance);
    private readonly Action<PlayRequest> _play;
    private bool _failureLogged;

    public AudioPlayer(Log log, Func<string, string?> env)
    {
        _log = log;
        _play = Play;
        if (SoundLibraryQuiet.AnyDeviceLikely(env))
        {
            SoundLibraryQuiet.Silence();
            // The game says it below, once; raylib's own warning would be a second line.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Ready = Raylib.IsAudioDeviceReady();
        }
        if (!Ready) log.Warning("no audio device: the game runs silent");
    }

    public bool Ready { get; private set; }

    /// <summary>Plays (or drops) everything the game asked for since the last call.</summary>
    public void PlayQueued(AudioOutput output) => output.Drain(_play);

    private void Play(PlayRequest request)
    {
        if (!Ready) return;
        try
        {
            var clip = request.Clip;
            if (clip.HostHandle is not ClipVoices voices)
            {
                if (_unplayable.Contains(clip)) return;
                voices = ClipVoices.Load(clip)!;
                if (voices == null)
                {
                    _unplayable.Add(clip);
                    _log.Warning($"sound '{clip.Name}' cannot be played; it stays silent");
                    return;
                }
                clip.HostHandle = voices;
                _loaded.Add(voices);
            }
            voices.Play(request.Volume);
        }
        catch (Exception ex)
        {
            if (_failureLogged) return;
            _failureLogged = true;
            _log.Error($"playing sound '{request.Clip.Name}' failed; further sound errors are not logged: {ex.Message}");
        }
    }

    public void Dispose()
    {
        foreach (var v in _loaded) v.Unload();
        _loaded.Clear();
        if (Ready) Raylib.CloseAudioDevice();
        Ready = false;
    }
}
