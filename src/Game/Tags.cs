namespace Ragbrawl.Game;

/// <summary>Tags the components compare, as stored strings.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    /// <summary>Floor.</summary>
    public const string Sol = "sol";
    /// <summary>Bouncing block.</summary>
    public const string Rebond = "rebond";
    /// <summary>Wall.</summary>
    public const string Mur = "mur";
    /// <summary>A weapon or damaging object.</summary>
    public const string Arme = "arme";
    /// <summary>Head.</summary>
    public const string Tete = "tete";
    /// <summary>Limb.</summary>
    public const string Membre = "membre";
    /// <summary>The two weak torso pieces.</summary>
    public const string PointFaible = "pointfaible";
    public const string Blue = "blue";
    public const string Red = "red";
    /// <summary>Objects removed at survival game over and revival.</summary>
    public const string Efface = "efface";
    public const string Home = "home";
    public const string Player1 = "Player1";
    public const string Player2 = "Player2";
    public const string MainCamera = Camera.MainCameraTag;
}

/// <summary>The three scenes and their build indices.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string GamePlay = "GamePlay";

    public const int SplashIndex = 0;
    public const int MenuIndex = 1;
    public const int GamePlayIndex = 2;
}
