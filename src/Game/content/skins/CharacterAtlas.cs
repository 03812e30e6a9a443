using System.Runtime.CompilerServices;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>
/// The character atlas: every skin's seven part pictures ("0_head" … "14_foot") and the black
/// outline copy of each ("3_head_outline"). One atlas per game, built the first time it is asked for.
/// </summary>
public static class CharacterAtlas
{
    public const string Name = "characters";
    public const string OutlineSuffix = "_outline";

    private static readonly ConditionalWeakTable<Runtime, SpriteAtlas> ByRuntime = new();

    public static SpriteAtlas Get(Runtime runtime) => ByRuntime.GetValue(runtime, static _ => Build());

    /// <summary>A new atlas with every skin.</summary>
    public static SpriteAtlas Build()
    {
        var atlas = new SpriteAtlas(Name);
        for (int k = 0; k < SkinBook.Count; k++)
        {
            foreach (var part in SkinBook.All[k].Draw(k))
            {
                atlas.Add(part);
                atlas.Add(SpriteOutlines.Of(part, FighterSkins.OutlineWidth));
            }
        }
        return atlas;
    }
}
