namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// How each prop shows in the map picker's small picture of its arena: where the round will
/// bring it, not where it waits (trains nosing in, a meteor and a crate on their way down).
/// </summary>
internal static class PropPictures
{
    public static IEnumerable<(Sprite Sprite, Vector2 At)> For(ArenaProp prop, ArenaPalette palette)
    {
        switch (prop)
        {
            case MineProp mine:
                yield return (PropSprites.Mine(), mine.At);
                break;
            case CrateRainProp rain:
                float mid = (rain.X0 + rain.X1) / 2;
                yield return (PropSprites.Crate(rain.Size), new Vector2(mid + (rain.X1 - rain.X0) * 0.2f, MathF.Min(rain.Y0, ArenaPictures.WorldCentre.Y + 7)));
                yield return (PropSprites.Crate(rain.Size), new Vector2(mid - (rain.X1 - rain.X0) * 0.25f, MathF.Min(rain.Y0, ArenaPictures.WorldCentre.Y + 7) - 3));
                break;
            case MeteorShowerProp shower:
                yield return (PropSprites.Meteor(PropBuilder.MeteorRadius), new Vector2(shower.X - shower.Spread * 0.45f, 7.5f));
                yield return (PropSprites.Meteor(PropBuilder.MeteorRadius), new Vector2(shower.X + shower.Spread * 0.25f, 5.5f));
                break;
            case StationProp station:
                foreach (var (line, name, colour) in new[] { (station.Upper, "Train 1", palette.Accent), (station.Lower, "Train 2", palette.Prop) })
                {
                    // Nosing in from its own side, half its length inside the picture.
                    float edge = ArenaPictures.WorldWidth / 2;
                    float x = line.FromLeft ? -edge - line.Length * 0.5f + 6 : edge + line.Length * 0.5f - 6;
                    yield return (PropSprites.Train(name, line.Length, line.Height, colour), new Vector2(x, line.Rail + line.Height / 2));
                }
                yield return (PropSprites.StationSign(palette.Wall), station.Sign);
                yield return (Lit(), station.Sign + PropSprites.LampUpper);
                yield return (Lit(), station.Sign + PropSprites.LampLower);
                break;
        }
    }

    private static Sprite Lit()
    {
        var glow = PropSprites.LampGlow();
        var shapes = new List<SpriteShape>(glow.Shapes.Count);
        foreach (var s in glow.Shapes) shapes.Add(s with { Fill = s.Fill.WithAlpha(0.3f) });
        return new Sprite("Lit lamp", shapes, glow.Size);
    }
}
