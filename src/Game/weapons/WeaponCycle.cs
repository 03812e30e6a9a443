using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Weapons;

/// <summary>
/// What every weapon component shares: its side, the joysticks and the steering it reads, the
/// aim of this step, and the arm-on-push, fire-on-release rule of its ability. The two cycles
/// (<see cref="CooldownWeapon"/> and <see cref="ChargeMeterWeapon"/>) build on it; a weapon only
/// says how it departs from its cycle and what its ability does.
/// </summary>
public abstract class WeaponCycle : Component
{
    /// <summary>Steps a weapon must have been in play (strictly more) before its ability can be armed.</summary>
    public const int WarmUpSteps = 100;
    /// <summary>Aim length that arms the ability.</summary>
    public const float ArmLength = 0.2f;
    /// <summary>The computer's unit steering scaled to the joystick's greatest output.</summary>
    public const float ComputerInputScale = Joystick.MaxInputLength;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>false: player one (blue, left); true: player two (red, right).</summary>
    public bool PlayerOneOrTwo;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    /// <summary>The sound source the weapon plays on; the one of "SoundEffect" when unset.</summary>
    public AudioSource? source;
    /// <summary>The ability's sound.</summary>
    public AudioClip? PowerAbility;

    // ----- found at creation ---------------------------------------------------------------
    public GameObject? Manager;
    /// <summary>The match manager; the mode flags are read through it.</summary>
    public GameManager? SkinChoose;
    public GameManager? gManag;
    /// <summary>Player two's steering (on "Direction2"); unset for player one.</summary>
    public PlayerDirection? DirPlayer;

    /// <summary>
    /// Player one's own steering, consulted only when the computer drives player one (a fighter
    /// with <c>AiMaster</c>): its weapon then follows that steering as player two's does, rather
    /// than a joystick no one touches.
    /// </summary>
    private PlayerDirection? _ownSteering;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>This step's aim: the steering input normalised (unit length or zero).</summary>
    public Vector2 direction;
    /// <summary>Steps since the weapon came into play.</summary>
    public int timeFirsAtt;
    /// <summary>The ability is armed.</summary>
    public bool PowerhitReady;
    /// <summary>The ability is released in this step.</summary>
    public bool directionChosen;
    /// <summary>A finger is on the joystick that was read; never written while the computer steers.</summary>
    public bool JoystickOnZero;

    /// <summary>The colour of an indicator whose ability can be armed: cyan for blue, yellow for red.</summary>
    public static Color ReadyColour(bool blue) => blue ? Color.Cyan : Color.Yellow;

    /// <summary>The sound source, the match manager and (player two) the steering to read.</summary>
    protected void FindSharedObjects()
    {
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
        Manager = Find("GameManager");
        gManag = Manager?.GetComponent<GameManager>();
        SkinChoose = gManag;
        if (PlayerOneOrTwo) DirPlayer = Find("Direction2")?.GetComponent<PlayerDirection>();
        else _ownSteering = FindPlayerOneSteering();
    }

    private PlayerDirection? FindPlayerOneSteering()
    {
        foreach (var pd in Runtime.FindObjectsOfType<PlayerDirection>())
            if (!pd.PlayerOneOrTwo) return pd;
        return null;
    }

    /// <summary>
    /// This step's raw steering input (at most 0.25 long): a side the computer steers follows that
    /// steering; otherwise player two reads the right joystick, and player one the right joystick
    /// in the right-handed one-player layout, else the left one.
    /// </summary>
    protected Vector2 ReadInput()
    {
        if (PlayerOneOrTwo)
        {
            if (DirPlayer != null && DirPlayer.AI) return DirPlayer.direction * ComputerInputScale;
            return FromJoystick(rightJoystick);
        }
        if (_ownSteering != null && _ownSteering.AI) return _ownSteering.direction * ComputerInputScale;
        bool right = SkinChoose != null && SkinChoose.OnePlayer && !SkinChoose.LeftUser;
        return FromJoystick(right ? rightJoystick : leftJoystick);
    }

    private Vector2 FromJoystick(Joystick? stick)
    {
        if (stick == null) return Vector2.Zero;
        JoystickOnZero = stick.IsTouching;
        var v = stick.GetInputDirection();
        return new Vector2(v.X, v.Y);
    }

    /// <summary>
    /// Arms on a push past <see cref="ArmLength"/> once warmed up, and releases when the aim is
    /// back to zero with no finger on the joystick (<paramref name="needsLift"/>), so a knob held
    /// at the centre keeps the ability armed.
    /// </summary>
    protected void ArmAndRelease(bool needsLift = true)
    {
        float length = direction.Length();
        if (length > ArmLength && timeFirsAtt > WarmUpSteps) PowerhitReady = true;
        if (length == 0 && PowerhitReady && !(needsLift && JoystickOnZero))
        {
            PowerhitReady = false;
            directionChosen = true;
            gManag?.CountAbilityRelease(PlayerOneOrTwo);
        }
    }
}
