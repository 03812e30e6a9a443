namespace Ragbrawl.Game.Content.Skins;

/// <summary>
/// The base colours of a skin, one per piece of clothing: the face and bare skin, the shirt and
/// its sleeves, the trousers, the hands (skin or gloves), the shoes and the belt; an optional
/// hair colour, and the backdrop of the skin's portrait.
/// </summary>
public sealed record SkinLook(string Name, Color Skin, Color Top, Color Sleeve, Color Bottom, Color Hands, Color Shoes, Color Belt, Color Backdrop)
{
    public Color? Hair { get; init; }
}
