namespace Ragbrawl.Game.Fighter;

public sealed partial class PlayerDirection
{
    /// <summary>A vertical deviation this large turns the aim almost straight up or down.</summary>
    private const float ChargeDeviation = 30f;

    /// <summary>One computer decision; runs every 0.5 s of game time.</summary>
    internal void lul()
    {
        decisions++;
        if (!IsHuman) SimpleDecision();
        else
        {
            WeightedDecision();
            ApplySkill();
        }
    }

    /// <summary>Stand still for 0 to 3 steps, then seek with a random deviation (or none).</summary>
    private void SimpleDecision()
    {
        PowerWeapon = Random.Range(0, 4);
        if (PowerWeapon != 2)
        {
            Devx = Random.Range(-0.7f, 0.7f);
            Devy = Random.Range(-0.7f, 0.7f);
        }
        else
        {
            Devx = Devy = 0;
            direction = Vector2.Zero;
        }
    }

    /// <summary>In a stand-off a wander, idle or shield draw seeks instead (its random draws already taken, so the sequence stays the level's); like any seek it may let the ability go.</summary>
    private bool Seek()
    {
        Devx = Devy = 0;
        PauseCherche = 1;
        return true;
    }

    /// <summary>Seek, wander, shield, jump or idle, drawn by the difficulty's weights.</summary>
    private void WeightedDecision()
    {
        if (Level < 4)
        {
            R_Ability = 1;
            R_Shield = 1;
        }
        else if (Level <= 6) R_Shield = 1;

        int C = R_Cherche, R = R_Random, S = R_Shield, J = R_Jump;
        int n = Random.Range(0, C + R + S + J + R_Rienfaire);
        PauseCherche = 1;
        ability = 1;
        bool eligible;
        if (n <= C)
        {
            Devx = Devy = 0;
            eligible = true;
        }
        else if (n <= C + R)
        {
            Devx = Random.Range(-1f, 1f);
            Devy = Random.Range(-1f, 1f);
            PauseCherche = 0;
            eligible = false;
            if (StandingOff) eligible = Seek();
        }
        else if (n <= C + R + S)
        {
            Devy = -ChargeDeviation;
            eligible = Random.Range(0, 2) == 1;
            // A shield guards against nothing from afar.
            if (StandingOff) eligible = Seek();
        }
        else if (n <= C + R + S + J)
        {
            Devy = ChargeDeviation;
            eligible = Random.Range(0, 2) == 1;
            // A jump is for reaching an opponent above; on the same level it only leaves the fighter open.
            if (StandingOff && !opponentAbove) eligible = Seek();
        }
        else
        {
            PauseCherche = 0;
            eligible = false;
            if (StandingOff) eligible = Seek();
        }

        int m = Random.Range(0, 100);
        // In a stand-off even the lowest levels use their ability as often as level 5 does: it is what ends a round.
        int abilityChance = AbilityChance();
        if (eligible && m <= abilityChance && MathF.Abs(Devy) != ChargeDeviation) ability = 0;
    }
}
