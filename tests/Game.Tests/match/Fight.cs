using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Match;

/// <summary>The real fight scene, set up through the match manager before its first step.</summary>
internal static class Fight
{
    public static (Runtime Rt, GameManager Gm, GameBegin Begin) Start(Action<GameManager>? setup = null)
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        var gm = rt.Manager();
        setup?.Invoke(gm);
        rt.Step();
        return (rt, gm, rt.FindObjectOfType<GameBegin>()!);
    }

    public static barre Bar(this GameBegin begin, bool red) => (red ? begin.BarreDroite : begin.BarreGauche)!.GetComponentInChildren<barre>(includeInactive: true)!;
}
