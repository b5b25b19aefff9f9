using Highline.Game.Persistence;

namespace Highline.Game.Missions;

/// <summary>
/// The calendar of daily rewards in weeks of five: the first opening of a day takes the next step
/// and pays it. Plain logic ticked by its view.
/// </summary>
public sealed class SC_DailyReward
{
    public const int Elements = SO_DailyRewardsList.DaysPerWeek + 1;
    public const float PopSeconds = 0.25f, PopGap = 0.1f, GiveDelay = 0.3f;

    public static SC_DailyReward? Instance;

    public readonly SO_DailyRewardsList so_daily_rewards_list;
    public readonly CL_Reward[] li_sc_rewards = new CL_Reward[SO_DailyRewardsList.DaysPerWeek];
    private readonly IMissionScreenFlow flow;
    private readonly Func<DateTime> now;

    public bool isOpen { get; private set; }
    public bool _b_GiveNewReward;
    public readonly float[] ElementScale = new float[Elements];
    public Func<float, float> animationPop = t => t;
    /// <summary>A card was just turned to done; the view plays its coin burst and bobs it.</summary>
    public event Action<int>? OnRewardGiven;
    /// <summary>Index of the card that bobs (today's once given); -1 none.</summary>
    public int bobbingCard = -1;

    private float appearTime = -1f, giveTime = -1f;

    public SC_DailyReward(SO_DailyRewardsList rewards, IMissionScreenFlow flow, Func<DateTime> now)
    {
        so_daily_rewards_list = rewards;
        this.flow = flow;
        this.now = now;
        for (int i = 0; i < li_sc_rewards.Length; i++) li_sc_rewards[i] = new CL_Reward();
        Instance = this;
        isOpen = false;
        // A new installation counts as last rewarded yesterday, so its first check pays day one.
        if (Saved.i_DayOfLastDailyReward == -1) StampYesterday();
    }

    private static DailyRewardsProgression Saved => SC_SaveManager.saveContainer.dailyRewardProgression;

    public bool IsToday() => DayStamp.IsToday(ref Saved.s_DateOfLastDailyReward, Saved.i_DayOfLastDailyReward, now());

    /// <summary>Opens the calendar when today's reward has not been taken.</summary>
    public bool TryShowDailyReward()
    {
        if (IsToday()) return false;
        ShowDailyReward(true);
        return true;
    }

    public void ShowDailyReward(bool _b_open)
    {
        isOpen = _b_open;
        if (_b_open)
        {
            InitDailyRewards();
            for (int i = 0; i < ElementScale.Length; i++) ElementScale[i] = 0f;
            appearTime = 0f;
            giveTime = -1f;
            return;
        }
        // The coins were paid with the step; a card still waiting to turn simply turns.
        if (_b_GiveNewReward || giveTime >= 0f) MarkGiven();
        appearTime = giveTime = -1f;
        bobbingCard = -1;
    }

    public int CurrentCard => Saved.i_current_reward_step % SO_DailyRewardsList.DaysPerWeek;

    public void InitDailyRewards()
    {
        DailyRewardsProgression d = Saved;
        if (d.i_DayOfLastDailyReward == -1) { StampYesterday(); return; }
        int paid = 0;
        if (!IsToday())
        {
            DateTime today = now();
            d.i_DayOfLastDailyReward = today.Day;
            d.s_DateOfLastDailyReward = DayStamp.Of(today);
            d.i_current_reward_step++;
            _b_GiveNewReward = true;
        }
        d.i_current_reward_week = Math.Min(d.i_current_reward_step / SO_DailyRewardsList.DaysPerWeek, so_daily_rewards_list.WeekCount - 1);
        int s = CurrentCard;
        int[] week = so_daily_rewards_list.cl_weeks[d.i_current_reward_week];
        for (int i = 0; i < li_sc_rewards.Length; i++)
        {
            var card = new CL_Reward { i_reward_value = week[i] };
            card.b_is_done = i < s || (i == s && !_b_GiveNewReward);
            li_sc_rewards[i] = card;
        }
        if (_b_GiveNewReward && s >= 0) paid = week[s];
        // The coins go in with the step: the wallet writes the file, so a step is never saved without its pay.
        if (paid > 0) flow.CollectCoins(paid);
        SC_SaveManager.Save();
    }

    public void Tick(float dt)
    {
        if (!isOpen) return;
        if (appearTime >= 0f)
        {
            appearTime += dt;
            for (int i = 0; i < Elements; i++) ElementScale[i] = Pop((appearTime - i * (PopSeconds + PopGap)) / PopSeconds);
            if (appearTime >= (Elements - 1) * (PopSeconds + PopGap) + PopSeconds)
            {
                appearTime = -1f;
                if (_b_GiveNewReward) giveTime = 0f;
            }
        }
        if (giveTime >= 0f)
        {
            giveTime += dt;
            if (giveTime >= GiveDelay) MarkGiven();
        }
    }

    private void MarkGiven()
    {
        giveTime = -1f;
        _b_GiveNewReward = false;
        int s = CurrentCard;
        if (s < 0) return;
        li_sc_rewards[s].b_is_done = true;
        bobbingCard = s;
        OnRewardGiven?.Invoke(s);
    }

    private float Pop(float t) => t <= 0f ? 0f : t >= 1f ? 1f : animationPop(t);

    private void StampYesterday()
    {
        DateTime yesterday = now().Date.AddDays(-1);
        Saved.i_DayOfLastDailyReward = yesterday.Day;
        Saved.s_DateOfLastDailyReward = DayStamp.Of(yesterday);
        SC_SaveManager.Save();
    }
}
