/*
 * Runs a health bar on each physics step: it reacts to the current Hp, ends the round or survival
 * run when the bar is empty, and redraws it. Start must have found the manager first, since a bar
 * without a live one never ends a round. The manager's _isStop, shared by both bars, is set by
 * whichever ending runs and keeps later steps from ending the round again.
 */
using System.Globalization;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Match;

public sealed partial class barre
{
    public const string ReplaySurvival = "Replay Survival";

    protected override void Start()
    {
        OptionPlay = GameManager.For(Runtime);
        if (!SurvivalModeOff && highScore != null)
            highScore.Text = Localisation.ResourceManager.Text(Runtime, "survival_best_hud", BestScore.Read(Store, Log).ToString(CultureInfo.InvariantCulture));
        TimeDisappeair = LabelSteps;
        HeightBarre = Transform.LocalScale.Y;
        _gameBegin = FindObjectOfType<GameBegin>();
    }

    protected override void FixedUpdate()
    {
        // Refilled ahead of the empty test, so no round ends in the menu scene.
        if (Runtime.ActiveScene?.Name == SceneNames.Menu) Hp = 1;
        // Must precede the empty test: a revival refills Hp and clears _isStop, which would
        // otherwise end the run again.
        if (RewardDisplay) Revive();
        FlashLabels();

        if (Hp <= 0)
        {
            Hp = 0;
            if (OptionPlay != null && OptionPlay.IsAlive && !OptionPlay._isStop) EndRound(OptionPlay);
            CheckReplayTaps();
        }

        if (!SurvivalModeOff && score != null)
        {
            // Halves round away from zero, so 2.5 shows as 3, not the 2 of .NET's default
            // rounding.
            int rounded = (int)MathF.Round(_scoreValue, MidpointRounding.AwayFromZero);
            if (rounded != _shownScore)
            {
                _shownScore = rounded;
                score.Text = rounded.ToString(CultureInfo.InvariantCulture);
            }
        }
        Draw();
    }

    /// <summary>The labels beside the bar show for <see cref="LabelSteps"/> steps after every change of health.</summary>
    private void FlashLabels()
    {
        // A change at step 1 sets 100, and the same step lowers it to 99; the labels are hidden on
        // step 101. The alpha of TexteRouge stands for both labels.
        bool changed = Hp != HpMemo;
        if (changed) TimeDisappeair = LabelSteps;
        HpMemo = Hp;
        if (TimeDisappeair >= 1 || changed)
        {
            TimeDisappeair -= 1;
            if (TexteRouge != null && TexteRouge.Color.a < 1) SetLabelAlpha(1);
        }
        else if (TexteRouge != null && TexteRouge.Color.a > 0) SetLabelAlpha(0);
    }

    private void SetLabelAlpha(float alpha)
    {
        if (TexteVert != null) TexteVert.Color = TexteVert.Color.WithAlpha(alpha);
        if (TexteRouge != null) TexteRouge.Color = TexteRouge.Color.WithAlpha(alpha);
    }

    /// <summary>The bar shrinks toward its left end: width <see cref="Hp"/> of a unit bar centred on the origin.</summary>
    private void Draw()
    {
        // The left edge stays at -0.5: Hp 0.4 gives centre -0.3 and width 0.4, spanning -0.5 to
        // -0.1.
        var position = new Vector3(Hp * 0.5f - 0.5f, 0, 0);
        var scale = new Vector3(Hp, HeightBarre, 0);
        // Only a real change touches the transform.
        if (Transform.LocalPosition != position) Transform.LocalPosition = position;
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }

    private void EndRound(GameManager manager)
    {
        RoundResult.Freeze(Find(RoundResult.HeadBlue));
        // The bar's playerOne flag is passed as the winner: where it is set, emptying this bar
        // scores for player one.
        if (SurvivalModeOff) RoundResult.Decide(manager, _gameBegin, playerOneWins: playerOne);
        else EndSurvivalRun(manager);
    }

    /// <summary>While the bar is empty a tap on "Replay Survival" reloads the scene.</summary>
    private void CheckReplayTaps()
    {
        var touches = Input.StepTouches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase != TouchPhase.Began) continue;
            var camera = Runtime.Rendering.MainCamera;
            var world = Runtime.ActiveScene?.Physics;
            if (camera == null || world == null) return;
            var hit = world.OverlapPoint(camera.ScreenToWorldPoint(touches[i].Position));
            if (hit != null && hit.GameObject.Name == ReplaySurvival)
            {
                SceneManager.ReloadActiveScene();
                return;
            }
        }
    }
}
