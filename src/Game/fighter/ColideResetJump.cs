namespace Ragbrawl.Game.Fighter;

/// <summary>
/// A grow pick-up: the first of player one's weapons or a red body (survival enemies included)
/// to enter it makes that whole fighter grow by 1.3 in width and height, once.
/// </summary>
public sealed class ColideResetJump : Component
{
    public const float Growth = 1.3f;

    /// <summary>Armed: the pick-up has not been taken yet.</summary>
    public bool mutation = true;
    /// <summary>The object that took it.</summary>
    public GameObject? Stickman;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        int layer = other.GameObject.Layer;
        if (!mutation || (layer != Layers.BlueWeapon && layer != Layers.RedBody)) return;
        mutation = false;
        Stickman = other.GameObject;
        Grow();
    }

    private void Grow()
    {
        GameObject.SetActive(false);
        var fighter = Stickman!.Transform.Parent?.GameObject ?? Stickman;
        fighter.ForEachInHierarchy(static go =>
        {
            var s = go.Transform.LocalScale;
            go.Transform.LocalScale = new Vector3(s.X * Growth, s.Y * Growth, s.Z);
        });
    }
}
