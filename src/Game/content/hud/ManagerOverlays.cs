using Ragbrawl.Game.Content.Countries;
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>The parts of the manager's own canvas that outlive scenes: the coin award and the online search popup.</summary>
public static class ManagerOverlays
{
    public static void Build(GameManager manager, GameObject screen)
    {
        CoinPanelBuilder.Build(manager, screen);
        OnlinePopupBuilder.Build(manager, screen, Portraits(), CountryFlags.CreateAtlas());
    }

    /// <summary>Portrait per skin number.</summary>
    private static Sprite?[] Portraits()
    {
        var portraits = new Sprite?[GameManager.SkinCount];
        for (int k = 0; k < portraits.Length; k++) portraits[k] = SkinPortraits.For(k);
        return portraits;
    }
}
