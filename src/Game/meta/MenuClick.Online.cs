using Ragbrawl.Game.Content.Weapons;
using System.Collections;

namespace Ragbrawl.Game.Meta;

public sealed partial class MenuClick
{
    /// <summary>Keys of the search's texts on the opponent's name and on the start line.</summary>
    public const string FindingKey = "online_finding", StartInKey = "online_start_in", LetsGoKey = "online_lets_go";
    public const string LoadingClip = "Loading", StopLoadingClip = "StopLoading";
    /// <summary>The search lasts a random time in this range plus <see cref="SearchExtra"/>, in seconds.</summary>
    public const float SearchMin = 0.5f, SearchMax = 3f, SearchExtra = 0.5f;
    public const int CountdownFrom = 3;
    /// <summary>The online opponent wears one of the skins 1 to 14.</summary>
    public const int FirstOpponentSkin = 1, LastOpponentSkin = 14;

    /// <summary>The simulated search: "Finding...", the opponent found, a countdown, then Play.</summary>
    private IEnumerator StartingOnlineMode()
    {
        var online = Preview(playerOnline);
        online?.SetSkin(0);
        online?.ResetWeapon(false, 0);
        if (Manager() is { } chosen) online?.ShowLevel(chosen.AiLevel);
        if (flagImage != null) flagImage.Sprite = randomFlag;
        SetText(namePlayerOnline, Text(FindingKey));
        startGameText?.GameObject.SetActive(false);
        findingAnimation?.Play(LoadingClip);
        yield return Wait.ForSeconds(Random.Range(SearchMin, SearchMax) + SearchExtra);

        backInCharacter?.SetActive(false);
        int index = Random.Range(0, Math.Max(1, onlineInformaion.Length));
        if (Manager() is { } manager) manager.playerOnlineIndex = index;
        if (index < onlineInformaion.Length)
        {
            var profile = onlineInformaion[index];
            if (flagImage != null && profile.flagSprite != null) flagImage.Sprite = profile.flagSprite;
            SetText(namePlayerOnline, profile.namePlayer);
        }
        findingAnimation?.Play(StopLoadingClip);
        RandomPlayerOnline();
        startGameText?.GameObject.SetActive(true);
        for (int n = CountdownFrom; n >= 1; n--)
        {
            SetText(startGameText, Localisation.ResourceManager.Text(Runtime, StartInKey, n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            yield return Wait.ForSeconds(1f);
        }
        SetText(startGameText, Text(LetsGoKey));
        yield return Wait.ForSeconds(0.5f);
        OnGoClick();
    }

    /// <summary>The opponent's skin (saved for the fight) and weapon (one that can fight).</summary>
    private void RandomPlayerOnline()
    {
        int skin = Random.Range(FirstOpponentSkin, LastOpponentSkin + 1);
        SaveKeys.RightSkin.Write(Store, skin);
        var online = Preview(playerOnline);
        online?.SetSkin(skin);
        if (Manager() is not { } manager) return;
        // A remote player owns everything, but only a weapon that can fight is drawn.
        manager.weaponR = WeaponCatalog.Draw(Random);
        online?.ResetWeapon(false, manager.weaponR);
    }

    private static void SetText(Text? label, string value)
    {
        if (label != null) label.Value = value;
    }
}
