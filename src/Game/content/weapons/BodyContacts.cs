using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Puts the body-contact rules on every piece of a fighter; the fight scene calls it for both fighters.</summary>
public static class BodyContacts
{
    public static void AttachBodyContacts(FighterRig rig)
    {
        var hits = CombatSounds.For(rig.Root.Runtime).BodyHits;
        foreach (var bone in rig.Bones)
        {
            var part = bone.GameObject.AddComponent<skinad>();
            part.Player1 = !rig.Red;
            (part.CoupStickman1, part.CoupStickman2, part.CoupStickman3) = (hits[0], hits[1], hits[2]);
        }
    }
}
