using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Arena;

/// <summary>
/// The void under the survival course: player one falling in loses all health (the run ends as a
/// fall); an enemy falling in is gone.
/// </summary>
public sealed class FallZone : Component
{
    /// <summary>The player's health-and-score bar.</summary>
    public barre? JoueurVIe;

    /// <summary>Set when the player fell, so the run's end can be told from a loss of health.</summary>
    public bool PlayerFell;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var go = other.GameObject;
        bool ghostOfPlayer = go.Layer == Layers.Ghost && go.Transform.Parent?.GameObject.Name == "Player";
        if (go.Layer == Layers.BlueBody || ghostOfPlayer)
        {
            if (JoueurVIe != null && JoueurVIe.Hp > 0)
            {
                PlayerFell = true;
                JoueurVIe.Hp = 0;
            }
            return;
        }
        if (go.Layer != Layers.RedBody) return;
        // A walker goes whole; a wisp is its own body.
        var enemy = go.GetComponent<Fighter.skinad>()?.AIAllBody ?? (go.GetComponent<Fighter.Ai_HP>() != null ? go : null);
        if (enemy != null && enemy.ActiveSelf) enemy.SetActive(false);
    }
}
