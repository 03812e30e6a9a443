namespace Ragbrawl.Game.Arena;

/// <summary>
/// Shifts a background layer against the camera's movement: each step the layer moves by the
/// camera's last move × −<see cref="Speed"/> × the step duration, so a negative speed of
/// −f / 0.02 keeps the layer travelling with the camera at the share f (a far layer that seems
/// to stand still at f close to 1). It can also take its colour from the background line.
/// </summary>
public sealed class Parralax : Component
{
    public const string CameraName = "Main Camera";

    /// <summary>The camera followed (the object named "Main Camera" at creation).</summary>
    public GameObject? Camera;

    public Vector2 ActualCamPos;
    public Vector2 PastCamPos;

    /// <summary>Parallax factor (scene data).</summary>
    public float Speed;

    /// <summary>Take the start colour of <see cref="Background"/> as the own sprite colour.</summary>
    public bool AdaptColor;

    /// <summary>The background gradient line whose colour is copied.</summary>
    public LineRenderer? Background;

    /// <summary>The speed that keeps a layer moving with the camera at <paramref name="share"/> of its moves.</summary>
    public static float SpeedFor(float share, float stepDuration = 0.02f) => -share / stepDuration;

    protected override void Awake()
    {
        Invoke(nameof(Colorisation), 0.04f);
        Camera = Find(CameraName);
    }

    protected override void FixedUpdate()
    {
        if (Camera == null || !Camera.IsAlive) return;
        PastCamPos = ActualCamPos;
        var c = Camera.Transform.Position;
        ActualCamPos = new Vector2(c.X, c.Y);
        var move = (PastCamPos - ActualCamPos) * (Speed * Time.FixedDeltaTime);
        Transform.Translate(new Vector3(move.X, move.Y, 0));
    }

    private void Colorisation()
    {
        if (!AdaptColor || Background == null) return;
        var own = GetComponent<SpriteRenderer>();
        if (own != null) own.Color = Background.StartColor;
    }
}
