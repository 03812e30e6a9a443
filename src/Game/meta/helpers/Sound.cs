using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Meta;

/// <summary>Keeps a scene's sound sources at the effect volume of the settings, every frame.</summary>
public sealed class Sound : Component
{
    public AudioSource? source;
    /// <summary>Optional further sources (music and effects) that follow the same volume.</summary>
    public AudioSource? _music, _sound;
    public GameManager? gManag;
    public GameObject? Manager;

    protected override void Awake()
    {
        source ??= GetComponent<AudioSource>();
        Manager = Find(GameManagerObjectName);
        gManag = Manager?.GetComponent<GameManager>();
    }

    protected override void Update()
    {
        // A scene's own copy of the manager destroys itself at once; the live one carries the setting.
        if (gManag is not { IsAlive: true }) gManag = GameManager.For(Runtime);
        if (gManag == null) return;
        float volume = gManag.Volume;
        if (source != null) source.Volume = volume;
        if (_music == null) return;
        _music.Volume = volume;
        if (_sound != null) _sound.Volume = volume;
    }

    private const string GameManagerObjectName = "GameManager";
}
