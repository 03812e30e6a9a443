using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Tests.Fighter;

namespace Ragbrawl.Game.Tests.Skins;

/// <summary>One fighter built as the game builds it, with a skin saved for its side and an accessory chosen for it.</summary>
internal sealed class DressedFighter
{
    public FighterWorld World { get; }
    public FighterRig Rig { get; private set; } = null!;

    public DressedFighter(bool red, int storedSkin, int accessory = 0)
    {
        World = new FighterWorld((s, w) =>
        {
            (red ? SaveKeys.RightSkin : SaveKeys.LeftSkin).Write(s.Runtime.Store, storedSkin);
            if (red) w.Manager.AccesorieR = accessory;
            else w.Manager.AccesorieB = accessory;
            FighterLabScene.AddGround(s, 20);
            Rig = FighterBuilder.Build(s, red, Vector2.Zero, new FighterOptions { WithStick = false, Marker = false });
        });
    }

    public void Seconds(float seconds) => World.Steps((int)MathF.Round(seconds / World.Runtime.Time.FixedDeltaTime));
}
