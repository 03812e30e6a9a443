namespace Ragbrawl.Game.Meta;

/// <summary>
/// What the match manager asks of the menu scene's controller when one is loaded: leave the
/// set-up page, open the shop, and reach the two fighter previews of the set-up page (their
/// weapon pictures, opponent level and visibility follow the manager's choices).
/// </summary>
public interface IMenuController
{
    void OnBack();

    void OpenShop();

    /// <summary>The left (blue) preview, carrying a <see cref="PlayerMenu"/>.</summary>
    GameObject? Player1 { get; }

    /// <summary>The right (red) preview, carrying a <see cref="PlayerMenu"/>.</summary>
    GameObject? Player2 { get; }
}
