using System.Globalization;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The survival run's end panel. It first offers a revival through a rewarded video while a
/// countdown runs out (the No-thanks button shows past half of it); then it shows the result
/// with the score and the best score and pays five coins a point; its buttons play again or go home.
/// </summary>
public sealed class GameOverClick : Component, IGameOverPanel
{
    public Text? textScore, textHighScore;
    /// <summary>The revival offer.</summary>
    public GameObject? survivalView { get; set; }
    /// <summary>The final result.</summary>
    public GameObject? _gameoverView;
    public GameObject? _btNoThanks;
    /// <summary>The countdown picture; its fill runs from 1 to 0.</summary>
    public Image? _eff;
    /// <summary>Fill lost per second.</summary>
    public float _speedEff = 0.2f;
    public int _score, _bestScore;
    public GameObject? _leftJoystick, _rightJoystick;
    public bool _isJoystickLeft, _isJoystickRight;

    private Action _onReward = null!, _replay = null!;

    protected override void Awake()
    {
        _onReward = Revive;
        _replay = () => SceneManager.ReloadActiveScene();
    }

    public void Init(int score, int bestScore)
    {
        _score = score;
        _bestScore = bestScore;
        survivalView?.SetActive(true);
        if (_eff != null) _eff.FillAmount = 1;
        _btNoThanks?.SetActive(false);
        _isJoystickLeft = _leftJoystick != null && _leftJoystick.ActiveSelf;
        _isJoystickRight = _rightJoystick != null && _rightJoystick.ActiveSelf;
        _leftJoystick?.SetActive(false);
        _rightJoystick?.SetActive(false);
    }

    protected override void Update()
    {
        if (survivalView == null || !survivalView.ActiveInHierarchy || _eff == null || _eff.FillAmount <= 0) return;
        _eff.FillAmount -= _speedEff * Time.DeltaTime;
        if (_eff.FillAmount < 0.5f && _btNoThanks != null && !_btNoThanks.ActiveSelf) _btNoThanks.SetActive(true);
        if (_eff.FillAmount < 0.01f) CloseRevival();
    }

    /// <summary>No revival: the result, and the coins for the score.</summary>
    public void CloseRevival()
    {
        if (survivalView != null && !survivalView.ActiveSelf && _gameoverView != null && _gameoverView.ActiveSelf) return;
        survivalView?.SetActive(false);
        _gameoverView?.SetActive(true);
        if (textScore != null) textScore.Value = Localisation.ResourceManager.Text(Runtime, "survival_score", _score.ToString(CultureInfo.InvariantCulture));
        if (textHighScore != null) textHighScore.Value = Localisation.ResourceManager.Text(Runtime, "survival_best", _bestScore.ToString(CultureInfo.InvariantCulture));
        GameManager.For(Runtime)?.ShowCoin(1);
    }

    /// <summary>A revival for a rewarded video: the run goes on once the video is watched.</summary>
    public void ClickRevival()
    {
        var ads = AdsManager.For(Runtime);
        if (ads != null) ads.ShowRewardVideo(_onReward, "");
        else Revive();
    }

    public void OnGameOverClick()
    {
        var ads = AdsManager.For(Runtime);
        if (ads != null) ads.ShowInterstial(PositionAds.gameplay_end_game, _replay, "OnGameOverClick");
        else _replay();
    }

    public void OnHomeClick() => GameManager.For(Runtime)?.OnHomeClick();

    /// <summary>The back key while the panel shows: on the offer it is No thanks (once that shows), on the
    /// result it is Home. False when the panel is not up, so the key can pause the fight instead.</summary>
    public bool Back()
    {
        if (_gameoverView is { ActiveInHierarchy: true }) OnHomeClick();
        else if (survivalView is { ActiveInHierarchy: true }) { if (_btNoThanks is { ActiveSelf: true }) CloseRevival(); }
        else return false;
        return true;
    }

    private void Revive()
    {
        var bars = Runtime.FindObjectsOfType<barre>(includeInactive: true);
        for (int i = 0; i < bars.Count; i++) bars[i].RewardDisplay = true;
        _leftJoystick?.SetActive(_isJoystickLeft);
        _rightJoystick?.SetActive(_isJoystickRight);
    }
}
