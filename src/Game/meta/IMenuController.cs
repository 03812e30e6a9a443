namespace Ragbrawl.Game.Meta;

/// <summary>
/// What the match manager asks of the menu scene's controller when one is loaded: leave the
/// set-up page, and open the shop.
/// </summary>
public interface IMenuController
{
    void OnBack();

    void OpenShop();
}
