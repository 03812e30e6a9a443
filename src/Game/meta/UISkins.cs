using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// One entry of the skin list. Skin 0 is always worn freely; the others unlock with a
/// rewarded video on the preview. Entries past the last skin ask the player for a new hero.
/// </summary>
public sealed class UISkins : Component
{
    public const int LastSkin = 14;

    public int idSkins;
    public GameObject? _lock;
    /// <summary>Set to 0 once the skin is found unlocked.</summary>
    public int _isLock = 1;
    /// <summary>The list is open for the left fighter.</summary>
    public bool _isLeft;
    /// <summary>The frame round the skin the side's preview shows.</summary>
    public GameObject? _selected;

    protected override void Update()
    {
        if (_selected == null || MenuClick.instance is not { } menu) return;
        var preview = (_isLeft ? menu.player1 : menu.player2)?.GetComponent<PlayerMenu>();
        bool shown = preview != null && preview.skinID == idSkins;
        if (_selected.ActiveSelf != shown) _selected.SetActive(shown);
    }

    public void Init(bool isLeft)
    {
        _isLeft = isLeft;
        if (idSkins == 0)
        {
            SaveKeys.LockSkinBare.Write(Store, 1);
            _lock?.SetActive(false);
            return;
        }
        if (SaveKeys.LockSkin(idSkins).Read(Store) != 1) _lock?.SetActive(true);
        else
        {
            _lock?.SetActive(false);
            _isLock = 0;
        }
    }

    /// <summary>The entry's button: shows the skin on the side's preview.</summary>
    public void ClickMe()
    {
        if (idSkins > LastSkin)
        {
            GameManager.For(Runtime)?._popupAmazing?.Init(Localisation.ResourceManager.Text(Runtime, "popup_your_hero"), Localisation.ResourceManager.Text(Runtime, PopupAmazing.HeroText), 1, idSkins - 1);
            return;
        }
        var menu = MenuClick.instance;
        (_isLeft ? menu?.player1 : menu?.player2)?.GetComponent<PlayerMenu>()?.OnChangeSkins(idSkins);
    }
}
