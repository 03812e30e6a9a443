namespace Ragbrawl.Game.Match;

/// <summary>A camera that glides after one subject every physics step, without zooming.</summary>
public sealed class camerafollow : Component
{
    public GameObject? Joueur;
    /// <summary>Horizontal offset of the aim, units.</summary>
    public float delay;
    public float xpos, ypos;

    protected override void FixedUpdate()
    {
        if (Joueur == null) return;
        var target = Joueur.Transform.Position2;
        var c = Transform.Position;
        xpos = (delay + target.X - c.X) * cameraDualJoystick.Glide;
        ypos = (target.Y - c.Y) * cameraDualJoystick.Glide;
        float dt = Time.FixedDeltaTime;
        Transform.Position = new Vector3(c.X + xpos * dt, c.Y + ypos * dt, c.Z);
    }
}
