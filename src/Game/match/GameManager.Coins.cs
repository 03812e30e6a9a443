using System.Collections;
using System.Globalization;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>Seconds of the counter animation and of each leg of the coin flight.</summary>
    public const float CounterSeconds = 0.75f;
    /// <summary>Seconds the award panel shows the amount before the coins fly.</summary>
    public const float AwardPause = 0.5f;
    /// <summary>Coins for a won round against the computer: base plus per difficulty level.</summary>
    public const int WinBase = 20, WinPerLevel = 5;
    /// <summary>Coins per survival point.</summary>
    public const int CoinsPerSurvivalPoint = 5;
    /// <summary>The counter's bounce clip on <see cref="_coinScale"/>.</summary>
    public const string CoinBounce = "CoinBounce";

    /// <summary>The coin counter on screen.</summary>
    public Text? _coinTextMain;
    /// <summary>The award amount on the end-of-round panel.</summary>
    public Text? _coinTextEndGame;
    /// <summary>The end-of-round coin panel.</summary>
    public GameObject? _coinEndGame;
    /// <summary>The coins that fly to the counter.</summary>
    public MovingTween?[] _coinMoving = Array.Empty<MovingTween?>();
    /// <summary>Where the flying coins go, in their own frame's units.</summary>
    public Func<Vector3>? _coinTarget;
    /// <summary>The counter's bounce.</summary>
    public Animator? _coinScale;

    private Tween? _counterTween;

    /// <summary>Adds (or, negative, spends) coins, stores the balance at once and counts the label over.</summary>
    public void AddCoins(int count)
    {
        int before = _coin;
        _coin = WithinCounter((long)_coin + count);
        SaveKeys.Coin.Write(Store, _coin);
        AnimateCounter(before, _coin);
        PlayCoinBounce();
    }

    /// <summary>
    /// The end-of-round award: mode 0 a won round against the computer, mode 1 a survival game
    /// over (five coins a point); other modes keep the pending amount. Shows the panel and
    /// pays out in <see cref="CoinAnim"/>.
    /// </summary>
    public void ShowCoin(int mode)
    {
        if (mode == 0) _scoreValue = WinBase + WinPerLevel * AiLevel;
        else if (mode == 1) _scoreValue = CoinsPerSurvivalPoint * _scoreValue;
        _coinEndGame?.SetActive(true);
        StartCoroutine(CoinAnim());
    }

    private IEnumerator CoinAnim()
    {
        ShowAward();
        for (int i = 0; i < _coinMoving.Length; i++) _coinMoving[i]?.ResetPosition();
        yield return Wait.ForSeconds(AwardPause);

        int before = _coin;
        _coin = WithinCounter((long)_coin + _scoreValue);
        SaveKeys.Coin.Write(Store, _coin);
        ShowAward();
        var target = _coinTarget?.Invoke() ?? Vector3.Zero;
        for (int i = 0; i < _coinMoving.Length; i++) _coinMoving[i]?.Init(target);
        yield return Wait.ForSeconds(CounterSeconds);

        AnimateCounter(before, _coin);
        PlayCoinBounce();
    }

    /// <summary>A balance never below nothing nor past what the counter shows, whatever is added.</summary>
    public static int WithinCounter(long coins) => (int)Math.Clamp(coins, 0, SaveKeys.MaxCoins);

    private void ShowAward()
    {
        if (_coinTextEndGame != null) _coinTextEndGame.Value = _scoreValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Counts the label from <paramref name="from"/> to <paramref name="to"/>, showing whole coins.</summary>
    private void AnimateCounter(int from, int to)
    {
        _counterTween?.Kill();
        _counterTween = Tweens.Value(from, to, CounterSeconds, ShowCounter, Easing.Default, owner: this);
    }

    private int _counterShown;
    private Text? _counterLabel;

    /// <summary>The label changes text only when the whole number does, so a running count does not build a string every frame.</summary>
    private void ShowCounter(float value)
    {
        if (_coinTextMain == null || !_coinTextMain.IsAlive) return;
        int whole = (int)value;
        if (whole == _counterShown && ReferenceEquals(_counterLabel, _coinTextMain)) return;
        _counterShown = whole;
        _counterLabel = _coinTextMain;
        _coinTextMain.Value = whole.ToString(CultureInfo.InvariantCulture);
    }

    private void PlayCoinBounce()
    {
        if (_coinScale != null && _coinScale.IsAlive && _coinScale.Has(CoinBounce)) _coinScale.Play(CoinBounce);
    }
}
