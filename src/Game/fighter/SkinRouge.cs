namespace Ragbrawl.Game.Fighter;

/// <summary>Marks a picture or button of the right (red) fighter's skin screens with the skin it stands for.</summary>
public sealed class SkinRouge : Component
{
    public int num;
    public int UnlockNum;
    public bool Accessible;
}
