using System.Globalization;
using Highline.Engine;

namespace Highline.Game.Missions;

/// <summary>
/// One of the three mission cards. While its mission runs it counts the game's events into the
/// save slot; only when the missions screen shows does the gauge move, and a full gauge completes
/// the mission and pays it. The screen view draws the fields below.
/// </summary>
public sealed class SC_Mission
{
    public const float GaugeSeconds = 0.5f;
    public const float RewardDelay = 0.25f;
    /// <summary>A "buy one skin" wording reads better than "buy 1 skins".</summary>
    public const int BuySkinsTextId = 30, BuyOneSkinTextId = 49;

    public readonly int i_MissionID;
    private readonly IMissionEvents events;
    private readonly IMissionSlotStore store;
    private readonly Func<int, string> text;

    public MissionDescription? currentMission;
    public int i_MissionProgression;
    public string TextNameMission = "", TextJaugeProgress = "", TextRewardMission = "";
    public float JaugeProgress, JaugeNewProgress;
    public bool MissionDoneShown;
    /// <summary>Eases the gauge; evaluated on 0..1.</summary>
    public Func<float, float> ProgressBarAnimation = t => Easing.Evaluate(Ease.OutCubic, t);

    /// <summary>Called once the completion has shown (after the reward delay): the card's coin burst and the all-done check.</summary>
    public Action<SC_Mission>? onRewardShown;

    private readonly Action<bool> missionProgression, missionProgressionDistance;
    private readonly Action addOne, addDistance, addOvertaken, addAfterEnd;
    private e_missionType? subscribed;
    private float gaugeTime = -1f, rewardTime = -1f, gaugeBase;

    public SC_Mission(int slot, IMissionEvents events, IMissionSlotStore store, Func<int, string> text)
    {
        i_MissionID = slot;
        this.events = events;
        this.store = store;
        this.text = text;
        addOne = OnMissionProgression;
        addDistance = OnMissionProgressionDistance;
        addOvertaken = OnMissionOvertakeCharacters;
        addAfterEnd = OnMissionDistanceAfterEnd;
        missionProgression = _ => OnMissionProgression();
        missionProgressionDistance = _ => OnMissionProgressionDistance();
    }

    public bool IsCompleted => currentMission?.b_isCompleted ?? false;
    public bool IsAnimating => gaugeTime >= 0f || rewardTime >= 0f;

    public void Init(MissionDescription mission)
    {
        // Whatever the last mission listened to stops first, so a new day's mission never
        // inherits the handlers of yesterday's.
        UnSubscribeToEvents();
        gaugeTime = rewardTime = -1f;
        currentMission = mission;
        int objective = mission.Objective;
        int id = objective == 1 && mission.missionIdName == BuySkinsTextId ? BuyOneSkinTextId : mission.missionIdName;
        TextNameMission = string.Format(CultureInfo.InvariantCulture, text(id), objective);
        TextJaugeProgress = Progress(mission.i_CurrentProgression, objective);
        TextRewardMission = mission.Reward.ToString(CultureInfo.InvariantCulture);
        JaugeProgress = JaugeNewProgress = (float)mission.i_CurrentProgression / objective;
        i_MissionProgression = mission.i_CurrentProgression;
        MissionDoneShown = mission.b_isCompleted;
        if (!mission.b_isCompleted) SubscribeToEvents();
    }

    public void StartMissionUpdateAnimation()
    {
        if (currentMission is null) return;
        JaugeProgress = JaugeNewProgress;
        currentMission.i_CurrentProgression = i_MissionProgression;
        TextJaugeProgress = Progress(i_MissionProgression, currentMission.Objective);
        gaugeBase = JaugeProgress;
        gaugeTime = 0f;
    }

    /// <summary>Moves the gauge and the pending reward on; the screen calls it every frame it is open.</summary>
    public void Tick(float dt)
    {
        if (currentMission is null) return;
        if (gaugeTime >= 0f)
        {
            gaugeTime += dt;
            float target = Math.Clamp((float)currentMission.i_CurrentProgression / currentMission.Objective, 0f, 1f);
            if (gaugeTime <= GaugeSeconds)
            {
                JaugeNewProgress = gaugeBase + (target - gaugeBase) * Math.Clamp(ProgressBarAnimation(gaugeTime / GaugeSeconds), 0f, 1f);
                return;
            }
            JaugeNewProgress = target;
            gaugeTime = -1f;
            if (target >= 1f && !currentMission.b_isCompleted) Complete();
        }
        if (rewardTime >= 0f)
        {
            rewardTime += dt;
            if (rewardTime < RewardDelay) return;
            rewardTime = -1f;
            onRewardShown?.Invoke(this);
        }
    }

