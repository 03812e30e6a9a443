namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The guitar's notes: when shown, each of its notes leaves from its centre in a random direction
/// of the upper half, at a random speed; the notes bob as they fly and all go when it hides.
/// </summary>
public sealed class RandomAttackNote : Component
{
    public Rigidbody2D[] notes = Array.Empty<Rigidbody2D>();
    public float minSpeed = 6f, maxSpeed = 12f;

    private int _age;

    protected override void OnEnable()
    {
        _age = 0;
        var at = Transform.Position2;
        for (int i = 0; i < notes.Length; i++)
        {
            var note = notes[i];
            if (note == null) continue;
            float angle = Random.Range(10f, 170f) * Mathf.Deg2Rad;
            float speed = Random.Range(minSpeed, maxSpeed);
            note.Position = at;
            note.Transform.Position = new Vector3(at, 0);
            note.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        }
    }

    protected override void FixedUpdate()
    {
        _age += 1;
        float bob = MathF.Sin(_age * 0.5f) * 1.5f;
        for (int i = 0; i < notes.Length; i++)
            notes[i]?.AddForce(new Vector2(0, bob * notes[i].Mass * 10f));
    }
}
