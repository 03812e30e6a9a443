namespace Ragbrawl.Game.Services;

/// <summary>
/// The rule of the game's long-lived managers: the first one created wins and survives every
/// scene load; a copy arriving with a reloaded scene destroys itself. Only a live manager of
/// the same runtime counts, so a destroyed one, or one left behind by another runtime (tests
/// run many side by side), is replaced.
/// </summary>
public static class PersistentSingleton
{
    /// <summary>Makes <paramref name="self"/> the instance, or destroys its object; true when it won.</summary>
    public static bool Claim<T>(ref T? instance, T self) where T : Component
    {
        if (Live(instance, self.Runtime) is { } live && !ReferenceEquals(live, self))
        {
            self.Destroy(self.GameObject);
            return false;
        }
        instance = self;
        self.Runtime.DontDestroyOnLoad(self.GameObject);
        return true;
    }

    /// <summary>The instance when it is alive and belongs to <paramref name="runtime"/>, else null.</summary>
    public static T? Live<T>(T? instance, Runtime runtime) where T : Component =>
        instance is { IsAlive: true } && instance.Runtime == runtime ? instance : null;

    /// <summary>Clears the instance when it is the one going away.</summary>
    public static void Release<T>(ref T? instance, T self) where T : Component
    {
        if (ReferenceEquals(instance, self)) instance = null;
    }
}
