namespace Ragbrawl.Game.Arena;

/// <summary>
/// Gives way to another object: <see cref="Delay"/> steps after it is shown, or at its first
/// contact with a body, it hides and <see cref="ObjectApparaitre"/> appears in its place
/// (hidden first, so an object already in play starts over).
/// </summary>
public sealed class appTimeOrCol : Component
{
    /// <summary>Steps the object stays before it gives way.</summary>
    public const int Delay = 30;

    /// <summary>The replacement.</summary>
    public GameObject? ObjectApparaitre;
    /// <summary>Steps since shown.</summary>
    public int time;

    protected override void FixedUpdate()
    {
        time += 1;
        if (time >= Delay) GiveWay();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!GameObject.ActiveSelf) return;
        time = 0;
        GiveWay();
    }

    protected override void OnDisable() => time = 0;

    private void GiveWay()
    {
        GameObject.SetActive(false);
        if (ObjectApparaitre == null) return;
        ObjectApparaitre.SetActive(false);
        ObjectApparaitre.Transform.Position = Transform.Position;
        ObjectApparaitre.SetActive(true);
    }
}
