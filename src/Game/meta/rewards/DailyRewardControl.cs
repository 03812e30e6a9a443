using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The daily-reward panel: seven days of gifts, one a calendar day, claimed plainly or doubled by
/// a rewarded video. Days 0 to 5 give coins; day 6 gives skin 1, or coins once it is owned.
/// </summary>
public sealed class DailyRewardControl : Component
{
    public const string CloseClip = "PopupDisable", VideoLabel = "Daily Reward";
    public const string RewardTitle = "popup_congratulation";
    public const int SkinOfDaySix = 1, DaySixCoins = 700, DaySixVideoCoins = 1400, DaySixSkinVideoCoins = 350;
    /// <summary>The popup's coin and skin pictures for these messages.</summary>
    private const int CoinPicture = 2, CoinKind = 0, SkinKind = 1, SkinPicture = 0;

    /// <summary>Coins of days 0 to 5.</summary>
    public int[] _listReward = { 50, 100, 150, 200, 250, 300 };
    /// <summary>The claimed marks of days 0 to 6.</summary>
    public GameObject?[] _tick = new GameObject?[DailyRewardTrack.LastDay + 1];
    /// <summary>The rings round days 0 to 6 that show which gift a claim takes now.</summary>
    public GameObject?[] _today = new GameObject?[DailyRewardTrack.LastDay + 1];
    public int _rewarding, _countReward;
    public Animator? _anim;

    private Action _videoReward = null!;

    protected override void Awake() => _videoReward = VideoReward;

    protected override void OnEnable()
    {
        if (_anim != null && _anim.Has(PopupAmazing.OpenClip)) _anim.Play(PopupAmazing.OpenClip);
        Init();
    }

    public void Init()
    {
        _rewarding = SaveKeys.Rewarding.Read(Store);
        _countReward = SaveKeys.CountReward.Read(Store);
        for (int k = 0; k < _tick.Length && k < DailyRewardTrack.LastDay; k++) _tick[k]?.SetActive(k < _countReward);
        // Only a gift that can be taken today wears the ring; once taken, its tick says so.
        for (int k = 0; k < _today.Length; k++) _today[k]?.SetActive(_rewarding == 0 && k == _countReward);
        if ((uint)_countReward >= (uint)_tick.Length) return;
        if (_rewarding == 1) _tick[_countReward]?.SetActive(true);
        else if (_rewarding == 0) _tick[_countReward]?.SetActive(false);
    }

    /// <summary>Today's gift as it stands.</summary>
    public void Claim()
    {
        if (SaveKeys.Rewarding.Read(Store) != 0)
        {
            Popup()?.CombackTomorow();
            Init();
            return;
        }
        int day = _countReward;
        if (day > DailyRewardTrack.LastDay) return;
        if (day < DailyRewardTrack.LastDay) PayCoins(CoinsOf(day));
        else
        {
            if (SaveKeys.LockSkin(SkinOfDaySix).IsSet(Store)) PayCoins(DaySixCoins);
            else
            {
                SaveKeys.LockSkin(SkinOfDaySix).Write(Store, 1);
                Popup()?.Init(Text(RewardTitle), Text("popup_own_skin"), SkinKind, SkinPicture);
            }
            SaveKeys.CountReward.Write(Store, day + 1);
        }
        Claimed();
    }

    /// <summary>Today's gift doubled, once a rewarded video has been watched to its end.</summary>
    public void ClaimVideo()
    {
        if (SaveKeys.Rewarding.Read(Store) != 0)
        {
            Popup()?.CombackTomorow();
            return;
        }
        if (_countReward > DailyRewardTrack.LastDay) return;
        Interstitial.Reward(Runtime, _videoReward, VideoLabel);
    }

    private void VideoReward()
    {
        // The video took time: today's gift may have been taken meanwhile.
        if (SaveKeys.Rewarding.Read(Store) != 0) return;
        int day = _countReward;
        if (day < DailyRewardTrack.LastDay) PayCoins(2 * CoinsOf(day));
        else
        {
            if (SaveKeys.LockSkin(SkinOfDaySix).IsSet(Store)) PayCoins(DaySixVideoCoins);
            else
            {
                SaveKeys.LockSkin(SkinOfDaySix).Write(Store, 1);
                Manager()?.AddCoins(DaySixSkinVideoCoins);
                Popup()?.Init(Text(RewardTitle), Localisation.ResourceManager.Text(Runtime, "popup_own_skin_coins", Number(DaySixSkinVideoCoins)), SkinKind, SkinPicture);
            }
            SaveKeys.CountReward.Write(Store, day + 1);
        }
        Claimed();
    }

    public void CloseClick()
    {
        if (_anim != null && _anim.Has(CloseClip)) _anim.Play(CloseClip);
        else Close();
    }

    public void Close() => GameObject.SetActive(false);

    private void Claimed()
    {
        SaveKeys.Rewarding.Write(Store, SaveKeys.Rewarding.Read(Store) + 1);
        SaveKeys.TimeClaimDailyReward.Write(Store, DailyRewardDate.Write(Platform.LocalNow));
        Init();
        MenuClick.instance?.RefreshDailyButton();
    }

    private int CoinsOf(int day) => (uint)day < (uint)_listReward.Length ? _listReward[day] : 0;

    private void PayCoins(int coins)
    {
        Manager()?.AddCoins(coins);
        Popup()?.Init(Text(RewardTitle), RewardText(Runtime, coins), CoinKind, CoinPicture);
    }

    public static string RewardText(Runtime runtime, int coins) => Localisation.ResourceManager.Text(runtime, "popup_got_coins", Number(coins));

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private string Text(string key) => Localisation.ResourceManager.Text(Runtime, key);

    private GameManager? Manager() => GameManager.For(Runtime);
    private PopupAmazing? Popup() => Manager()?._popupAmazing;
}
