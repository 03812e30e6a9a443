using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>
/// Puts the appearance components on a built fighter: <see cref="ReSkinCharacter"/> on the root
/// with the eleven slots, an <see cref="OutlineCharacter"/> behind every part picture (the limb
/// pieces that copy a slot included) and a wider one in the side colour behind the whole fighter
/// (its rim), a white copy over every part that a hit flashes (<see cref="PartFlash"/>), and an <see cref="AccessoryDisplay"/> on the head.
/// </summary>
public static class FighterAppearance
{
    public const string OutlineObject = "Outline";
    public const string AccessoryObject = "Accessory";
    public const string RimObject = "Rim";
    public const string FlashObject = "Flash";
    /// <summary>The white of a struck part's flash: nearly opaque, so even the darkest skin lights up.</summary>
    public static readonly Color FlashColour = Color.White.WithAlpha(0.9f);
    /// <summary>How far the side-coloured rim shows past the dark outline, units.</summary>
    public const float RimWidth = 0.09f;
    /// <summary>Behind every part and outline of the fighter, so the rim only shows round the figure's edge.</summary>
    public const int RimOrder = -2;
    /// <summary>The rim's opacity: strong enough to carry on dark skies, soft enough to read as a glow.</summary>
    public const float RimAlpha = 0.85f;

    /// <summary>Dresses the fighter once; a second call returns the components already there.</summary>
    public static ReSkinCharacter Attach(FighterRig rig, SpriteAtlas characters, SpriteAtlas accessories)
    {
        if (rig.Root.GetComponent<ReSkinCharacter>() is { } existing) return existing;
        var skin = rig.Root.AddComponent<ReSkinCharacter>();
        skin.isB = !rig.Red;
        skin.charAtlas = characters;
        SpriteRenderer? Slot(string name) => rig.Slots.TryGetValue(name, out var sr) ? sr : null;
        skin.sprHead = Slot("sprHead");
        skin.body = Slot("body");
        skin.body_1 = Slot("body_1");
        skin.leftArm = Slot("leftArm");
        skin.rightArm = Slot("rightArm");
        skin.leftHand = Slot("leftHand");
        skin.rightHand = Slot("rightHand");
        skin.leftFemoral = Slot("leftFemoral");
        skin.rightFemoral = Slot("rightFemoral");
        skin.leftFoot = Slot("leftFoot");
        skin.rightFoot = Slot("rightFoot");

        var flashes = new List<SpriteRenderer?>();
        foreach (var bone in rig.Bones)
        {
            var t = bone.Transform;
            flashes.Clear();
            for (int i = 0; i < t.ChildCount; i++)
            {
                var part = t.GetChild(i).GameObject;
                if (Array.IndexOf(FighterSkins.Slots, part.Name) < 0 || part.GetComponent<SpriteRenderer>() is not { } shown) continue;
                AddOutline(part, shown, OutlineObject, shown.SortingOrder - 1, FighterSkins.OutlineWidth, Color.Black);
                AddOutline(part, shown, RimObject, RimOrder, FighterSkins.OutlineWidth + RimWidth, RimColour(rig.Red));
                var flash = AddOutline(part, shown, FlashObject, shown.SortingOrder, 0.01f, FlashColour);
                flash.Enabled = false;
                flashes.Add(flash);
            }
            if (flashes.Count > 0 && bone.GameObject.GetComponent<PartFlash>() == null)
                bone.GameObject.AddComponent<PartFlash>().copies = flashes.ToArray();
        }

        if (rig.HeadSprite != null)
        {
            var hat = rig.Root.Scene.Create(AccessoryObject, rig.HeadSprite);
            hat.Layer = rig.HeadSprite.Layer;
            var sr = hat.AddComponent<SpriteRenderer>();
            var head = rig.HeadSprite.GetComponent<SpriteRenderer>();
            sr.SortingLayer = head?.SortingLayer ?? SortingLayer.Default;
            sr.SortingOrder = head?.SortingOrder ?? 0;
            var display = hat.AddComponent<AccessoryDisplay>();
            display.isB = !rig.Red;
            display.atlas = accessories;
            display.spriteRenderer = sr;
        }
        return skin;
    }

    /// <summary>The same for a fighter in a game: the game's own atlases.</summary>
    public static ReSkinCharacter Attach(FighterRig rig) =>
        Attach(rig, CharacterAtlas.Get(rig.Root.Runtime), Accessories.Get(rig.Root.Runtime));

    /// <summary>The glow round a fighter in its side colour, whatever its skin: it carries the figure on dark arenas, the dark outline inside it on pale ones.</summary>
    public static Color RimColour(bool red) => FighterMarks.SideColour(red).WithAlpha(RimAlpha);

    /// <summary>
    /// A grown copy of the part's picture behind it: the outline one step behind its part (over the
    /// parts further back, under its own picture), the rim behind the whole fighter.
    /// </summary>
    private static SpriteRenderer AddOutline(GameObject part, SpriteRenderer shown, string name, int order, float grow, Color colour)
    {
        var go = part.Scene.Create(name, part);
        go.Layer = part.Layer;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.SortingLayer = shown.SortingLayer;
        sr.SortingOrder = order;
        var outline = go.AddComponent<OutlineCharacter>();
        outline.grow = grow;
        outline.colour = colour;
        return sr;
    }
}
