using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Dresses a fighter in the skin saved for its side when the scene starts: every sprite slot
/// takes the atlas picture named by the skin number and the slot's part. Skin 0 is worn tinted
/// in the side colour; every other skin shows its own colours.
/// </summary>
public sealed class ReSkinCharacter : Component
{
    /// <summary>Skin 0's tint on player one and on player two.</summary>
    public static readonly Color BlueTint = Color.FromBytes(0, 255, 224);
    public static readonly Color RedTint = Color.FromBytes(255, 255, 0);

    public bool isB;
    public SpriteAtlas? charAtlas;
    public SpriteRenderer? sprHead, body, body_1, leftArm, rightArm, leftHand, rightHand, leftFemoral, rightFemoral, leftFoot, rightFoot;

    /// <summary>The skin shown since start.</summary>
    public int Skin { get; private set; }

    protected override void Start()
    {
        if (charAtlas == null)
        {
            Runtime.Log.Error($"{GameObject.Name}: no character atlas, the fighter keeps its pictures");
            return;
        }
        int k = (isB ? SaveKeys.LeftSkin : SaveKeys.RightSkin).Read(Runtime.Store);
        if (charAtlas.GetSprite(PartName(k, "_head")) == null)
        {
            // A save from elsewhere may hold a number this game does not draw.
            Runtime.Log.Warning($"{GameObject.Name}: no skin {k} in '{charAtlas.Name}', skin 0 is worn instead");
            k = 0;
        }
        Skin = k;
        var colour = TintFor(k, isB);
        Dress(sprHead, k, "_head", colour);
        Dress(body, k, "_body", colour);
        Dress(body_1, k, "_body_1", colour);
        Dress(leftArm, k, "_arm", colour);
        Dress(rightArm, k, "_arm", colour);
        Dress(leftHand, k, "_hand", colour);
        Dress(rightHand, k, "_hand", colour);
        Dress(leftFemoral, k, "_femoral", colour);
        Dress(rightFemoral, k, "_femoral", colour);
        Dress(leftFoot, k, "_foot", colour);
        Dress(rightFoot, k, "_foot", colour);
    }

    /// <summary>The colour a skin is shown in: skin 0 takes its side's colour, every other skin its own.</summary>
    public static Color TintFor(int skin, bool blue) => skin != 0 ? Color.White : blue ? BlueTint : RedTint;

    private static string PartName(int k, string part) => k.ToString(System.Globalization.CultureInfo.InvariantCulture) + part;

    private void Dress(SpriteRenderer? slot, int k, string part, Color colour)
    {
        if (slot == null) return;
        if (charAtlas!.GetSprite(PartName(k, part)) is { } sprite) slot.Sprite = sprite;
        slot.Color = colour;
    }
}
