namespace Ragbrawl.Game.Weapons;

/// <summary>
/// The charge-meter cycle: a repeating timer fills <see cref="Propulsion"/> (negative values are
/// charge) up to the weapon's full level, and letting go of the joystick with a full meter
/// launches a dash along the stored aim <see cref="Powerhit"/> that drains the meter. A dash that
/// drains it to empty locks the weapon (<see cref="zeroAtteintGaz"/>) until the meter is full again.
/// The bar <see cref="SwordCharge"/> shows the charge; it is black while a dash or the lock lasts.
/// </summary>
public abstract class ChargeMeterWeapon : WeaponCycle
{
    /// <summary>First timer tick after creation, seconds.</summary>
    public const float RecupDelay = 0.7f;
    /// <summary>Timer period, seconds.</summary>
    public const float RecupRate = 0.4f;
    /// <summary>Steps a dash lasts at most.</summary>
    public const int DashSteps = 100;
    /// <summary>While the dash counter is at least this, the aim is the dash's own and the joystick is ignored.</summary>
    public const int DashHoldsAimFrom = 30;
    /// <summary>Meter used per dash step.</summary>
    public const float DrainPerStep = 0.07f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>Dash speed factor: units per second per unit of <see cref="Powerhit"/> (a force for the hammer).</summary>
    public float speed2;
    /// <summary>The jet shown during a dash.</summary>
    public GameObject? Gaz;
    /// <summary>The meter's bar: its second point is (0, <see cref="Propulsion"/>, 0).</summary>
    public LineRenderer? SwordCharge;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Aim memory: twice the raw input, and the dash's velocity factor.</summary>
    public Vector2 Powerhit;
    /// <summary>Dash counter: 100 when a dash starts, down by one per step while positive.</summary>
    public int RecupHit;
    /// <summary>The meter: 0 empty, negative values are charge.</summary>
    public float Propulsion;
    /// <summary>The meter ran empty during a dash and has not been full since.</summary>
    public bool zeroAtteintGaz;
    /// <summary>The bar's authored start colour, saved at creation.</summary>
    public Color Base;

    /// <summary>The level the timer fills to (−3.2 or −3.4).</summary>
    protected abstract float FullLevel { get; }
    /// <summary>Charge added per timer tick.</summary>
    protected abstract float TickAmount { get; }
    /// <summary>The meter a release needs to start a dash.</summary>
    protected virtual float DashThreshold => FullLevel;
    /// <summary>Releasing needs the finger off the joystick.</summary>
    protected virtual bool ReleaseNeedsLift => true;

    /// <summary>While the meter is locked empty, whether <see cref="Powerhit"/> is held at zero this step.</summary>
    protected abstract bool LockClearsPowerhit { get; }

    /// <summary>Moves the dash body one step along <see cref="Powerhit"/>.</summary>
    protected abstract void DashMove();

    /// <summary>Work before the cycle each step (the legs' push).</summary>
    protected virtual void BeforeCycle() { }

    /// <summary>The weapon's own steering after the dash step; <paramref name="dashing"/> when a dash step ran.</summary>
    protected virtual void Steer(bool dashing) { }

    /// <summary>This step's raw aim when no dash holds it.</summary>
    protected virtual Vector2 ReadAim() => ReadInput();

    /// <summary>The sound of a dash starting.</summary>
    protected virtual void PlayDashSound() => source?.PlayOneShot(PowerAbility);

    /// <summary>Starts the meter's timer and saves the bar's colour.</summary>
    protected void StartMeter()
    {
        InvokeRepeating(nameof(recupstate), RecupDelay, RecupRate);
        if (SwordCharge != null) Base = SwordCharge.StartColor;
    }

    /// <summary>Timer: the test comes before the subtraction, so the meter overshoots by one tick and is set back at the next.</summary>
    public void recupstate()
    {
        if (Propulsion > FullLevel) Propulsion -= TickAmount;
        else Propulsion = FullLevel;
        ShowMeter();
    }

    /// <summary>One step of the cycle.</summary>
    protected void RunCycle()
    {
        BeforeCycle();
        direction = RecupHit >= DashHoldsAimFrom ? Powerhit * 0.5f : ReadAim();
        if (direction != Vector2.Zero) Powerhit = direction * 2f;
        direction = Mathf.Normalized(direction);
        ArmAndRelease(ReleaseNeedsLift);
        timeFirsAtt += 1;

        if (Propulsion <= FullLevel && zeroAtteintGaz)
        {
            zeroAtteintGaz = false;
            SetBarColour(Base);
        }
        else if (zeroAtteintGaz && LockClearsPowerhit) Powerhit = Vector2.Zero;

        bool dashing = RecupHit > 0;
        if (dashing)
        {
            RecupHit -= 1;
            if (Propulsion > 0)
            {
                Powerhit = Vector2.Zero;
                Propulsion = 0;
                Gaz?.SetActive(false);
                zeroAtteintGaz = true;
            }
            else
            {
                Propulsion += DrainPerStep;
                ShowMeter();
                DashMove();
            }
        }
        Steer(dashing);

        if (directionChosen)
        {
            ShowMeter();
            if (Propulsion <= DashThreshold && timeFirsAtt > WarmUpSteps)
            {
                PlayDashSound();
                RecupHit = DashSteps;
                Gaz?.SetActive(true);
                SetBarColour(Color.Black);
            }
            directionChosen = false;
        }
    }

    private void ShowMeter() => SwordCharge?.SetPosition(1, new Vector3(0, Propulsion, 0));

    private void SetBarColour(Color c)
    {
        if (SwordCharge != null) SwordCharge.StartColor = c;
    }
}
