/*
 * Holds one group of flag recipes, the first batch that All yields. Europe pairs each code with a
 * delegate, and nothing is drawn until that delegate is handed a FlagPainter. The painter appends
 * shapes in call order and later ones cover earlier ones, so each recipe runs from background to
 * emblem. Designs used under two codes are named methods; the rest are lambdas. Coordinates are
 * fixed numbers for a flag 1 high and 1.5 wide, except "ch", which passes a width of 1.
 */
namespace Ragbrawl.Game.Content.Countries;

public static partial class FlagBook
{
    /// <summary>
    /// Shared with the other flag groups through the partial class.
    /// </summary>
    private const string White = "#FFFFFF";

    private static void Greece(FlagPainter f)
    {
        string[] stripes = new string[9];
        // Even indices are blue, so the nine stripes begin and end in blue.
        for (int i = 0; i < 9; i++) stripes[i] = i % 2 == 0 ? "#0D5EAF" : White;
        f.Horizontal(stripes);
        // The canton is a square five stripes high: 5/9 of a height of 1, ending on a stripe edge
        // at y = -0.056.
        float side = 5f / 9;
        f.Rect(V(-0.75f, 0.5f), V(-0.75f + side, 0.5f - side), "#0D5EAF");
        // Each arm of the cross is one stripe thick, 1/18 either side of the canton's middle. The
        // level arm spans y = 0.278 to 0.167, which is exactly the third stripe.
        f.Rect(V(-0.75f + side / 2 - 1f / 18, 0.5f), V(-0.75f + side / 2 + 1f / 18, 0.5f - side), White);
        f.Rect(V(-0.75f, 0.5f - side / 2 - 1f / 18), V(-0.75f + side, 0.5f - side / 2 + 1f / 18), White);
    }

    private static void Czechia(FlagPainter f) =>
        f.Horizontal(White, "#D7141A").Polygon("#11457E", V(-0.75f, 0.5f), V(0f, 0f), V(-0.75f, -0.5f));

    private static void Serbia(FlagPainter f)
    {
        f.Horizontal("#C6363C", "#0C4076", White);
        // The shield comes after the bands, then its cross, whose upright is centred on the
        // shield's axis at x = -0.38.
        f.Polygon("#C6363C", V(-0.5f, 0.2f), V(-0.26f, 0.2f), V(-0.26f, -0.08f), V(-0.38f, -0.2f), V(-0.5f, -0.08f));
        f.Rect(V(-0.4f, 0.16f), V(-0.36f, -0.14f), White).Rect(V(-0.48f, 0.04f), V(-0.28f, 0.0f), White);
        f.Polygon("#E0B43A", V(-0.5f, 0.22f), V(-0.26f, 0.22f), V(-0.28f, 0.32f), V(-0.38f, 0.27f), V(-0.48f, 0.32f));
    }

