namespace Ragbrawl.Game.Content.Skins;

/// <summary>The fifteen skins by number. Skin 0 is worn tinted in the side colour; the others in their own colours.</summary>
public static class SkinBook
{
    public const int Count = 15;

    public static readonly IReadOnlyList<SkinDesign> All = new SkinDesign[]
    {
        new PlainSkin(), new NinjaSkin(), new TigerSkin(), new KnightSkin(), new HoodSkin(),
        new ScarfSkin(), new RobotSkin(), new SkeletonSkin(), new PirateSkin(), new AstronautSkin(),
        new ZombieSkin(), new HeroSkin(), new PunkSkin(), new BearSkin(), new MagmaSkin(),
    };

    public static bool IsSkin(int number) => number is >= 0 and < Count;

    /// <summary>The skin's display name ("Ninja", "Tiger", …).</summary>
    public static string Name(int number) => IsSkin(number) ? All[number].Look.Name : "";
}
