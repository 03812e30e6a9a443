using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>The skins a veteran survival player owns without having won them (bits 0 and 13 to 22).</summary>
    public const int VeteranSkins = 8380417;

    /// <summary>A stored best survival score above this grants <see cref="VeteranSkins"/>.</summary>
    public const float VeteranHighScore = 5f;

    /// <summary>The live manager of this runtime, or null (a manager left by another runtime does not count).</summary>
    public static GameManager? For(Runtime runtime) => PersistentSingleton.Live(instance, runtime);

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref instance, this)) return;
        CreateContinuations();
        CheckPrivacy();
        SkinNumber = SaveKeys.Skin.Read(Store);
        if (SkinNumber == 1 && SaveKeys.HighScore.Read(Store) > VeteranHighScore) SkinNumber = VeteranSkins;
        BindMainCamera();
        _isStop = false;
        _coin = SaveKeys.Coin.Read(Store);
        LeftUser = SaveKeys.JoystickLeft.Read(Store) == 0;
        championShip = SaveKeys.InChampionship.IsSet(Store);
        _isWinChampion = true;
    }

    protected override void OnDestroy() => PersistentSingleton.Release(ref instance, this);

    /// <summary>
    /// Remembers the scene's main camera. The overlay canvas draws in screen space, so the
    /// camera is what later look-ups (taps, rebinding) go by.
    /// </summary>
    private void BindMainCamera() => CameNewScene = Runtime.Rendering.MainCamera;
}
