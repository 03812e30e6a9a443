namespace Ragbrawl.Game.Match;

public sealed partial class GameBegin
{
    /// <summary>Releases the fighters once the start delay has run out, unless the round is already over.</summary>
    protected override void FixedUpdate()
    {
        if (_delayTime > 0) _delayTime -= Time.FixedDeltaTime;
        if (_delayTime > 0 || rbjoueur1 == null) return;
        if (SkinChoose != null && SkinChoose._isStop) return;
        if (rbjoueur1.Constraints == RigidbodyConstraints2D.None) return;
        rbjoueur1.Constraints = RigidbodyConstraints2D.None;
        if (rbjoueur2 != null) rbjoueur2.Constraints = RigidbodyConstraints2D.None;
    }
}
