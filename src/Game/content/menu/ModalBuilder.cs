using Ragbrawl.Game.Content.UI;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The frame of the manager's modal panels: a full-screen layer that dims what is behind and
/// takes its taps, a card in the middle, and the pop-in and fold-away animations. The game
/// stands still while a modal is shown, unless it is one of the menu's own panels, which may
/// open while the menu is still fading in.
/// </summary>
public static class ModalBuilder
{
    public static (GameObject Root, GameObject Card) Frame(GameObject screen, string name, Vector2 size, bool pauses = true)
    {
        var root = UIKit.Rect(screen, name, Place.Fill).GameObject;
        root.AddComponent<CanvasGroup>();
        if (pauses) root.AddComponent<PauseWhileActive>();
        UIKit.Backdrop(root);
        var card = UIKit.Panel(root, "Card", Place.Center(0, 0, size.X, size.Y), PanelStyle.Card).GameObject;
        return (root, card);
    }

    /// <summary>The opening pop (<paramref name="openClip"/>) and the closing fold, whose end runs <paramref name="onClosed"/>; the panel starts hidden.</summary>
    public static Animator Animate(GameObject root, GameObject card, string openClip, string closeClip, Action onClosed)
    {
        var anim = root.AddComponent<Animator>();
        anim.Add(PageMotion.Pop(openClip, root, card.Transform));
        anim.Add(PageMotion.Fold(closeClip, root, card.Transform, onClosed));
        root.SetActive(false);
        return anim;
    }
}
