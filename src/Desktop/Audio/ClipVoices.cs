using Raylib_cs;

namespace Ragbrawl.Desktop.Audio;

/// <summary>
/// The loaded sound of one clip and its aliases: an alias shares the samples, so the same clip
/// can sound several times at once (two hits in one frame) without copying them.
/// </summary>
public sealed unsafe class ClipVoices
{
    public const int MaxVoices = 4;

    private readonly Sound[] _voices = new Sound[MaxVoices];
    private int _count;
    private int _next;

    private ClipVoices(Sound source)
    {
        _voices[0] = source;
        _count = 1;
    }

    /// <summary>Makes the sound of a clip: its float samples become a 32-bit mono wave that raylib converts for the device.</summary>
    public static ClipVoices? Load(AudioClip clip)
    {
        if (clip.Samples.Length == 0 || clip.SampleRate <= 0) return null;
        Sound sound;
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        return Raylib.IsSoundValid(sound) ? new ClipVoices(sound) : null;
    }

    /// <summary>Plays on a free voice, adding an alias while there are fewer than the cap, else restarts the oldest.</summary>
    public void Play(float volume)
    {
        int voice = -1;
        for (int i = 0; i < _count; i++)
            if (!Raylib.IsSoundPlaying(_voices[i])) { voice = i; break; }
        if (voice < 0 && _count < MaxVoices)
        {
            var alias = Raylib.LoadSoundAlias(_voices[0]);
            if (Raylib.IsSoundValid(alias)) { _voices[_count] = alias; voice = _count++; }
        }
        if (voice < 0)
        {
            voice = _next;
            _next = (_next + 1) % _count;
        }
        Raylib.SetSoundVolume(_voices[voice], Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(_voices[voice]);
    }

    /// <summary>Aliases go before the sound that owns the samples.</summary>
    public void Unload()
    {
        for (int i = _count - 1; i >= 1; i--) Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_voices[0]);
        _count = 0;
    }
}
