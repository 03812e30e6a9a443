using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>The parts of the manager's own canvas that outlive scenes: the coin award and the online search popup.</summary>
public static class ManagerOverlays
{
    public static void Build(GameManager manager, GameObject screen)
    {
        CoinPanelBuilder.Build(manager, screen);
        OnlinePopupBuilder.Build(manager, screen, Portraits(), flags: null);
    }

    /// <summary>
    /// Portrait per skin number. Only skin 0 is drawn so far (its head, in the blue side colour's
    /// white base); the other entries stay empty, and an empty portrait is simply not shown.
    /// </summary>
    private static Sprite?[] Portraits()
    {
        var portraits = new Sprite?[GameManager.SkinCount];
        portraits[0] = FighterSkins.CreateAtlas().GetSprite("0" + FighterSkins.SuffixOf("sprHead"));
        return portraits;
    }
}
