using System.Collections;
using System.Globalization;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Highline.Game.Services.Localisation;
using Highline.Game.UI;

namespace Highline.Game.MiniGames.MatchSearch;

/// <summary>
/// The match search before a duel. Every opening draws an invented leaderboard around the
/// player's score, counts down, "finds" an opponent after three to four seconds, announces the
/// battle and starts the duel of the current duel mode. Nothing goes over the network.
/// </summary>
public sealed class FindHeroPlayOnline : Behaviour
{
    public const float CountdownFrom = 10f;
    public const float NameToReady = 1f;
    public const float ReadyToDuel = 1.5f;

    public Text? NamePlayer1_Txt;
    public float timerFindSuccess = 4f;
    public string namePlayer1 = "Kelvix";
    public Text? NumberCountDownTime_Txt;
    /// <summary>This opening's names still free to draw; filled afresh from <see cref="namePool"/> at every opening.</summary>
    public readonly List<string> enemyName = new();
    public bool isStopCountDown;
    public Text? RankFindPlayer_Txt, EnemyFindPlayer_Txt;
    public Text?[] listScore_Txt = new Text?[MatchDraw.Entries];
    public Text?[] listName_Txt = new Text?[MatchDraw.Entries];
    public Text? ScorePlayer_Txt, RankPlayer_Txt;
    public float currCountdownValue;
    /// <summary>"SEARCHING..." and then "OPPONENT FOUND!".</summary>
    public Text? status;

    /// <summary>The authored nicknames, read once; an opening copies them, so the pool never grows.</summary>
    public IReadOnlyList<string> namePool = NicknamePool.Fallback;

    /// <summary>The last opening's draw.</summary>
    public MatchDraw? draw { get; private set; }
    public bool duelStarted { get; private set; }

    private readonly WaitForSecondsRealtime tick = new(1f);

    protected override void OnEnable()
    {
        enemyName.Clear();
        enemyName.AddRange(namePool);
        MatchDraw d = MatchDraw.Draw(enemyName, PrefKeys.GetHP_Player(), PrefKeys.GetHeartSlap(), PrefKeys.GetRankPVP_Player());
        draw = d;
        for (int i = 0; i < MatchDraw.Entries; i++)
        {
            Set(listScore_Txt[i], Number(d.entries[i].score));
            Set(listName_Txt[i], d.entries[i].name);
        }
        Set(RankPlayer_Txt, Number(d.playerRank));
        Set(RankFindPlayer_Txt, Number(d.playerRank));
        Set(ScorePlayer_Txt, Number(d.playerScore));
        Set(EnemyFindPlayer_Txt, Number(d.enemyRank));
        timerFindSuccess = d.timerFindSuccess;
        namePlayer1 = d.namePlayer1;
        ConstanceGame.NAME_PLAYER_1 = namePlayer1;

        Set(NumberCountDownTime_Txt, "");
        Set(NamePlayer1_Txt, "");
        Set(status, SC_LanguageManager.GetText(DuelTextIds.Searching));
        isStopCountDown = false;
        duelStarted = false;
        StartSequence(CountDown(CountdownFrom));
        StartSequence(Search());
    }

    private IEnumerator CountDown(float from)
    {
        currCountdownValue = from;
        while (currCountdownValue > 0f && !isStopCountDown)
        {
            tick.seconds = 1f;
            yield return tick;
            // Found during this second: the name and the battle call own the text from now on.
            if (isStopCountDown) yield break;
            currCountdownValue -= 1f;
            Set(NumberCountDownTime_Txt, Number((int)currCountdownValue));
        }
        if (isStopCountDown || currCountdownValue != 0f) yield break;
        Set(NumberCountDownTime_Txt, "");
        Found();
        yield return new WaitForSecondsRealtime(NameToReady);
        Set(NumberCountDownTime_Txt, SC_LanguageManager.GetText(DuelTextIds.ReadyBattle));
        yield return new WaitForSecondsRealtime(ReadyToDuel);
        StartDuel();
    }

    private IEnumerator Search()
    {
        yield return new WaitForSeconds(timerFindSuccess);
        isStopCountDown = true;
        Found();
        yield return new WaitForSeconds(NameToReady);
        Set(NumberCountDownTime_Txt, SC_LanguageManager.GetText(DuelTextIds.ReadyBattle));
        yield return new WaitForSeconds(ReadyToDuel);
        StartDuel();
    }

    private void Found()
    {
        Set(NamePlayer1_Txt, namePlayer1);
        Set(status, SC_LanguageManager.GetText(DuelTextIds.OpponentFound));
    }

    /// <summary>
    /// The duel of the current mode, once per opening whichever of the two sequences gets here
    /// first; with no duel mode set the screen stays as it is.
    /// </summary>
    private void StartDuel()
    {
        if (duelStarted) return;
        MODE_PVP mode = ConstanceGame.CURRENT_MODE_PVP;
        if (mode != MODE_PVP.SLAP && mode != MODE_PVP.SWING) return;
        duelStarted = true;
        UIManager? ui = UIManager.Instance;
        if (mode == MODE_PVP.SLAP) ui?.StartMiniGame_Slap();
        else ui?.StartGame_SwingPVP();
        gameObject.SetActive(false);
    }

    private static void Set(Text? t, string value)
    {
        if (t is not null) t.text = value;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
