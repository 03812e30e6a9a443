namespace Ragbrawl.Game.Fighter;

/// <summary>Marks a picture or button of the left (blue) fighter's skin screens with the skin it stands for.</summary>
public sealed class SkinBleu : Component
{
    public int num;
    public int UnlockNum;
    public bool Accessible;
}
