/*
 * Builds a single hidden card as a vertical stack: caption, walkers with their text, wisp with its
 * text, then the scoring rule. The pictures and tint come from SurvivalEnemies, so the card
 * matches the enemies it announces.
 */
using Ragbrawl.Game.Content.Survival;
using Ragbrawl.Game.Content.UI;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The survival set-up's right card (<c>enemySurvival</c>), where the opponent's preview stands in
/// the other modes: who waits on the course and how the run scores. Built hidden.
/// </summary>
public static class SurvivalCardBuilder
{
    public static GameObject Build(GameObject page)
    {
        // Anchored to the middle of the page's right edge and sized from PreviewBuilder's
        // constants, so the card follows when the previews are moved or resized.
        var place = new Place(new Vector2(1, 0.5f), new Vector2(-PreviewBuilder.EdgeGap, PreviewBuilder.Drop), new Vector2(PreviewBuilder.Width, PreviewBuilder.Height));
        var card = UIKit.Panel(page, "enemySurvival", place, MenuStyle.Card).GameObject;
        UIKit.Label(card, "Caption", Localisation.ResourceManager.Text(card, "menu_enemies"), MenuStyle.Caption with { Color = Palette.RedAccent }, Place.Top(8, PreviewBuilder.Width - 24, 64));
        UIKit.Icon(card, "Walkers", MenuIcons.TwoPlayers, Place.Top(84, 130, 130), SurvivalEnemies.WalkerTint);
        UIKit.Label(card, "Walkers Text", Localisation.ResourceManager.Text(card, "menu_knock_walkers"), MenuStyle.Name, Place.Top(220, PreviewBuilder.Width - 24, 36));
        UIKit.Icon(card, "Wisp", SurvivalEnemies.WispSprite(), Place.Top(274, 70, 105), Color.White);
        UIKit.Label(card, "Wisp Text", Localisation.ResourceManager.Text(card, "menu_swat_wisps"), MenuStyle.Name, Place.Top(386, PreviewBuilder.Width - 24, 36));
        // The offsets are fixed distances from the top, and this text ends at 450 + 70 = 520, so
        // PreviewBuilder.Height has to leave room for that.
        UIKit.Label(card, "Rule", Localisation.ResourceManager.Text(card, "menu_survival_rule"), MenuStyle.Small, Place.Top(450, PreviewBuilder.Width - 24, 70));
        card.SetActive(false);
        return card;
    }
}
