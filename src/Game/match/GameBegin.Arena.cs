namespace Ragbrawl.Game.Match;

public sealed partial class GameBegin
{
    /// <summary>The request value for a random arena; never built by the draw.</summary>
    public const int RandomRequest = 21;
    /// <summary>The arena behind the menu, which needs health bars in a fight.</summary>
    public const int MenuBackdrop = 22;
    public const int SurvivalCourse = -1;
    /// <summary>Number of arenas.</summary>
    public const int ArenaCount = 32;

    public const string SpawnBlue = "SpawnBlue";
    public const string SpawnRed = "SpawnRed";

    /// <summary>How far the ceiling goes up in arena 14, along its own up axis.</summary>
    public const float RaisedCeiling = 5f;
    /// <summary>How far the sun may be nudged either way in the sunny arenas.</summary>
    public const float SunNudge = 5f;

    private enum Extras { None, CloudsAndSun, CloudsAndMovedSun, RaiseCeiling, CloudsOnly, Open }

    /// <summary>What each arena adds after it is built.</summary>
    private static readonly Extras[] ArenaExtras = BuildExtras();

    private static Extras[] BuildExtras()
    {
        var table = new Extras[ArenaCount];
        table[2] = Extras.CloudsAndSun;
        foreach (int n in new[] { 3, 5, 6, 7, 8, 10, 23 }) table[n] = Extras.CloudsAndMovedSun;
        table[14] = Extras.RaiseCeiling;
        table[27] = Extras.CloudsOnly;
        table[12] = table[28] = table[29] = Extras.Open;
        return table;
    }

    /// <summary>
    /// A random arena from <paramref name="minMap"/> up: with health bars up to 30 (never 21),
    /// without them up to 31 (never 21 or 22, which needs health bars). A refused draw is repeated.
    /// </summary>
    public static int DrawRandomMap(GameRandom random, int minMap, bool healthBar)
    {
        while (true)
        {
            int n = random.Range(minMap, healthBar ? ArenaCount - 1 : ArenaCount);
            if (n == RandomRequest) continue;
            if (!healthBar && n == MenuBackdrop) continue;
            return n;
        }
    }

    /// <summary>Builds arena <paramref name="arena"/>, stands the fighters on its spawn points and applies its extras.</summary>
    private void BuildArena(int arena)
    {
        var root = Map?.Invoke(arena);
        if (root != null)
        {
            PlaceFighter(Fighter1, root.Transform.Find(SpawnBlue));
            PlaceFighter(Fighter2, root.Transform.Find(SpawnRed));
        }
        if ((uint)arena >= ArenaCount) return;
        switch (ArenaExtras[arena])
        {
            case Extras.CloudsAndSun:
                NuageSystem?.SetActive(true);
                Soleil?.SetActive(true);
                break;
            case Extras.CloudsAndMovedSun:
                NuageSystem?.SetActive(true);
                Soleil?.SetActive(true);
                if (Soleil != null)
                    Soleil.Transform.Translate(new Vector3(Random.Range(-SunNudge, SunNudge), Random.Range(-SunNudge, SunNudge), 0));
                break;
            case Extras.RaiseCeiling:
                if (LimiteDeLaMap.Length > 2 && LimiteDeLaMap[2] is { } ceiling)
                    ceiling.Transform.Translate(new Vector3(ceiling.Transform.Up * RaisedCeiling, 0));
                break;
            case Extras.CloudsOnly:
                NuageSystem?.SetActive(true);
                break;
            case Extras.Open:
                for (int i = 0; i < LimiteDeLaMap.Length; i++) LimiteDeLaMap[i]?.SetActive(false);
                break;
        }
    }

    /// <summary>Moves a whole fighter so that its feet stand where its root stood relative to them, on the spawn point.</summary>
    private static void PlaceFighter(GameObject? fighter, Transform? spawn)
    {
        if (fighter == null || spawn == null) return;
        var delta = spawn.Position2 - fighter.Transform.Position2;
        if (delta == Vector2.Zero) return;
        var bodies = fighter.GetComponentsInChildren<Rigidbody2D>(includeInactive: true);
        // The root first, then each body to its old place plus the offset: the children moved with the root already.
        var before = new Vector2[bodies.Count];
        for (int i = 0; i < bodies.Count; i++) before[i] = bodies[i].Position;
        fighter.Transform.Position = new Vector3(spawn.Position2, fighter.Transform.Position.Z);
        for (int i = 0; i < bodies.Count; i++) bodies[i].Position = before[i] + delta;
    }
}
