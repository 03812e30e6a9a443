namespace Ragbrawl.Game.Weapons.Hook;

/// <summary>The clank of a flying hook biting into something it holds on to; once per bite.</summary>
public sealed class HookBite : Component
{
    public AudioClip? clip;
    public AudioSource? source;
    private grappin? _hook;

    protected override void Start()
    {
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
        _hook = GetComponent<grappin>();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // Only the bite that starts a pull: later touches of a stuck hook stay quiet.
        if (_hook != null && !_hook.isGrab && _hook.GrabCount > 0 && grappin.Bites(collision.GameObject) && _hook.timeGrab == grappin.HoldSteps)
            source?.PlayOneShot(clip);
    }
}
