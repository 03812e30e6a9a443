using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

public sealed partial class MenuClick
{
    public const string EnablePanelClip = "EnablePopupWeapon", DisablePanelClip = "DisablePopupWeapon";
    public const string WeaponTitle = "item_weapon_title", SkinsTitle = "item_skins_title";
    /// <summary>Where the left preview stands while the item panel is open for it.</summary>
    public const float LeftPreviewAsideX = 90f;
    public const float PreviewSlideSeconds = 0.25f;
    /// <summary>The panel hides this long after its closing starts.</summary>
    public const float PanelHideDelay = 0.5f;

    private Action _openPanel = null!, _closePanel = null!, _hidePanel = null!;
    private bool _panelLeft, _panelWeapons;
    /// <summary>A close has started and its delayed hide is still to come.</summary>
    private bool _panelClosing;

    /// <summary>The item panel opened on the weapon list of one fighter.</summary>
    public bool PanelForLeft => _panelLeft;

    public void OnSelectWeaponClick(bool isLeft)
    {
        _panelLeft = isLeft;
        _panelWeapons = true;
        Offer(PositionAds.menu_clickweapon_button, _openPanel, "Click_bt_Weapon_Menu");
    }

    public void OnSelectSkinsClick(bool isLeft)
    {
        _panelLeft = isLeft;
        _panelWeapons = false;
        Offer(PositionAds.menu_clickskin_button, _openPanel, "Click_bt_Skins_Menu");
    }

    public void ClosePopupWeapon() => Offer(PositionAds.menu_clickweapon_button, _closePanel, "ClosePopupWeapon");

    /// <summary>Hides the panel once its closing animation has played.</summary>
    public void DisablePopupWeapon() => Offer(PositionAds.menu_clickweapon_button, _hidePanel, "DisablePopupWeapon");

    private void OpenPanel()
    {
        bool left = _panelLeft, weapons = _panelWeapons;
        // A panel opened again right after closing must not vanish under the player when the old close's hide comes.
        _panelClosing = false;
        CancelInvoke(nameof(DisablePopupWeapon));
        weaponView?.SetActive(true);
        _pageDim?.SetActive(true);
        listWeapon?.SetActive(weapons);
        _listSkins?.SetActive(!weapons);
        _panelAnim?.Play(EnablePanelClip);
        if (_namePopup != null) _namePopup.Value = Text(weapons ? WeaponTitle : SkinsTitle);
        PlacePanel(left);
        if (left)
        {
            if (animMainScreen != null) animMainScreen.Enabled = false;
            if (player1Trans != null)
            {
                lastPositionPlayerLeft = player1Trans.AnchoredPosition;
                Tweens.AnchorPosition(player1Trans, new Vector2(LeftPreviewAsideX, player1Trans.AnchoredPosition.Y), PreviewSlideSeconds);
            }
            PlaceHighlight(player1Position, 1, player1Trans);
        }
        else PlaceHighlight(player2Position, -1, player2?.GetComponent<RectTransform>());
        if (weapons) foreach (var entry in _listOneWeapon) entry.Init(left);
        else foreach (var entry in _listOneSkin) entry.Init(left);
    }

    private void ClosePanel()
    {
        if (player1Trans != null)
            Tweens.AnchorPosition(player1Trans, new Vector2(lastPositionPlayerLeft.X, player1Trans.AnchoredPosition.Y), PreviewSlideSeconds,
                onComplete: () => { if (animMainScreen != null) animMainScreen.Enabled = true; });
        var manager = Manager();
        Refresh(Preview(player1), true, manager?.weaponB ?? 0);
        if (player2 is { ActiveSelf: true }) Refresh(Preview(player2), false, manager?.weaponR ?? 0);
        _panelAnim?.Play(DisablePanelClip);
        _pageDim?.SetActive(false);
        _panelClosing = true;
        Invoke(nameof(DisablePopupWeapon), PanelHideDelay);
    }

    /// <summary>The panel goes to the screen edge away from the fighter being dressed, covering the other card.</summary>
    private void PlacePanel(bool left)
    {
        if (_panelCard == null) return;
        var edge = new Vector2(left ? 1 : 0, 0.5f);
        _panelCard.AnchorMin = edge;
        _panelCard.AnchorMax = edge;
        _panelCard.Pivot = edge;
        _panelCard.AnchoredPosition = left ? _panelForLeft : _panelForRight;
    }

    private void HidePanel()
    {
        if (!_panelClosing) return;
        _panelClosing = false;
        weaponView?.SetActive(false);
    }

    /// <summary>A preview after the panel: the side's saved skin and its real weapon, no unlock offer.</summary>
    private void Refresh(PlayerMenu? preview, bool left, int weapon)
    {
        if (preview == null) return;
        preview.OnChangeSkins(PlayerMenu.GetSkins(Store, left));
        preview.ResetWeapon(left, weapon);
        preview.HideUnlockButtons();
    }

    /// <summary>The highlight goes round a preview, in the frame of that preview's own anchor (edges stay put on any window).</summary>
    private void PlaceHighlight(Vector2 at, float scaleX, RectTransform? preview)
    {
        if (hightlight == null) return;
        if (preview != null)
        {
            hightlight.AnchorMin = preview.AnchorMin;
            hightlight.AnchorMax = preview.AnchorMax;
        }
        hightlight.AnchoredPosition = at;
        hightlight.Transform.LocalScale = new Vector3(scaleX, 1, 1);
    }
}
