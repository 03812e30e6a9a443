namespace Ragbrawl.Game.Meta;

/// <summary>Colours the picture of a scene cover: a world sprite or an interface image, whichever the object has.</summary>
internal static class SceneCover
{
    public static void Paint(GameObject cover, float red, float green, float blue, float alpha)
    {
        var colour = new Color(red, green, blue, alpha);
        if (cover.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = colour;
        if (cover.GetComponent<Graphic>() is { } graphic) graphic.Color = colour;
    }

    public static Color Current(GameObject cover) =>
        cover.GetComponent<SpriteRenderer>()?.Color ?? cover.GetComponent<Graphic>()?.Color ?? Color.Black;
}
