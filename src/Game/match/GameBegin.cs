namespace Ragbrawl.Game.Match;

/// <summary>
/// The set-up of a scene that shows fighters ("GamePlay", and "Menu" with its backdrop arena):
/// it hides the joystick not in use, freezes and later releases the fighters, builds the arena
/// and shows the round's labels. This part holds the joystick handedness refresh that the
/// settings popup calls when it closes in the fight scene.
/// </summary>
public sealed partial class GameBegin : Component
{
    /// <summary>The left-hand joystick object.</summary>
    public GameObject? JoystickToErase;

    /// <summary>The right-hand joystick object.</summary>
    public GameObject? JoystickDroiteToErase;

    /// <summary>Found at start from the scene object "GameManager".</summary>
    public GameManager? SkinChoose;

    /// <summary>One-player modes only: shows the joystick of the player's hand and hides the other.</summary>
    public void OnChangeJoystick()
    {
        var manager = SkinChoose ?? GameManager.For(Runtime);
        if (manager == null || !manager.OnePlayer) return;
        JoystickToErase?.SetActive(manager.LeftUser);
        JoystickDroiteToErase?.SetActive(!manager.LeftUser);
    }
}
