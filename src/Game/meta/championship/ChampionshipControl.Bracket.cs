namespace Ragbrawl.Game.Meta;

public sealed partial class ChampionshipControl
{
    /// <summary>
    /// Moves the bracket on after the player's result. <paramref name="round"/> is the count of
    /// matches still to win after the result; after a loss it is the round just lost, and every
    /// match still open is decided at once, up to the champion. The record is saved in every case.
    /// </summary>
    public void RandomEnemy(int round, bool isWin)
    {
        if (isWin) AfterWin(round);
        else AfterLoss(round);
        SaveData();
    }

    private void AfterWin(int round)
    {
        int player = PlayerSkin();
        var left = _listStickmanLeft;
        var sl = _listSttLeft;
        var sr = _listSttRight;
        switch (round)
        {
            case 4:
                left[0] = player;
                int pictures = _listSpriteIconWin.Length;
                for (int n = 1; n < 8; n++) left[n] = Random.Range(1, pictures);
                for (int n = 0; n < 8; n++) _listStickmanRight[n] = Random.Range(1, pictures);
                SetStatus(0, 7, 1);
                break;
            case 3:
                DrawRound(8, 11, leftHalf: true);
                DrawRound(8, 11, leftHalf: false);
                left[8] = player;
                sl[0] = 1;
                sl[1] = 0;
                SetStatus(8, 11, 1);
                break;
            case 2:
                left[12] = player;
                sl[8] = 1;
                sl[9] = 0;
                Draw(13, leftHalf: true);
                DrawRound(12, 13, leftHalf: false);
                SetStatus(12, 13, 1);
                break;
            case 1:
                left[14] = player;
                sl[12] = 1;
                sl[13] = 0;
                Draw(14, leftHalf: false);
                SetStatus(14, 14, 1);
                break;
            case 0:
                sl[14] = 1;
                sr[14] = 0;
                _youHere?.GameObject.SetActive(false);
                break;
        }
    }

    private void AfterLoss(int round)
    {
        var left = _listStickmanLeft;
        var sl = _listSttLeft;
        switch (round)
        {
            case 4:
                left[8] = left[1];
                sl[0] = 0;
                sl[1] = 1;
                DrawRound(9, 11, leftHalf: true);
                DrawRound(8, 11, leftHalf: false);
                DrawRound(12, 13, leftHalf: true);
                DrawRound(12, 13, leftHalf: false);
                DrawRound(14, 14, leftHalf: true);
                DrawRound(14, 14, leftHalf: false);
                break;
            case 3:
                left[12] = left[9];
                sl[8] = 0;
                sl[9] = 1;
                Draw(13, leftHalf: true);
                DrawRound(12, 13, leftHalf: false);
                DrawRound(14, 14, leftHalf: true);
                DrawRound(14, 14, leftHalf: false);
                break;
            case 2:
                left[14] = left[13];
                sl[12] = 0;
                sl[13] = 1;
                Draw(14, leftHalf: false);
                break;
            case 1:
                sl[14] = 0;
                _listSttRight[14] = 1;
                break;
            default:
                return;
        }
        // The final: the player lost it to the right finalist, or it is drawn between the halves.
        // The beaten finalist is marked out, so the bracket shows a single winner.
        bool leftWins = round != 1 && Random.Range(0, 2) == 0;
        _listSttLeft[14] = leftWins ? 1 : 0;
        _listSttRight[14] = leftWins ? 0 : 1;
        int champion = leftWins ? _listStickmanLeft[14] : _listStickmanRight[14];
        ShowChampion(champion, leftWins);
        if (_youHere != null && 4 - round is >= 0 and < 4 && 4 - round < _positionYouHere.Length)
            _youHere.AnchoredPosition = _positionYouHere[4 - round];
    }

    /// <summary>Draws parents <paramref name="first"/> to <paramref name="last"/> of one half from their pairs.</summary>
    private void DrawRound(int first, int last, bool leftHalf)
    {
        for (int p = first; p <= last; p++) Draw(p, leftHalf);
    }

    /// <summary>Decides the pair below node <paramref name="parent"/> with even odds: the winner moves up.</summary>
    private void Draw(int parent, bool leftHalf)
    {
        var skins = leftHalf ? _listStickmanLeft : _listStickmanRight;
        var status = leftHalf ? _listSttLeft : _listSttRight;
        int a = ChildOf(parent), b = a + 1;
        bool firstWins = Random.Range(0, 2) == 0;
        int winner = firstWins ? a : b, loser = firstWins ? b : a;
        skins[parent] = skins[winner];
        status[winner] = 1;
        status[loser] = 0;
        status[parent] = 1;
    }

    /// <summary>The first of the two nodes that meet for node <paramref name="parent"/> (8 ← 0-1, 12 ← 8-9, 14 ← 12-13).</summary>
    public static int ChildOf(int parent) => parent switch
    {
        >= 14 => 12,
        >= 12 => 8 + (parent - 12) * 2,
        _ => (parent - 8) * 2,
    };

    private void SetStatus(int first, int last, int value)
    {
        for (int n = first; n <= last; n++)
        {
            _listSttLeft[n] = value;
            _listSttRight[n] = value;
        }
    }
}
