namespace Ragbrawl.Game.Meta;

/// <summary>
/// The one message popup shared by the menu, the collection, the rewards and the fight scene:
/// a title, a text, a picture and one group of buttons. It lives on the match manager's
/// canvas, so any scene with the manager can show it. Each message first shows the popup.
/// </summary>
public sealed class PopupAmazing : Component
{
    /// <summary>Played when the popup shows.</summary>
    public const string OpenClip = "PopupEnable";

    /// <summary>The text asking for a hero of the player's own.</summary>
    public const string HeroText = "popup_hero_text";

    public Animator? _anim;
    /// <summary>The closing animation; its end hides the popup.</summary>
    public string _nameAnim = "PopupDisable";

    public Text? _titleAmazing, _desAmazing, _textButton;
    public Image? _spriteAmazing;
    public Sprite? _iconComingSoon, _wifi, _video, _random, _coin;
    /// <summary>Coin piles, by index.</summary>
    public Sprite?[] _spriteCoins = Array.Empty<Sprite?>();
    /// <summary>Skins 1 to 14 (index = skin − 1).</summary>
    public Sprite?[] _spriteSkins = Array.Empty<Sprite?>();
    /// <summary>Weapons 1 to 30 (index = weapon − 1).</summary>
    public Sprite?[] _spriteWeapon = Array.Empty<Sprite?>();

    /// <summary>The button groups; a message shows one of them.</summary>
    public GameObject? _great, _settings, _write, _ok;

    public bool IsShowing => GameObject.ActiveInHierarchy;

    /// <summary>A reward or message with its picture: kind 0 coins, 1 skin, 2 weapon.</summary>
    public void Init(string title, string text, int kind, int index)
    {
        Show();
        SetTexts(title, text);
        if (kind == 1 && index >= _spriteSkins.Length)
        {
            // A skin past the collection: the player is asked for a hero of their own.
            SetTexts(title, Text(HeroText));
            SetPicture(_random);
            ShowGroup(_write);
            return;
        }
        if (kind is < 0 or > 2) return;
        SetPicture(Pick(kind == 0 ? _spriteCoins : kind == 1 ? _spriteSkins : _spriteWeapon, index));
        ShowGroup(_great);
    }

    /// <summary>A warning that needs the network (kind 3 shows the Wi-Fi picture).</summary>
    public void OpenConnectInternet(string title, string text, int kind, int index)
    {
        Show();
        SetTexts(title, text);
        switch (kind)
        {
            case 0: SetPicture(Pick(_spriteCoins, index)); break;
            case 1: SetPicture(_spriteSkins.Length > 0 ? _spriteSkins[^1] : null); break;
            case 2: SetPicture(Pick(_spriteWeapon, index)); break;
            case 3: SetPicture(_wifi); break;
        }
        ShowGroup(_ok);
    }

    /// <summary>Today's daily gift is already taken.</summary>
    public void CombackTomorow() => Message("popup_oops", "popup_come_back", _coin, _great);

    public void RewardNotReady() => Message("popup_oops", "popup_video_not_ready", _video);

    public void ComingSoon() => Message("popup_coming_soon_title", "popup_coming_soon", _iconComingSoon);

    /// <summary>What a coin unlock says while the game has no shop to send the player to.</summary>
    public void NotEnoughCoins() => Message("popup_oops", "popup_not_enough_coins", _coin);

    /// <summary>Plays the closing animation, whose end hides the popup.</summary>
    public void ClosePopup()
    {
        if (_anim != null && _anim.Has(_nameAnim)) _anim.Play(_nameAnim);
        else Close();
    }

    public void Close() => GameObject.SetActive(false);

    private void Message(string titleKey, string textKey, Sprite? picture) => Message(titleKey, textKey, picture, _ok);

    private void Message(string titleKey, string textKey, Sprite? picture, GameObject? group)
    {
        Show();
        SetTexts(Text(titleKey), Text(textKey));
        SetPicture(picture);
        ShowGroup(group);
    }

    private string Text(string key) => Localisation.ResourceManager.Text(Runtime, key);

    private void Show()
    {
        GameObject.SetActive(true);
        if (_anim != null && _anim.Has(OpenClip)) _anim.Play(OpenClip);
    }

    private void SetTexts(string title, string text)
    {
        if (_titleAmazing != null) _titleAmazing.Value = title;
        if (_desAmazing != null) _desAmazing.Value = text;
    }

    private void SetPicture(Sprite? picture)
    {
        if (_spriteAmazing != null && picture != null) _spriteAmazing.Sprite = picture;
    }

    /// <summary>A picture of a list; an index outside it keeps the current picture.</summary>
    private Sprite? Pick(Sprite?[] list, int index)
    {
        if ((uint)index < (uint)list.Length) return list[index];
        Log.Warning($"{this}: no picture {index} among {list.Length}; the popup keeps its picture");
        return null;
    }

    private void ShowGroup(GameObject? shown)
    {
        _great?.SetActive(shown == _great);
        _settings?.SetActive(shown == _settings);
        _write?.SetActive(shown == _write);
        _ok?.SetActive(shown == _ok);
    }
}
