using Ragbrawl.Game.Weapons.Portals;

namespace Ragbrawl.Game.Weapons.Status;

/// <summary>The rigid bodies under a fighter root that electric effects act on: all but those marked <see cref="teleportable"/>.</summary>
internal static class FighterParts
{
    /// <summary>Fills <paramref name="into"/> (cleared first) with the shown bodies under <paramref name="root"/> that are not teleportable.</summary>
    public static void Electrified(GameObject root, List<Rigidbody2D> into)
    {
        into.Clear();
        root.GetComponentsInChildren(false, into);
        for (int i = into.Count - 1; i >= 0; i--)
            if (into[i].GetComponent<teleportable>() != null) into.RemoveAt(i);
    }
}
