namespace Ragbrawl.Game.Match;

/// <summary>
/// The fight camera: glides after the fighters and zooms out as they move apart. Two players
/// share the midpoint; against the computer the human fighter stays near the centre (five
/// sixths of the way toward player one); in survival it follows the one fighter and keeps its
/// size.
/// Two additions keep both fighters on screen whatever the rules' aim and size would show: a
/// window narrower than the reference 16:9 gets the height that keeps the reference width, and
/// when a body part of either fighter would leave the picture the view widens at once just enough
/// to hold it (with <see cref="FrameMargin"/> to spare), and comes back to the rules' size as the
/// fighters come back together.
/// </summary>
public sealed class cameraDualJoystick : Component
{
    /// <summary>The size at the reference distance, half the visible height in units.</summary>
    public const float BaseSize = 11.69f;
    /// <summary>The fighters' distance at which the size is <see cref="BaseSize"/>.</summary>
    public const float BaseDistance = 16.9f;
    /// <summary>Units of distance per unit of size: one-player modes, then two players.</summary>
    public const float OnePlayerZoom = 5f, TwoPlayerZoom = 4f;
    /// <summary>How fast the glide closes the gap, per second.</summary>
    public const float Glide = 3f;
    /// <summary>The aspect the arenas are laid out for; narrower windows see more height instead of less width.</summary>
    public const float ReferenceAspect = 16f / 9f;
    /// <summary>Room kept between the outermost body part and the picture's edge, units.</summary>
    public const float FrameMargin = 0.6f;

    public Camera? cam;
    /// <summary>Player one's and player two's tracked body.</summary>
    public GameObject? Joueur, Joueur2;
    /// <summary>Orthographic size; recomputed every frame outside survival.</summary>
    public float tailleCamera = BaseSize;
    /// <summary>Horizontal offset of the aim, units.</summary>
    public float delay;
    public float xpos, ypos;
    public GameManager? SkinChoose;
    /// <summary>Every body part of both fighters, kept inside the picture; none = the rules alone.</summary>
    public Transform?[] framed = Array.Empty<Transform?>();

    protected override void Start()
    {
        if (cam != null) cam.OrthographicSize = tailleCamera;
        SkinChoose = Find("GameManager")?.GetComponent<GameManager>();
    }

    protected override void Update()
    {
        if (cam == null || Joueur == null) return;
        var p1 = Joueur.Transform.Position2;
        bool survival = SkinChoose != null && SkinChoose.Survival;
        bool second = !survival && Joueur2 != null && Joueur2.ActiveInHierarchy;
        var p2 = second ? Joueur2!.Transform.Position2 : p1;
        bool onePlayer = SkinChoose == null || SkinChoose.OnePlayer;

        var aim = survival || !second ? p1 : AimPoint(p1, p2, onePlayer);
        var camTransform = cam.Transform;
        var c = camTransform.Position;
        xpos = (delay + aim.X - c.X) * Glide;
        ypos = (aim.Y - c.Y) * Glide;
        float dt = Time.FrameDeltaTime;
        camTransform.Position = new Vector3(c.X + xpos * dt, c.Y + ypos * dt, c.Z);

        if (!survival && second) tailleCamera = SizeFor(Vector2.Distance(p1, p2), onePlayer);
        float wanted = tailleCamera * MathF.Max(1f, ReferenceAspect / cam.Aspect);
        // The parts move smoothly, so the size that holds them changes smoothly too.
        float needed = survival ? 0 : SizeHolding(camTransform.Position2, cam.Aspect);
        cam.OrthographicSize = MathF.Max(wanted, needed);
    }

    /// <summary>The least size whose picture around <paramref name="centre"/> holds every framed part with the margin.</summary>
    private float SizeHolding(Vector2 centre, float aspect)
    {
        float half = 0;
        for (int i = 0; i < framed.Length; i++)
        {
            var t = framed[i];
            if (t == null || !t.GameObject.ActiveInHierarchy) continue;
            var p = t.Position2;
            half = MathF.Max(half, MathF.Max(MathF.Abs(p.Y - centre.Y), MathF.Abs(p.X - centre.X) / aspect));
        }
        return half == 0 ? 0 : half + FrameMargin;
    }

    /// <summary>Where the camera heads: the midpoint for two players, five sixths toward player one against the computer.</summary>
    public static Vector2 AimPoint(Vector2 p1, Vector2 p2, bool onePlayer) =>
        onePlayer ? (5 * p1 + p2) / 6 : (p1 + p2) / 2;

    /// <summary>The size for fighters <paramref name="distance"/> apart.</summary>
    public static float SizeFor(float distance, bool onePlayer) =>
        BaseSize + (distance - BaseDistance) / (onePlayer ? OnePlayerZoom : TwoPlayerZoom);
}
