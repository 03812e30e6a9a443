using Ragbrawl.Game.Match;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The settings panel of the menu and the fight: sound on or off, the joystick hand of
/// one-player games, rating, home, continue and close. It sits on the match manager's canvas,
/// so one panel serves every scene. In the fight the joysticks hide while it is open and come
/// back when it closes; whoever opened it with a pause gets the time scale back at the end.
/// </summary>
public sealed class SettingsControl : Component
{
    /// <summary>Sound volume when on; off is 0.</summary>
    public const float VolumeOn = 0.5f;

    /// <summary>Where the layout knob rests; the left rest differs between opening and toggling.</summary>
    public static readonly Vector2 KnobRight = new(55.2f, 3.6f);
    public static readonly Vector2 KnobLeftOpened = new(-50f, 3.6f);
    public static readonly Vector2 KnobLeftToggled = new(-46f, 3.6f);

    public Image? _iconMussic;
    /// <summary>0 sound off, 1 sound on.</summary>
    public Sprite?[] _spriteMussic = new Sprite?[2];
    public Image? _joystick;
    public Text? _joystickText;
    /// <summary>0 left layout, 1 right layout.</summary>
    public Sprite?[] _spriteJoystick = new Sprite?[2];
    public Animator? _anim;
    /// <summary>The closing animation; its end hides the panel and lets time run again.</summary>
    public string _nameAnim = "PopupDisable";
    /// <summary>The fight scene's set-up, found each time the panel opens there.</summary>
    public GameBegin? _gameBegin;

    /// <summary>The panel is folding away after a continue: a second continue must not offer another advert.</summary>
    private bool _closing;

    private Action _toggleMusic = null!, _toggleJoystick = null!, _goHome = null!, _resume = null!, _close = null!;

    /// <summary>Applies the stored sound setting to the manager's effect volume.</summary>
    public static void ApplySound(GameManager manager, IKeyValueStore store) =>
        manager.Volume = SaveKeys.SoundOn.IsSet(store) ? VolumeOn : 0f;

    protected override void Awake()
    {
        _toggleMusic = ToggleMusic;
        _toggleJoystick = ToggleJoystick;
        _goHome = GoHome;
        _resume = Resume;
        _close = CloseNow;
    }

    protected override void OnEnable()
    {
        _closing = false;
        if (_anim != null && _anim.Has(PopupAmazing.OpenClip)) _anim.Play(PopupAmazing.OpenClip);
        var manager = GameManager.For(Runtime);
        ShowSound(manager);
        bool right = SaveKeys.JoystickLeft.Read(Store) == 1;
        if (manager != null) manager.LeftUser = !right;
        ShowLayout(right, right ? KnobRight : KnobLeftOpened);
        _gameBegin = InFight() ? FindObjectOfType<GameBegin>() : null;
        if (_gameBegin != null)
        {
            _gameBegin.JoystickDroiteToErase?.SetActive(false);
            _gameBegin.JoystickToErase?.SetActive(false);
        }
    }

    public void ClickMusic() => Offer(PositionAds.gameplay_audio_button, _toggleMusic, "ClickMusic");

    public void ClickJoystick() => Offer(PositionAds.menu_joystick_button, _toggleJoystick, "ClickJoystick");

    /// <summary>Home, as the fight's home button: nothing pending carries on while its advert shows.</summary>
    public void ClickHome()
    {
        GameManager.For(Runtime)?.CancelPendingRound();
        Offer(PositionAds.gameplay_home_button, _goHome, "ClickHome");
    }

    /// <summary>Resumes: also what the back key does while the panel is open.</summary>
    public void ClickContinue()
    {
        if (!_closing) Offer(PositionAds.gameplay_home_button, _resume, "ClickContinue");
    }

    public void Close()
    {
        if (!_closing) Offer(PositionAds.gameplay_home_button, _close, "Close");
    }

    public void ClickRate() => StorePage.Open(Platform);

    /// <summary>The end of the closing animation.</summary>
    public void OnClosed()
    {
        _closing = false;
        GameObject.SetActive(false);
        Time.TimeScale = 1;
    }

    private void ToggleMusic()
    {
        SaveKeys.SoundOn.Write(Store, SaveKeys.SoundOn.Read(Store) == 0 ? 1 : 0);
        ShowSound(GameManager.For(Runtime));
    }

    private void ToggleJoystick()
    {
        var manager = GameManager.For(Runtime);
        bool left;
        if (manager != null) left = manager.LeftUser = !manager.LeftUser;
        else left = SaveKeys.JoystickLeft.Read(Store) == 1;
        SaveKeys.JoystickLeft.Write(Store, left ? 0 : 1);
        ShowLayout(!left, left ? KnobLeftToggled : KnobRight);
    }

    private void GoHome()
    {
        if (GameManager.For(Runtime) is { } manager)
        {
            manager.GoHome();
            return;
        }
        Time.TimeScale = 1;
        // The panel outlives the scene, so it must not stay open over the menu.
        GameObject.SetActive(false);
        SceneManager.LoadScene(SceneNames.MenuIndex);
    }

    private void Resume()
    {
        if (_anim != null && _anim.Has(_nameAnim))
        {
            _closing = true;
            _anim.Play(_nameAnim);
        }
        else OnClosed();
        RestoreJoysticks();
    }

    private void CloseNow()
    {
        OnClosed();
        // Closing is a way out of the pause as much as continuing is: the fight needs its sticks.
        RestoreJoysticks();
    }

    private void RestoreJoysticks()
    {
        if (!InFight() || _gameBegin is not { IsAlive: true } setUp) return;
        if (GameManager.For(Runtime) is { OnePlayer: true }) setUp.OnChangeJoystick();
        else
        {
            setUp.JoystickDroiteToErase?.SetActive(true);
            setUp.JoystickToErase?.SetActive(true);
        }
    }

    private void ShowSound(GameManager? manager)
    {
        int on = SaveKeys.SoundOn.IsSet(Store) ? 1 : 0;
        if (_iconMussic != null) _iconMussic.Sprite = _spriteMussic[on];
        if (manager != null) ApplySound(manager, Store);
    }

    private void ShowLayout(bool right, Vector2 knob)
    {
        if (_joystick != null)
        {
            _joystick.Sprite = _spriteJoystick[right ? 1 : 0];
            if (_joystick.Rect is { } rect) rect.AnchoredPosition = knob;
        }
        if (_joystickText != null) _joystickText.Value = Localisation.ResourceManager.Text(Runtime, right ? "state_right" : "state_left");
    }

    private bool InFight() => Runtime.ActiveScene?.Name == SceneNames.GamePlay;

    private void Offer(PositionAds position, Action continuation, string label) => Interstitial.Offer(Runtime, position, continuation, label);
}
