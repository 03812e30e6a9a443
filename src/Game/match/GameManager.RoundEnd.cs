using System.Collections;
using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>Seconds (scaled) between the end of a round and the advert before the next.</summary>
    public const float NewGameDelay = 2.5f;

    /// <summary>The scene object whose sound source plays effects and interface sounds.</summary>
    public const string SoundEffectObject = "SoundEffect";

    /// <summary>Reports a finished championship round; the next-round sequence then returns to the menu.</summary>
    public void CheckChampionship(bool isWin)
    {
        _inChampion = true;
        if (isWin) _countRound -= 1;
        _isWinChampion = isWin;
    }

    /// <summary>
    /// Called once at every round end: with even odds draws one of the skins 1 to 26 and
    /// unlocks it when not owned yet, then (outside survival) starts the next round.
    /// </summary>
    public void AddSkinRandom()
    {
        if (Random.Range(0, 2) == 1)
        {
            int bit = Random.Range(1, 27);
            int mask = 1 << bit;
            if ((SkinNumber & mask) == 0)
            {
                SaveKeys.Skin.Write(Store, SkinNumber + mask);
                SkinNumber = SaveKeys.Skin.Read(Store);
                Find(SoundEffectObject)?.GetComponent<AudioSource>()?.PlayOneShot(successSound);
            }
        }
        if (!Survival) _nextRound = StartCoroutine(NewGame());
    }

    /// <summary>The pause-and-advert sequence before the next round, while it runs.</summary>
    private Coroutine? _nextRound;

    /// <summary>The pause after a round, then an advert, then the next round.</summary>
    private IEnumerator NewGame()
    {
        yield return Wait.ForSeconds(NewGameDelay);
        _nextRound = null;
        ShowInterstitial(PositionAds.gameplay_end_game, _newGameContinuation, "NewGame");
    }

    private void StartNextRound()
    {
        if (_inChampion) SceneManager.LoadScene(SceneNames.Menu);
        else if (OnlineMode) NewOnlineGame();
        else SceneManager.LoadScene(SceneNames.GamePlay);
    }
}
