/*
 * Carries the outcome and figures of one simulated round and turns them into the single key=value
 * line that the simulate command prints.
 */
namespace Ragbrawl.Game.Simulation;

public enum RoundWinner { None, Blue, Red }

public enum RoundCause { Knockout, Health, Unresolved }

/// <summary>How one simulated round went.</summary>
public readonly record struct RoundRecord(int Number, int Arena, RoundWinner Winner, RoundCause Cause, int Steps, float Upright, float Framed, int BlueAbilities, int RedAbilities, int BlueWeapon = 0, int RedWeapon = 0)
{
    /// <summary>
    /// Invariant formatting keeps a decimal point under every machine culture: a Framed of 0.98765
    /// prints as 0.988.
    /// </summary>
    public string Line() => FormattableString.Invariant(
        $"round {Number}: winner={Name(Winner)} cause={Name(Cause)} steps={Steps} upright={Upright:0.00} framed={Framed:0.000} abilities={BlueAbilities}/{RedAbilities} arena={Arena} weapons={BlueWeapon}/{RedWeapon}");

    private static string Name(RoundWinner w) => w switch { RoundWinner.Blue => "blue", RoundWinner.Red => "red", _ => "none" };

    /// <summary>
    /// Unresolved falls to the default arm, so a cause added to the enum prints as unresolved until
    /// it gets its own.
    /// </summary>
    private static string Name(RoundCause c) => c switch { RoundCause.Knockout => "knockout", RoundCause.Health => "health", _ => "unresolved" };
}
