/*
 * Shows or hides the online name and flag labels by the manager's mode, then fills them from the
 * device's language and the profile at the manager's opponent index; Start calls it once the arena
 * is chosen and built.
 */
using Ragbrawl.Game.Localisation;

namespace Ragbrawl.Game.Match;

public sealed partial class GameBegin
{
    /// <summary>In online mode, both players' names and flags; otherwise none of them.</summary>
    private void ShowOnlinePlayers()
    {
        var manager = GameManager.For(Runtime);
        bool online = manager != null && manager.OnlineMode;
        namePlayer1?.SetActive(online);
        flagPlayer1?.GameObject.SetActive(online);
        namePlayerOnline?.GameObject.SetActive(online);
        flagPlayerOnline?.GameObject.SetActive(online);
        if (!online) return;

        if (flagPlayer1 != null) flagPlayer1.Sprite = flagAtlas?.GetSprite(PlayerFlagName(Runtime));
        int index = manager!.playerOnlineIndex;
        // The cast turns a negative index into a huge one, so one test refuses both ends: with 50
        // profiles, -1 and 50 fail while 49 passes.
        if ((uint)index >= (uint)playerOnlineInformation.Length)
        {
            // The opponent's labels are already switched on here and keep their earlier name and
            // flag.
            Log.Error($"online opponent {index} is not among the {playerOnlineInformation.Length} profiles");
            return;
        }
        var profile = playerOnlineInformation[index];
        if (namePlayerOnline != null) namePlayerOnline.Text = profile.namePlayer;
        if (flagPlayerOnline != null) flagPlayerOnline.Sprite = profile.flagSprite;
    }

    /// <summary>The flag picture of the device's language: its country code in lower case.</summary>
    public static string PlayerFlagName(Runtime runtime) =>
        Locating.ToCountryCode(SystemLanguages.Device(runtime)).ToLowerInvariant();
}
