namespace Ragbrawl.Game.Meta;

/// <summary>One prepared opponent of the simulated online mode.</summary>
public sealed class PlayerOnlineInformation
{
    /// <summary>Shown as the opponent's name.</summary>
    public string namePlayer = "";

    /// <summary>The picture of the opponent's country flag.</summary>
    public Sprite? flagSprite;

    /// <summary>The flag's code (lower case), which names its picture.</summary>
    public string flag = "";

    public Sprite? avatar;
}
