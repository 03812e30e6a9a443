namespace Ragbrawl.Game.Meta;

/// <summary>The game's own store page, built from the application identifier and nothing else.</summary>
public static class StorePage
{
    public const string Prefix = "market://details?id=";

    public static string Address(IPlatform platform) => Prefix + platform.ApplicationId;

    public static void Open(IPlatform platform) => platform.OpenUrl(Address(platform));
}