    /// <summary>
    /// Builds a new array on each call. Codes that share a method, such as "gr" and "jr", change
    /// together when that method is edited.
    /// </summary>
    private static IEnumerable<FlagDesign> Europe() => new FlagDesign[]
    {
        new("at", f => f.Horizontal("#C8102E", White, "#C8102E")),
        new("be", f => f.Vertical("#000000", "#FDDA24", "#EF3340")),
        new("bj", f => f.Horizontal(White, "#00966E", "#D62612")),
        new("by", f =>
        {
            // Weights 2 and 1 put the seam at y = 0.5 - 2/3 = -0.167.
            f.Bands(false, new[] { 2f, 1f }, "#C8313E", "#4AA657");
            f.Rect(V(-0.75f, 0.5f), V(-0.6f, -0.5f), White);
            for (int i = 0; i < 5; i++)
            {
                // Centres run from 0.4 down to -0.4. Each diamond reaches 0.07 up and down, so
                // neighbours stay 0.06 apart and the column ends at 0.47, inside the flag.
                float y = 0.4f - i * 0.2f;
                f.Polygon("#C8313E", V(-0.675f, y + 0.07f), V(-0.63f, y), V(-0.675f, y - 0.07f), V(-0.72f, y));
            }
        }),
        new("ch", f => f.Field("#DA291C").Rect(V(-0.1f, -0.31f), V(0.1f, 0.31f), White).Rect(V(-0.31f, -0.1f), V(0.31f, 0.1f), White), 1f),
        new("cz", Czechia),
        new("de", f => f.Horizontal("#000000", "#DD0000", "#FFCE00")),
        new("dk", f => f.Field("#C8102E").Nordic(White)),
        new("ee", f => f.Horizontal("#0072CE", "#000000", White)),
        new("es", f =>
        {
            // Weights 1, 2, 1 put the seams at y = 0.25 and -0.25; the shield and crown below keep
            // between them.
            f.Bands(false, new[] { 1f, 2f, 1f }, "#AA151B", "#F1BF00", "#AA151B");
            f.Polygon("#E0B43A", V(-0.44f, 0.12f), V(-0.2f, 0.12f), V(-0.2f, -0.06f), V(-0.32f, -0.17f), V(-0.44f, -0.06f));
            // A smaller copy of the shield, leaving the gold one showing as a rim.
            f.Polygon("#AA151B", V(-0.41f, 0.09f), V(-0.23f, 0.09f), V(-0.23f, -0.05f), V(-0.32f, -0.13f), V(-0.41f, -0.05f));
            f.Polygon("#E0B43A", V(-0.42f, 0.14f), V(-0.22f, 0.14f), V(-0.24f, 0.23f), V(-0.32f, 0.19f), V(-0.4f, 0.23f));
        }),
        new("fi", f => f.Field(White).Nordic("#002F6C")),
        new("fr", f => f.Vertical("#0055A4", White, "#EF4135")),
        new("fu", f => f.Field(White).Nordic("#EF303E", "#005EB8")),
        new("gb", f => f.UnionFlag(V(-0.75f, -0.5f), V(0.75f, 0.5f))),
        new("gr", Greece),
        new("hk", Czechia),
        new("hu", f => f.Horizontal("#CE2939", White, "#477050")),
        new("ie", f => f.Vertical("#169B62", White, "#FF883E")),
        new("is", f => f.Field("#02529C").Nordic("#DC1E35", White)),
        new("it", f => f.Vertical("#009246", White, "#CE2B37")),
        new("jr", Greece),
        new("lt", f => f.Horizontal("#FDB913", "#006A44", "#C1272D")),
        new("lv", f => f.Bands(false, new[] { 2f, 1f, 2f }, "#9E3039", White, "#9E3039")),
        new("nl", f => f.Horizontal("#AE1C28", White, "#21468B")),
        new("no", f => f.Field("#BA0C2F").Nordic("#00205B", White)),
        new("pl", f => f.Horizontal(White, "#DC143C")),
        new("pt", f =>
        {
            // Weights 2 and 3 put the seam at x = -0.75 + 1.5 * 2/5 = -0.15, the axis of the ring
            // and shield.
            f.Bands(true, new[] { 2f, 3f }, "#006600", "#FF0000");
            f.Ring(V(-0.15f, 0f), 0.19f, 0.06f, "#FFE000");
            f.Polygon(White, V(-0.25f, 0.12f), V(-0.05f, 0.12f), V(-0.05f, -0.06f), V(-0.15f, -0.14f), V(-0.25f, -0.06f));
            f.Polygon("#FF0000", V(-0.22f, 0.09f), V(-0.08f, 0.09f), V(-0.08f, -0.05f), V(-0.15f, -0.1f), V(-0.22f, -0.05f));
        }),
        new("ro", f => f.Vertical("#002B7F", "#FCD116", "#CE1126")),
        new("rs", Serbia),
        new("ru", f => f.Horizontal(White, "#0039A6", "#D52B1E")),
        new("se", f => f.Field("#006AA7").Nordic("#FECC00")),
        new("si", f =>
        {
            f.Horizontal(White, "#005DA4", "#ED1C24");
            f.Polygon("#ED1C24", V(-0.5f, 0.34f), V(-0.26f, 0.34f), V(-0.26f, 0.06f), V(-0.38f, -0.06f), V(-0.5f, 0.06f));
            // The inset leaves a red rim, without which the shield's lower part would merge into
            // the blue middle band.
            f.Polygon("#005DA4", V(-0.48f, 0.32f), V(-0.28f, 0.32f), V(-0.28f, 0.07f), V(-0.38f, -0.03f), V(-0.48f, 0.07f));
            f.Polygon(White, V(-0.47f, 0.06f), V(-0.42f, 0.18f), V(-0.38f, 0.12f), V(-0.34f, 0.18f), V(-0.29f, 0.06f));
            f.Star(V(-0.38f, 0.26f), 0.035f, "#FFE000");
        }),
        new("sk", f =>
        {
            f.Horizontal(White, "#0B4EA2", "#EE1C25");
            f.Polygon(White, V(-0.52f, 0.3f), V(-0.2f, 0.3f), V(-0.2f, -0.06f), V(-0.36f, -0.24f), V(-0.52f, -0.06f));
            f.Polygon("#EE1C25", V(-0.49f, 0.27f), V(-0.23f, 0.27f), V(-0.23f, -0.05f), V(-0.36f, -0.2f), V(-0.49f, -0.05f));
            f.Rect(V(-0.38f, 0.22f), V(-0.34f, -0.08f), White).Rect(V(-0.45f, 0.14f), V(-0.27f, 0.1f), White).Rect(V(-0.43f, 0.04f), V(-0.29f, 0.0f), White);
            // Drawn last so that the hill hides the foot of the upright, which ends at y = -0.08
            // below the hill's peak at -0.01.
            f.Polygon("#0B4EA2", V(-0.47f, -0.07f), V(-0.36f, -0.01f), V(-0.25f, -0.07f), V(-0.36f, -0.19f));
        }),
        new("sp", Serbia),
        new("ua", f => f.Horizontal("#0057B7", "#FFD700")),
    };
}
