using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>Weapon numbers 0 (random) to 30.</summary>
    public const int WeaponChoices = 31;
    /// <summary>Accessories 0 to 29.</summary>
    public const int AccessoryChoices = 30;
    /// <summary>Arenas 0 to 31 (21 is the random request).</summary>
    public const int MapChoices = 32;
    public const int MaxAiLevel = 9;
    /// <summary>The menu backdrop arena; a fight there is only won on health.</summary>
    public const int HealthOnlyMap = 22;

    /// <summary>The scene object whose sound source stands in when the manager's own is missing.</summary>
    public const string MainCameraObject = "Main Camera";

    /// <summary>The value after <paramref name="value"/> among 0 to <paramref name="count"/> − 1, wrapping to 0.</summary>
    public static int WrapNext(int value, int count) => value >= count - 1 || value < 0 ? 0 : value + 1;

    /// <summary>The value before <paramref name="value"/> among 0 to <paramref name="count"/> − 1, wrapping to the last.</summary>
    public static int WrapPrevious(int value, int count) => value <= 0 || value >= count ? count - 1 : value - 1;

    // ----- modes -------------------------------------------------------------------------------

    /// <summary>One player against the computer: the right preview shows the opponent level.</summary>
    public void OnSinglePlayClick()
    {
        ChooseMode(onePlayer: true, online: false, survival: false);
        if (Player2Menu() is { } right)
        {
            right.difficulty?.GameObject.SetActive(true);
            right.ShowLevel(AiLevel);
        }
    }

    /// <summary>The simulated online mode: a computer opponent of level 3 to 9; the one-player level is kept aside.</summary>
    public void OnOnlineModeClick()
    {
        if (!OnlineMode) _chosenLevel = AiLevel;
        AiLevel = Random.Range(3, MaxAiLevel + 1);
        ChooseMode(onePlayer: true, online: true, survival: false);
    }

    /// <summary>The level the player chose, kept while online opponents bring their own.</summary>
    private int _chosenLevel = 1;

    public void OnMultiplayClick() => ChooseMode(onePlayer: false, online: false, survival: false);

    /// <summary>The survival course: player one alone, always on health bars.</summary>
    public void OnSurvivalClick()
    {
        MenuController()?.Player2?.SetActive(false);
        ChooseMode(onePlayer: true, online: false, survival: true);
        HealthBar = true;
        RandomSameWeapon = false;
    }

    /// <summary>What every mode button does: the press sound, the privacy button away, the mode flags, and the set-up stage.</summary>
    private void ChooseMode(bool onePlayer, bool online, bool survival)
    {
        PlayChoiceSound(ButtonPress1);
        PrivacyButton?.SetActive(false);
        if (OnlineMode && !online) AiLevel = _chosenLevel;
        OnePlayer = onePlayer;
        OnlineMode = online;
        Survival = survival;
        CharCustomize = true;
    }

    /// <summary>Starts the transition into the fight, once: ignored while a transition runs.</summary>
    public void OnGoClick()
    {
        if (TransitionTimerFight > 0 || TransitionTimerHome > 0) return;
        PlayChoiceSound(ButtonPress1);
        TransitionTimerFight = TransitionSteps;
        CharCustomize = false;
        if (map == HealthOnlyMap) HealthBar = true;
        foreach (var cover in Runtime.FindObjectsOfType<TransisionScene>(includeInactive: true)) cover.GameObject.SetActive(true);
    }

    // ----- selections --------------------------------------------------------------------------
    // The weapon steppers skip what the side may not fight with (locked or not built yet):
    // stepping must never hand out a weapon the collection still sells.

    public void OnWeaponNext() => Step(ref weaponB, +1);
    public void OnWeaponPrev() => Step(ref weaponB, -1);
    public void OnWeaponNextRed() => Step(ref weaponR, +1);
    public void OnWeaponPrevRed() => Step(ref weaponR, -1);

    public void OnCustomNext() => Choose(ref AccesorieB, WrapNext(AccesorieB, AccessoryChoices));
    public void OnCustomPrev() => Choose(ref AccesorieB, WrapPrevious(AccesorieB, AccessoryChoices));
    public void OnCustomNextRed() => Choose(ref AccesorieR, WrapNext(AccesorieR, AccessoryChoices));
    public void OnCustomPrevRed() => Choose(ref AccesorieR, WrapPrevious(AccesorieR, AccessoryChoices));

    public void OnMapNext() => Choose(ref map, WrapNext(map, MapChoices));
    public void OnMapBack() => Choose(ref map, WrapPrevious(map, MapChoices));

    /// <summary>The map pickers' choice, taken as it comes.</summary>
    public void OnSelectMap(int index) => map = index;

    /// <summary>Switches the one-player joystick hand for this session; the settings panel stores the preference.</summary>
    public void OnHandClick() => Toggle(ref LeftUser);

    public void OnRandomClick() => Toggle(ref RandomSameWeapon);

    /// <summary>Survival always plays on health, so the switch does nothing there.</summary>
    public void OnHealthClick()
    {
        if (Survival) return;
        HealthBar = !HealthBar;
        if (source is not { IsAlive: true }) source = Runtime.Rendering.MainCamera?.GetComponent<AudioSource>();
        source?.PlayOneShot(clickSound);
    }

    /// <summary>Opponent level 1, 2, … 9, then 1 again; the right preview shows it.</summary>
    public void OnDifficultyClick()
    {
        AiLevel = AiLevel == MaxAiLevel ? 1 : AiLevel + 1;
        source = Find(MainCameraObject)?.GetComponent<AudioSource>() ?? source;
        source?.PlayOneShot(clickSound);
        Player2Menu()?.ShowLevel(AiLevel);
    }

    // ----- collection ----------------------------------------------------------------------------

    /// <summary>Equips a weapon on one side; choosing the equipped weapon again goes back to random.</summary>
    public void OnChangeWeapon(int weaponID, bool isLeft)
    {
        if (isLeft)
        {
            weaponB = weaponID == weaponB ? 0 : weaponID;
            ChangeWeaponPlayer1();
        }
        else
        {
            weaponR = weaponID == weaponR ? 0 : weaponID;
            ChangeWeaponPlayer2();
        }
        GameObject.SetActive(true);
    }

    public void ChangeWeaponPlayer1() => Player1Menu()?.ResetWeapon(true, weaponB);

    public void ChangeWeaponPlayer2() => Player2Menu()?.ResetWeapon(false, weaponR);

    // ----- shared ------------------------------------------------------------------------------

    private PlayerMenu? Player1Menu() => MenuController()?.Player1?.GetComponent<PlayerMenu>();

    private PlayerMenu? Player2Menu() => MenuController()?.Player2?.GetComponent<PlayerMenu>();

    private void Step(ref int weapon, int direction)
    {
        int next = weapon;
        for (int i = 0; i < WeaponChoices; i++)
        {
            next = direction > 0 ? WrapNext(next, WeaponChoices) : WrapPrevious(next, WeaponChoices);
            if (WeaponAccess.CanEquip(Store, next)) break;
        }
        Choose(ref weapon, next);
    }

    private void Choose(ref int field, int value)
    {
        field = value;
        PlayChoiceSound(clickSound);
    }

    private void Toggle(ref bool flag)
    {
        flag = !flag;
        PlayChoiceSound(clickSound);
    }

    /// <summary>Plays on the manager's source, or, when that is gone, on the camera's.</summary>
    private void PlayChoiceSound(AudioClip? clip)
    {
        if (source is not { IsAlive: true }) source = Find(MainCameraObject)?.GetComponent<AudioSource>();
        source?.PlayOneShot(clip);
    }
}
