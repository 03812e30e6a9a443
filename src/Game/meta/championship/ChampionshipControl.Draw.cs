namespace Ragbrawl.Game.Meta;

public sealed partial class ChampionshipControl
{
    /// <summary>Line colours: a path still held or won, and one not (yet) taken.</summary>
    public static readonly Color Gold = Color.FromBytes(253, 220, 12), Faint = Color.FromBytes(255, 255, 255, 100);

    /// <summary>Nodes 0 to 7 play the first round, 8 to 11 the quarter-finals, 12 and 13 the semi-finals, 14 the final.</summary>
    private static readonly int[] RoundStart = { 0, 8, 12, 14 };

    /// <summary>The player's nodes, round by round.</summary>
    private static readonly int[] PlayerPath = { 0, 8, 12, 14 };

    /// <summary>
    /// Draws the bracket as it stands: lines by status, then the pictures, the champion and the
    /// marker for the round to play. After the title or a loss, Done replaces Play and the
    /// championship ends in the record at once.
    /// </summary>
    public void InitOldChampion(bool isWin)
    {
        for (int n = 0; n < DataChampion.Nodes; n++)
        {
            PaintNode(_lineLeft, n, _listSttLeft[n] != 0 ? Gold : Faint);
            PaintNode(_lineRight, n, _listSttRight[n] != 0 ? Gold : Faint);
        }
        _buttonPlay?.SetActive(true);
        _buttonDone?.GameObject.SetActive(false);

        int round = Manager()?._countRound ?? DataChampion.NoChampionship;
        if (!isWin)
        {
            DrawPictures(DataChampion.Nodes, playerNodes: 0);
            if (_lineWin != null) _lineWin.Color = Gold;
            Finish(_tryAgain, TryAgainKey);
            return;
        }
        if (round is < 0 or > 4) return;

        // Rounds not reached yet show unknown fighters; the player's path shows the player.
        int played = 4 - round;
        int known = played < 3 ? RoundStart[played + 1] : DataChampion.Nodes;
        DrawPictures(known, playerNodes: Math.Min(played + 1, PlayerPath.Length));
        if (round == 4) FadeRound(0, 7, firstPiece: 0);
        else if (round == 3) FadeRound(8, 11, firstPiece: 1);
        else if (round == 2) FadeRound(12, 13, firstPiece: 1);

        if (round > 0)
        {
            SetPicture(_iconWin, _iconRandom, Color.White, mirrored: false);
            if (_lineWin != null) _lineWin.Color = Faint;
            if (_youHere != null)
            {
                _youHere.GameObject.SetActive(true);
                if (played < _positionYouHere.Length) _youHere.AnchoredPosition = _positionYouHere[played];
            }
            return;
        }
        ShowChampion(PlayerSkin(), leftHalf: true);
        if (_lineWin != null) _lineWin.Color = Gold;
        _youHere?.GameObject.SetActive(false);
        Finish(_claim, ClaimKey);
    }

    /// <summary>Node pictures: nodes below <paramref name="known"/> show their fighter by status, the rest the unknown one; the first <paramref name="playerNodes"/> of the player's path show the player.</summary>
    private void DrawPictures(int known, int playerNodes)
    {
        for (int n = 0; n < DataChampion.Nodes; n++)
        {
            bool shown = n < known;
            NodePicture(_iconLeft, _listStickmanLeft, _listSttLeft, n, shown, leftHalf: true);
            NodePicture(_iconRight, _listStickmanRight, _listSttRight, n, shown, leftHalf: false);
        }
        int player = PlayerSkin();
        for (int k = 0; k < playerNodes; k++)
            if (Pick(_iconLeft, PlayerPath[k]) is { } icon) SetPicture(icon, Portrait(_listSpriteIconWin, player), SkinTint(player, true), mirrored: false);
    }

    private void NodePicture(Image?[] icons, int[] skins, int[] status, int n, bool shown, bool leftHalf)
    {
        if (Pick(icons, n) is not { } icon) return;
        if (!shown)
        {
            SetPicture(icon, _iconRandom, Color.White, mirrored: false);
            return;
        }
        bool winner = status[n] == 1;
        SetPicture(icon, Portrait(winner ? _listSpriteIconWin : _listSpriteIconLose, skins[n]), SkinTint(skins[n], leftHalf), mirrored: !leftHalf);
    }

    private void ShowChampion(int skin, bool leftHalf) =>
        SetPicture(_iconWin, Portrait(_listSpriteIconWin, skin), SkinTint(skin, leftHalf), mirrored: false);

    /// <summary>Matches not played yet keep the lines onward from their fighters faint (from piece <paramref name="firstPiece"/> of each node's three).</summary>
    private void FadeRound(int first, int last, int firstPiece)
    {
        for (int n = first; n <= last; n++)
            for (int piece = firstPiece; piece < 3; piece++)
            {
                if (Pick(_lineLeft, n * 3 + piece) is { } l) l.Color = Faint;
                if (Pick(_lineRight, n * 3 + piece) is { } r) r.Color = Faint;
            }
    }

    private void Finish(Sprite? look, string key)
    {
        _buttonPlay?.SetActive(false);
        _buttonDone?.GameObject.SetActive(true);
        if (_doneIcon != null && look != null) _doneIcon.Sprite = look;
        if (_doneLabel != null) _doneLabel.Value = Localisation.ResourceManager.Text(Runtime, key);
        ResetData();
    }

    private static void PaintNode(Image?[] lines, int node, Color colour)
    {
        for (int piece = 0; piece < 3; piece++)
            if (Pick(lines, node * 3 + piece) is { } line) line.Color = colour;
    }

    private static void SetPicture(Image? icon, Sprite? picture, Color tint, bool mirrored)
    {
        if (icon == null) return;
        if (picture != null) icon.Sprite = picture;
        icon.Color = tint;
        var scale = icon.Transform.LocalScale;
        icon.Transform.LocalScale = new Vector3(mirrored ? -MathF.Abs(scale.X) : MathF.Abs(scale.X), scale.Y, scale.Z);
    }

    private Sprite? Portrait(Sprite?[] pictures, int skin)
    {
        if ((uint)skin < (uint)pictures.Length) return pictures[skin];
        Log.Warning($"{this}: no picture for skin {skin}; the fighter shows as unknown");
        return _iconRandom;
    }

    private Color SkinTint(int skin, bool leftHalf) => skin == 0 ? (leftHalf ? _tintLeft : _tintRight) : Color.White;

    private static Image? Pick(Image?[] list, int index) => (uint)index < (uint)list.Length ? list[index] : null;
}