    private void Complete()
    {
        UnSubscribeToEvents();
        MissionDoneShown = true;
        currentMission!.b_isCompleted = true;
        // Paid with the completion in one save: a screen closed during the reward's little delay
        // must not leave a completed mission whose coins never came.
        store.CompleteAndPay(i_MissionID, currentMission.Reward);
        rewardTime = 0f;
    }

    /// <summary>The screen closed: a reward still waiting to show is shown at once (its coins are already paid).</summary>
    public void FinishPending()
    {
        if (rewardTime < 0f) return;
        rewardTime = -1f;
        onRewardShown?.Invoke(this);
    }

    public void OnMissionProgression() => Add(1);
    public void OnMissionProgressionDistance() => Add(MissionRounding.Metres(events.RunDistance));
    public void OnMissionOvertakeCharacters() => Add(events.RacersBehind);
    public void OnMissionDistanceAfterEnd() => Add(MissionRounding.Metres(events.DistanceAfterEnd));

    private void Add(int amount)
    {
        i_MissionProgression += amount;
        store.StoreProgress(i_MissionID, i_MissionProgression);
    }

    public void SubscribeToEvents()
    {
        if (currentMission is null) return;
        UnSubscribeToEvents();
        e_missionType type = currentMission.missiontype;
        switch (type)
        {
            case e_missionType.reachEnd: events.GroundVictory += addOne; events.GroundDefeat += addOne; break;
            case e_missionType.CollectCoins:
            case e_missionType.CollectCoinsInRace: events.CoinPicked += addOne; break;
            case e_missionType.Bounce: events.Bounced += addOne; break;
            case e_missionType.CatchGrip: events.GripTaken += addOne; break;
            case e_missionType.Distance: events.GroundVictory += addDistance; events.GroundDefeat += addDistance; events.Died += missionProgressionDistance; break;
            case e_missionType.UseCanon: events.SpeedBoostTaken += addOne; break;
            case e_missionType.overtakeCharacters: events.GroundVictory += addOvertaken; events.GroundDefeat += addOvertaken; break;
            case e_missionType.DistanceAfterEnd: events.GroundVictory += addAfterEnd; events.GroundDefeat += addAfterEnd; break;
            case e_missionType.BuySkin: events.SkinBought += addOne; break;
            case e_missionType.StartRace: events.GroundVictory += addOne; events.GroundDefeat += addOne; events.Died += missionProgression; break;
            default: Log.Warning("currentlyNotSupported"); return;
        }
        subscribed = type;
    }

    /// <summary>Detaches whatever this card attached, whatever its mission is now.</summary>
    public void UnSubscribeToEvents()
    {
        if (subscribed is not { } type) return;
        subscribed = null;
        switch (type)
        {
            case e_missionType.reachEnd: events.GroundVictory -= addOne; events.GroundDefeat -= addOne; break;
            case e_missionType.CollectCoins:
            case e_missionType.CollectCoinsInRace: events.CoinPicked -= addOne; break;
            case e_missionType.Bounce: events.Bounced -= addOne; break;
            case e_missionType.CatchGrip: events.GripTaken -= addOne; break;
            case e_missionType.Distance: events.GroundVictory -= addDistance; events.GroundDefeat -= addDistance; events.Died -= missionProgressionDistance; break;
            case e_missionType.UseCanon: events.SpeedBoostTaken -= addOne; break;
            case e_missionType.overtakeCharacters: events.GroundVictory -= addOvertaken; events.GroundDefeat -= addOvertaken; break;
            case e_missionType.DistanceAfterEnd: events.GroundVictory -= addAfterEnd; events.GroundDefeat -= addAfterEnd; break;
            case e_missionType.BuySkin: events.SkinBought -= addOne; break;
            case e_missionType.StartRace: events.GroundVictory -= addOne; events.GroundDefeat -= addOne; events.Died -= missionProgression; break;
        }
    }

    private static string Progress(int progress, int objective) =>
        progress.ToString(CultureInfo.InvariantCulture) + "/" + objective.ToString(CultureInfo.InvariantCulture);
}
