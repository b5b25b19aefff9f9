using System.Globalization;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Services.Ads;

/// <summary>
/// Stands in for the ad network: every rewarded ad is the same card, shown for <see cref="cardSeconds"/>
/// real seconds with the game frozen beneath it, and ends as the run's <see cref="answer"/> says.
/// </summary>
public sealed class BuiltInAdSource : Behaviour, IUpdatable, IRewardedAdSource
{
    public AdAnswer answer = AdAnswer.Grant;
    public float cardSeconds = 2f;
    public AdCard? card;

    private Action<AdEnding>? ended;
    private float remaining, resumeTimeScale = 1f;
    private int shownSeconds = -1;
    private string rewardInText = "";

    /// <summary>The built-in source always has its card ready; a failing run fails at the show.</summary>
    public bool isRewardedReady => true;

    public bool isShowing => ended is not null;

    public void PlayRewarded(Action opened, Action<AdEnding> onEnded)
    {
        if (isShowing) return;
        if (answer == AdAnswer.Fail)
        {
            onEnded(AdEnding.FailedToOpen);
            return;
        }
        ended = onEnded;
        remaining = cardSeconds;
        shownSeconds = -1;
        resumeTimeScale = Time.timeScale;
        TimeHold.Take(this);
        if (card is not null)
        {
            card.Localise();
            rewardInText = SC_LanguageManager.GetText(AdCard.RewardInTextId);
            card.root.SetActive(true);
            ShowCountdown();
        }
        opened();
    }

    public void Update()
    {
        if (ended is null) return;
        remaining = MathF.Max(0f, remaining - Time.unscaledDeltaTime);
        ShowCountdown();
        if (remaining > 0f) return;

        // Off the screen and the game running again before the reward: a reward that closes a
        // frozen screen (the death screen) then sets the time scale last.
        Action<AdEnding> report = ended;
        ended = null;
        card?.root.SetActive(false);
        TimeHold.Release(this);
        if (!TimeHold.isHeld) Time.timeScale = resumeTimeScale;
        report(answer == AdAnswer.Grant ? AdEnding.Earned : AdEnding.ClosedEarly);
    }

    protected override void OnDestroy()
    {
        if (ended is not null) TimeHold.Release(this);
    }

    private void ShowCountdown()
    {
        if (card is null) return;
        card.ring.fillAmount = cardSeconds > 0f ? remaining / cardSeconds : 0f;
        int whole = (int)MathF.Ceiling(remaining);
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        string n = whole.ToString(CultureInfo.InvariantCulture);
        card.seconds.text = n;
        card.rewardIn.text = rewardInText.Replace("{0}", n, StringComparison.Ordinal);
    }
}
