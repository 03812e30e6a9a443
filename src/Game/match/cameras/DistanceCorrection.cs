namespace Ragbrawl.Game.Match;

/// <summary>Puts its object back where it was when last switched on, every time it is switched off.</summary>
public sealed class DistanceCorrection : Component
{
    public Vector2 InitPosition;
    public float InitRotation;

    protected override void Start() => Remember();

    protected override void OnEnable() => Remember();

    protected override void OnDisable()
    {
        Transform.Position = new Vector3(InitPosition, 0);
        Transform.Rotation = InitRotation;
    }

    private void Remember()
    {
        InitPosition = Transform.Position2;
        InitRotation = Transform.Rotation;
    }
}
