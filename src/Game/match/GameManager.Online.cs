using Ragbrawl.Game.Content.Weapons;
using System.Collections;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>Profiles of the simulated online mode.</summary>
    public const int OnlineProfileCount = 50;
    /// <summary>Seconds the fake search takes at least and at most, then the pause on the found opponent.</summary>
    public const float SearchMin = 1.75f, SearchMax = 2.25f, FoundPause = 1f;
    /// <summary>The opponent's skin is one of 1 to 14; weapon one of 1 to 30 (never random).</summary>
    public const int FirstOpponentSkin = 1, SkinCount = 15;

    /// <summary>The popup shown while an opponent is searched for.</summary>
    public GameObject? _popupFinding;
    /// <summary>Player one's portrait, the opponent's portrait and the opponent's flag in the popup.</summary>
    public Image? you, player2, flag;
    /// <summary>Portrait per skin; entry 0 is also the opponent not found yet.</summary>
    public Sprite?[] listSkinSprite = Array.Empty<Sprite?>();
    /// <summary>Weapon pictures of each side in the popup.</summary>
    public ArmeBleu[] weaponLeft = Array.Empty<ArmeBleu>();
    public ArmeBleu[] weaponRight = Array.Empty<ArmeBleu>();
    /// <summary>The opponent's name; its animator runs while searching.</summary>
    public Text? namePlayer2;
    public Animator? namePlayer2Animator;
    /// <summary>The searching indicators.</summary>
    public GameObject?[] loadingObj = Array.Empty<GameObject?>();
    /// <summary>The 50 prepared opponents.</summary>
    public PlayerOnlineInformation[] onlineInformaion = Array.Empty<PlayerOnlineInformation>();
    /// <summary>The flag shown while searching.</summary>
    public Sprite? randomFlag;

    /// <summary>Starts a simulated search for an opponent; it ends by loading the fight.</summary>
    public void NewOnlineGame()
    {
        _popupFinding?.SetActive(true);
        int ownSkin = SaveKeys.LeftSkin.Read(Store);
        SetPicture(you, Portrait(ownSkin));
        if (you != null) you.Color = ReSkinCharacter.TintFor(ownSkin, blue: true);
        for (int i = 0; i < weaponLeft.Length; i++) weaponLeft[i].GameObject.SetActive(weaponLeft[i].num == weaponB);
        for (int i = 0; i < weaponRight.Length; i++) weaponRight[i].GameObject.SetActive(false);
        if (namePlayer2Animator != null) namePlayer2Animator.Enabled = true;
        if (namePlayer2 != null) namePlayer2.Enabled = false;
        for (int i = 0; i < loadingObj.Length; i++) loadingObj[i]?.SetActive(true);
        SetPicture(flag, randomFlag);
        SetPicture(player2, Portrait(0));
        if (player2 != null) player2.Color = Color.White; // the opponent not found yet is a neutral figure
        StopCoroutine(_search);
        _search = StartCoroutine(FindingPlayerOnline());
    }

    /// <summary>The simulated search in progress, which ends by loading the fight.</summary>
    private Coroutine? _search;

    private IEnumerator FindingPlayerOnline()
    {
        yield return Wait.ForSeconds(Random.Range(SearchMin, SearchMax));
        if (namePlayer2Animator != null) namePlayer2Animator.Enabled = false;
        if (namePlayer2 != null) namePlayer2.Enabled = true;
        for (int i = 0; i < loadingObj.Length; i++) loadingObj[i]?.SetActive(false);

        playerOnlineIndex = Random.Range(0, OnlineProfileCount);
        if (playerOnlineIndex < onlineInformaion.Length)
        {
            var profile = onlineInformaion[playerOnlineIndex];
            if (namePlayer2 != null) namePlayer2.Value = profile.namePlayer;
            SetPicture(flag, profile.flagSprite);
        }
        else Log.Error($"online opponent {playerOnlineIndex} is not among the {onlineInformaion.Length} profiles");
        RandomPlayerOnline();
        yield return Wait.ForSeconds(FoundPause);

        _search = null;
        SceneManager.LoadScene(SceneNames.GamePlay);
        _popupFinding?.SetActive(false);
    }

    /// <summary>The opponent's skin (stored for the fight) and weapon.</summary>
    private void RandomPlayerOnline()
    {
        int skin = Random.Range(FirstOpponentSkin, SkinCount);
        SaveKeys.RightSkin.Write(Store, skin);
        SetPicture(player2, Portrait(skin));
        var live = For(Runtime) ?? this;
        // Drawn among the weapons that can fight, so the picture shown is the weapon the opponent holds.
        live.weaponR = WeaponCatalog.Draw(Random);
        for (int i = 0; i < weaponRight.Length; i++)
            if (weaponRight[i].num == live.weaponR) weaponRight[i].GameObject.SetActive(true);
    }

    private Sprite? Portrait(int skin) => (uint)skin < (uint)listSkinSprite.Length ? listSkinSprite[skin] : null;

    /// <summary>A picture that has nothing to show is hidden rather than drawn as an empty panel.</summary>
    private static void SetPicture(Image? image, Sprite? sprite)
    {
        if (image == null) return;
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }
}
