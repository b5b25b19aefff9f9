using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;

namespace Highline.Game.Missions;

/// <summary>
/// The day's three missions (easy, medium, hard) and their screen: draws them once a day, hands
/// them to the cards, opens after every race and at start, and offers a new draw once all three
/// are done. Plain logic ticked by its view, so a test can run a day of play without a window.
/// </summary>
public sealed class SC_DailyMission : IMissionSlotStore
{
    public const int Elements = 5;
    public const float PopSeconds = 0.25f, PopGap = 0.1f;
    public const int TimeLeftTextId = MissionTextIds.TimeLeft;

    public static SC_DailyMission? instance;

    public readonly SC_DailyMissionsList list_missions;
    public readonly SC_Mission[] li_Sc_Missions = new SC_Mission[MissionsProgression.SlotCount];
    private readonly IMissionScreenFlow flow;
    private readonly Func<DateTime> now;
    private readonly Func<int, string> text;
    private readonly Func<int, int> draw;

    public bool isOpen { get; private set; }
    public e_statecalled cur_state_called;
    public bool _b_missionscompleted;
    public bool okButtonShown, nextButtonShown;
    public string hour = "", minute = "", second = "", SubtitleDailyMission = "";
    private long shownSecondsLeft = -1;
    private string? shownFormat;
    /// <summary>Scale of each screen element: the three cards, the title row and the all-done reward.</summary>
    public readonly float[] ElementScale = new float[Elements];
    public bool rewardElementShown;
    public Func<float, float> animationPop = t => t;
    /// <summary>A card's completion showed; the view plays its coin burst.</summary>
    public event Action<int>? OnMissionRewardShown;

    private float appearTime = -1f, rewardPopTime = -1f;

    /// <param name="draw">A uniform whole number below the given bound.</param>
    public SC_DailyMission(SC_DailyMissionsList missions, IMissionEvents events, IMissionScreenFlow flow, Func<DateTime> now,
        Func<int, string> text, Func<int, int>? draw = null)
    {
        list_missions = missions;
        this.flow = flow;
        this.now = now;
        this.text = text;
        var random = new System.Random();
        this.draw = draw ?? random.Next;
        for (int k = 0; k < li_Sc_Missions.Length; k++)
        {
            li_Sc_Missions[k] = new SC_Mission(k, events, this, text);
            li_Sc_Missions[k].onRewardShown = RewardShown;
        }
        instance = this;
        SaveContainer save = SC_SaveManager.saveContainer;
        save.missionsProgression.ForgetUnknownMissions(missions.Count);
        InitDailyMissions();
    }

    private static MissionsProgression Saved => SC_SaveManager.saveContainer.missionsProgression;

    public bool IsTodaysDraw()
    {
        MissionsProgression m = Saved;
        if (m.i_DayOfLastMissionStart == -1) return false;
        for (int k = 0; k < m.missionsArray.Length; k++) if (m.missionsArray[k] is null) return false;
        return DayStamp.IsToday(ref m.s_DateOfLastMissionStart, m.i_DayOfLastMissionStart, now());
    }

    public void InitDailyMissions()
    {
        MissionsProgression m = Saved;
        _b_missionscompleted = false;
        rewardElementShown = false;
        if (IsTodaysDraw())
        {
            for (int k = 0; k < li_Sc_Missions.Length; k++)
            {
                MissionProgression slot = m.missionsArray[k]!;
                MissionDescription mission = list_missions.missionDescriptions[slot.i_missionID].CloneMission();
                mission.i_CurrentProgression = slot.i_lastSavedProgression;
                mission.b_isCompleted = slot.b_missionCompleted;
                mission.i_CurrentDifficulty = k;
                li_Sc_Missions[k].Init(mission);
            }
            return;
        }
        int[] ids = Draw();
        m.ClearMissions();
        DateTime today = now();
        m.i_DayOfLastMissionStart = today.Day;
        m.s_DateOfLastMissionStart = DayStamp.Of(today);
        for (int k = 0; k < li_Sc_Missions.Length; k++)
        {
            m.missionsArray[k]!.i_missionID = ids[k];
            MissionDescription mission = list_missions.missionDescriptions[ids[k]].CloneMission();
            mission.i_CurrentDifficulty = k;
            li_Sc_Missions[k].Init(mission);
        }
        // The draw is kept at once: missions a video paid for must be the ones found after a restart.
        SC_SaveManager.Save();
    }

    /// <summary>Three different catalogue entries; the first drawn is the easy slot.</summary>
    private int[] Draw()
    {
        var ids = new int[MissionsProgression.SlotCount];
        int accepted = 0;
        while (accepted < ids.Length)
        {
            int id = draw(list_missions.Count);
            if (id < 0 || id >= list_missions.Count || Array.IndexOf(ids, id, 0, accepted) >= 0) continue;
            ids[accepted++] = id;
        }
        return ids;
    }

