/*
 * Supplies the flag designs for six countries as pairs of a lower-case code and a drawing routine.
 * Nothing is drawn when the list is made: each routine runs later on a fresh painter, and its
 * calls go from background to detail so that later shapes cover earlier ones.
 */
namespace Ragbrawl.Game.Content.Countries;

public static partial class FlagBook
{
    private static void UnitedStates(FlagPainter f)
    {
        var stripes = new string[13];
        for (int i = 0; i < 13; i++) stripes[i] = i % 2 == 0 ? "#B22234" : White;
        f.Horizontal(stripes);
        // The canton spans the top seven of thirteen stripes, so it ends at 0.5 − 7/13 ≈ −0.04.
        // Integer division would give 0 and flatten it.
        float bottom = 0.5f - 7f / 13;
        f.Rect(V(-0.75f, 0.5f), V(-0.15f, bottom), "#3C3B6E");
        // Rows alternate six and five stars, odd ones shifted half a step: 28 in all.
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < 6 - row % 2; col++)
                f.Disc(V(-0.7f + col * 0.1f + (row % 2) * 0.05f, 0.45f - row * 0.085f), 0.018f, White);
    }

    private static void MapleLeaf(FlagPainter f, Vector2 c, float k)
    {
        Vector2[] half =
        {
            new(0f, 0.95f), new(0.13f, 0.68f), new(0.3f, 0.76f), new(0.24f, 0.3f), new(0.48f, 0.52f), new(0.56f, 0.38f), new(0.84f, 0.44f),
            new(0.74f, 0.18f), new(0.88f, 0.1f), new(0.5f, -0.2f), new(0.56f, -0.36f), new(0.07f, -0.3f), new(0.07f, -0.72f),
        };
        var leaf = new List<Vector2>();
        foreach (var p in half) leaf.Add(c + p * k);
        // Walks the right half backwards with x negated, so the outline closes without crossing
        // itself. Stopping at 1 avoids repeating the tip on the axis: 13 + 12 = 25 points.
        for (int i = half.Length - 1; i >= 1; i--) leaf.Add(c + new Vector2(-half[i].X, half[i].Y) * k);
        f.Polygon("#D80621", leaf.ToArray());
    }

    private static IEnumerable<FlagDesign> Americas() => new FlagDesign[]
    {
        new("ar", f => f.Horizontal("#75AADB", White, "#75AADB").Star(V(0, 0), 0.12f, "#F6B40E", 12).Disc(V(0, 0), 0.07f, "#F6B40E")),
        new("br", f =>
        {
            f.Field("#009C3B").Polygon("#FFDF00", V(-0.62f, 0f), V(0f, 0.4f), V(0.62f, 0f), V(0f, -0.4f));
            f.Disc(V(0, 0), 0.22f, "#002776").Line(White, 0.045f, ShapeArc(V(0.05f, -0.35f), 0.4f, 125, 62));
        }),
        new("ca", f =>
        {
            f.Bands(true, new[] { 1f, 2f, 1f }, "#D80621", White, "#D80621");
            MapleLeaf(f, V(0, -0.02f), 0.28f);
        }),
        new("cl", f => f.Horizontal(White, "#D52B1E").Rect(V(-0.75f, 0.5f), V(-0.25f, 0f), "#0039A6").Star(V(-0.5f, 0.25f), 0.13f, White)),
        new("mx", f =>
        {
            f.Vertical("#006847", White, "#CE1126");
            f.Ring(V(0, -0.02f), 0.15f, 0.04f, "#4A8A3A").Disc(V(0, 0.02f), 0.1f, "#8C5A2B").Disc(V(0.05f, 0.08f), 0.035f, "#8C5A2B");
        }),
        new("us", UnitedStates),
    };

    private static Vector2[] ShapeArc(Vector2 c, float r, float from, float to) => Skins.ShapeKit.Arc(c, r, from, to, 10);
}
