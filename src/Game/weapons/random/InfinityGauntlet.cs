using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The power gauntlet: six powers, shown by its crystal's colour (and a glow over it while a
/// power waits): 0 protection (red), 1 black hole (cyan), 2 meteor shower (magenta), 3 slow-down
/// (green), 4 confusion of the other fighters' steering for 100 steps (yellow), 5 ray (orange).
/// </summary>
public sealed class InfinityGauntlet : RandomPowerWeapon
{
    public const int Length = 200;
    /// <summary>The meteors stop at this cooldown (170 steps after the release).</summary>
    public const int MeteorsEndAt = 30;
    /// <summary>The confusion holds while the cooldown is above this (100 steps).</summary>
    public const int ConfusionEndsAt = 100;
    public const float BlackHoleImpulse = 10f, RayImpulse = 300f;
    public const float ConfusionRange = 5f;

    public const int Protect = 0, BlackHole = 1, Meteors = 2, SlowDown = 3, Confusion = 4, Ray = 5;
    private static readonly Color[] Colours = { Color.Red, Color.Cyan, Magenta, Color.Green, Color.Yellow, Orange };

    // ----- set on the scene object ---------------------------------------------------------
    public SpriteRenderer? ImageCrystale, ImageReflet;
    public GameObject? Protection, TrouNoir, Ralentissement, Rayon;
    public MeteoreApparition? MeteorLOL;
    /// <summary>The wielder's own steering, which the confusion spares.</summary>
    public PlayerDirection? DirCode;

    // ----- state ---------------------------------------------------------------------------
    public float DirxLol, DiryLol;
    public bool ChangePlayer;

    private PlayerDirection[] _others = Array.Empty<PlayerDirection>();

    protected override int PowerCount => 6;
    protected override int CooldownLength => Length;

    protected override void Created()
    {
        DrawPower();
        var all = Runtime.FindObjectsOfType<PlayerDirection>();
        _others = all.Where(pd => pd != DirCode).ToArray();
        if (symboleUlt == null) symboleUlt = ImageCrystale;
    }

    /// <summary>The glow shows from the second ready step (the cooldown was below zero before this step's count).</summary>
    protected override void Counted()
    {
        if (ImageReflet == null) return;
        ImageReflet.Color = Cooldown < -1 && ImageCrystale != null ? ImageCrystale.Color.WithAlpha(0.3f) : Color.Clear;
    }

    protected override void ShowReady()
    {
        if (ImageCrystale != null) ImageCrystale.Color = Colours[StatePower];
    }

    protected override void PlayReleaseSound() => source?.PlayOneShot(PowerAbility, 0.4f);

    protected override void Ability()
    {
        switch (StatePower)
        {
            case Protect: ShowAtWeapon(Protection); break;
            case BlackHole:
                ShowAtWeapon(TrouNoir);
                KickLocal(TrouNoir, new Vector2(0, BlackHoleImpulse));
                break;
            case Meteors:
                if (MeteorLOL != null) MeteorLOL.Enable = true;
                break;
            case SlowDown:
                ShowAtWeapon(Ralentissement);
                Log.Debug("ARRET TEMPS");
                break;
            case Confusion:
                DirxLol = Random.Range(-ConfusionRange, ConfusionRange);
                DiryLol = Random.Range(-ConfusionRange, ConfusionRange);
                Deviate(DirxLol, DiryLol);
                ChangePlayer = true;
                break;
            case Ray:
                ShowAtWeapon(Rayon);
                Kick(Rayon, Power * RayImpulse);
                break;
        }
        DrawPower();
        if (ImageCrystale != null) ImageCrystale.Color = Color.White;
    }

    protected override void TimedStages()
    {
        if (Cooldown == MeteorsEndAt && MeteorLOL != null) MeteorLOL.Enable = false;
        if (!ChangePlayer) return;
        if (Cooldown > ConfusionEndsAt) Deviate(DirxLol, DiryLol);
        else if (Cooldown == ConfusionEndsAt)
        {
            Deviate(0, 0);
            ChangePlayer = false;
        }
    }

    private void Deviate(float x, float y)
    {
        for (int i = 0; i < _others.Length; i++)
        {
            _others[i].Devx = x;
            _others[i].Devy = y;
        }
    }
}
