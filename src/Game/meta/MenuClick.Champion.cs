using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

public sealed partial class MenuClick
{
    public const string ChampionshipClip = "ClickChampionship";

    /// <summary>The championship's difficulty choice and its bracket, inside <see cref="championShipView"/>.</summary>
    public GameObject? selectChampion, detailChampion;
    public ChampionshipControl? championShipControl;

    private Action _setUpChampion = null!;

    public void OnChampionClick() => Offer(PositionAds.menu_championship_button, _setUpChampion, "OnChampionClick");

    /// <summary>The saved championship, read once when the menu opens; a damaged one starts afresh.</summary>
    private void LoadChampionship()
    {
        if (championShipControl == null) return;
        string text = SaveKeys.DataChampion.Read(Store);
        if (text.Length == 0) return;
        championShipControl._dataChampion = DataChampion.Parse(text, Log);
        championShipControl.LoadData();
    }

    private void SetUpChampion()
    {
        if (Manager() is not { } manager) return;
        manager.OnePlayer = true;
        characterView?.SetActive(true);
        championShipView?.SetActive(true);
        mapChoose?.SetActive(false);
        player2?.SetActive(false);
        enemySurvival?.SetActive(false);
        LeaveOnlineSearch();
        backInCharacter?.SetActive(true);
        buttonSetting?.SetActive(false);
        buttonPlay?.SetActive(true);
        SetTitle(Text("mode_championship"));
        if (manager.championShip)
        {
            player1?.SetActive(false);
            selectChampion?.SetActive(false);
            detailChampion?.SetActive(true);
            championShipControl?.Init(manager._isWinChampion);
        }
        else
        {
            player1?.SetActive(true);
            selectChampion?.SetActive(true);
            detailChampion?.SetActive(false);
            championShipControl?.Init(true);
        }
        PlayPageAnimation(ChampionshipClip);
    }

    /// <summary>
    /// Play on the championship view: the first press only builds the bracket; each later one
    /// dresses the right fighter as the next opponent and starts the match.
    /// </summary>
    private bool PlayChampionship(Match.GameManager manager)
    {
        bool running = manager.championShip;
        manager.championShip = true;
        if (running)
        {
            championShipControl?.SetEnemy(manager._countRound);
            return false;
        }
        menuView?.SetActive(false);
        player1?.SetActive(false);
        selectChampion?.SetActive(false);
        detailChampion?.SetActive(true);
        championShipControl?.ClickFight();
        return true;
    }

    /// <summary>The main page again, as the set-up page's back button leaves it, without the page animation.</summary>
    public void ReturnToMainPage()
    {
        backInCharacter?.SetActive(false);
        Manager()?.PrivacyButton?.SetActive(true);
        buttonSetting?.SetActive(true);
        characterView?.SetActive(false);
        menuView?.SetActive(true);
    }
}
