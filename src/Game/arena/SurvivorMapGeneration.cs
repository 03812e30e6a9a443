namespace Ragbrawl.Game.Arena;

/// <summary>
/// The survival course generator: when the survival arena is created it lays out the whole course
/// in one pass (<see cref="CoursePlan"/>): stairs along the floor, platforms on three upper lines,
/// propulsors over both, up to x = 240, as copies of its three templates. Then it lets the fighters
/// go. Nothing is added, moved or removed afterwards.
/// </summary>
public sealed class SurvivorMapGeneration : Component
{
    public GameObject? EscalierStable, Plateform, Propulseur;
    /// <summary>State of the main line (1 landing, 2 stairs, 3 gap), later the upper line of the current attempt.</summary>
    public int TypeObject;
    /// <summary>Depth of every created object.</summary>
    public float profond;
    /// <summary>Height of the stairs and of the main line's propulsors.</summary>
    public float escalierHauteur;
    public float escalieStablerHauteur;
    /// <summary>Cursor of the main line and of the three upper lines.</summary>
    public float separationEntreElement, separationEntreElement1, separationEntreElement2, separationEntreElement3;
    /// <summary>Heights of the three upper lines.</summary>
    public float separationHauteurElement1, separationHauteurElement2, separationHauteurElement3;
    /// <summary>The templates' sizes and the fighter's jump, to keep every platform within reach.</summary>
    public CourseGeometry? Geometry;

    /// <summary>The course laid out, in the order it was made.</summary>
    public IReadOnlyList<CoursePiece> Pieces { get; private set; } = Array.Empty<CoursePiece>();

    protected override void Awake()
    {
        if (Geometry == null)
        {
            Log.Error($"{this}: no course geometry; the course stays empty");
            Release();
            return;
        }
        var pieces = CoursePlan.Lay(this, Random, Geometry);
        Pieces = pieces;
        var parent = Transform.Parent ?? Transform;
        for (int i = 0; i < pieces.Count; i++)
        {
            var template = pieces[i].Kind switch
            {
                CoursePieceKind.Stairs => EscalierStable,
                CoursePieceKind.Platform => Plateform,
                _ => Propulseur,
            };
            if (template == null) continue;
            var copy = Instantiate(template, parent);
            copy.Transform.Position = new Vector3(pieces[i].At, profond);
            copy.Transform.Rotation = 0;
            copy.SetActive(true);
        }
        Release();
    }

    /// <summary>Clears every freeze of the fighters' body parts, hidden ones too.</summary>
    private void Release()
    {
        var parts = Runtime.FindObjectsOfType<Fighter.skinad>(includeInactive: true);
        for (int i = 0; i < parts.Count; i++)
            if (parts[i].GetComponent<Rigidbody2D>() is { } body) body.Constraints = RigidbodyConstraints2D.None;
    }
}
