using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content;

/// <summary>
/// Against the computer the one player is blue whichever hand plays, so the joystick in use
/// wears blue's colours: on the right-hand joystick this swaps its base, knob and hint pictures
/// for <see cref="playerBase"/> and <see cref="playerKnob"/> at the start of a one-player fight.
/// </summary>
public sealed class JoystickPlayerColour : Component
{
    public Sprite? playerBase, playerKnob;

    protected override void Start()
    {
        var manager = GameManager.For(Runtime);
        if (manager == null || !manager.OnePlayer || playerBase == null || playerKnob == null) return;
        if (GetComponent<Image>() is { } own) own.Sprite = playerBase;
        if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<Image>() is { } knob) knob.Sprite = playerKnob;
        if (Transform.ChildCount > 1 && Transform.GetChild(1).GameObject.GetComponent<Image>() is { } hint) hint.Sprite = playerBase;
    }
}