    public void DisplayDailyMission(bool _b_Open, e_statecalled state_called)
    {
        if (_b_Open)
        {
            if (!IsTodaysDraw()) InitDailyMissions();
            flow.ToggleCoinsHUD(true);
        }
        else
        {
            // Closing mid-animation: what the cards had to show is shown now (the coins are already paid).
            for (int k = 0; k < li_Sc_Missions.Length; k++) li_Sc_Missions[k].FinishPending();
            appearTime = rewardPopTime = -1f;
        }
        if (state_called != e_statecalled.none) cur_state_called = state_called;
        isOpen = _b_Open;
        bool start = cur_state_called == e_statecalled.start;
        nextButtonShown = !start;
        okButtonShown = start;
        if (cur_state_called is e_statecalled.onDie or e_statecalled.onLoss or e_statecalled.onWin)
        {
            if (_b_Open) { flow.ShowEndScreen(false); StartAppearance(); }
            else flow.DisplayEnd(cur_state_called, cur_state_called == e_statecalled.onWin);
        }
        else
        {
            if (start) flow.ShowStartScreen(!_b_Open);
            if (_b_Open) StartAppearance();
        }
    }

    public void OpenDailyMissionsButton()
    {
        flow.AdBreakCheck();
        DisplayDailyMission(true, e_statecalled.start);
    }

    public void OpenDailyMissionsButtonReset() => DisplayDailyMission(true, e_statecalled.none);
    public void OnClickNextDailyMission() => DisplayDailyMission(false, e_statecalled.none);
    public void OnClickStartDailyMission() => DisplayDailyMission(false, e_statecalled.start);

    /// <summary>The new-missions offer: a fresh draw, shown at once.</summary>
    public void dailyMissionReset()
    {
        Saved.i_DayOfLastMissionStart = -1;
        Saved.s_DateOfLastMissionStart = "";
        SC_SaveManager.Save();
        DisplayDailyMission(true, e_statecalled.none);
    }

    public void CheckMissionComplete()
    {
        for (int k = 0; k < li_Sc_Missions.Length; k++) if (!li_Sc_Missions[k].IsCompleted) return;
        if (_b_missionscompleted && rewardElementShown) return;
        _b_missionscompleted = true;
        rewardElementShown = true;
        ElementScale[Elements - 1] = 0f;
        rewardPopTime = 0f;
    }

    private void StartAppearance()
    {
        for (int i = 0; i < ElementScale.Length; i++) ElementScale[i] = 0f;
        rewardElementShown = false;
        rewardPopTime = -1f;
        appearTime = 0f;
    }

    /// <summary>Runs the screen's animations and clock; the view calls it every frame with real time.</summary>
    public void Tick(float dt)
    {
        if (!isOpen) return;
        // The clock's text is made again only when it reads differently: the screen is open for many frames.
        DateTime at = now();
        long left = TimeLeft.SecondsUntilMidnight(at);
        string format = text(TimeLeftTextId);
        if (left != shownSecondsLeft || !ReferenceEquals(format, shownFormat))
        {
            shownSecondsLeft = left;
            shownFormat = format;
            (hour, minute, second) = TimeLeft.UntilMidnight(at);
            SubtitleDailyMission = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, hour, minute, second);
        }
        if (appearTime >= 0f)
        {
            appearTime += dt;
            for (int i = 0; i < Elements - 1; i++)
                ElementScale[i] = Pop((appearTime - i * (PopSeconds + PopGap)) / PopSeconds);
            if (appearTime >= (Elements - 1) * (PopSeconds + PopGap))
            {
                appearTime = -1f;
                for (int k = 0; k < li_Sc_Missions.Length; k++) li_Sc_Missions[k].StartMissionUpdateAnimation();
                CheckMissionComplete();
            }
        }
        for (int k = 0; k < li_Sc_Missions.Length; k++) li_Sc_Missions[k].Tick(dt);
        if (rewardPopTime >= 0f)
        {
            rewardPopTime += dt;
            ElementScale[Elements - 1] = Pop(rewardPopTime / PopSeconds);
            if (rewardPopTime >= PopSeconds) rewardPopTime = -1f;
        }
    }

    private float Pop(float t) => t <= 0f ? 0f : t >= 1f ? 1f : animationPop(t);

    private void RewardShown(SC_Mission card)
    {
        CheckMissionComplete();
        OnMissionRewardShown?.Invoke(card.i_MissionID);
    }

    void IMissionSlotStore.StoreProgress(int slot, int progress)
    {
        if (Saved.missionsArray[slot] is { } s) s.i_lastSavedProgression = progress;
    }

    void IMissionSlotStore.CompleteAndPay(int slot, int reward)
    {
        if (Saved.missionsArray[slot] is { } s) s.b_missionCompleted = true;
        // The wallet counts the coins up and writes the file, which now holds the completion too.
        flow.CollectCoins(reward);
        SC_SaveManager.Save();
    }

    /// <summary>Lets go of the game's events (the scene is closing).</summary>
    public void Detach()
    {
        for (int k = 0; k < li_Sc_Missions.Length; k++) li_Sc_Missions[k].UnSubscribeToEvents();
        if (instance == this) instance = null;
    }
}
