using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>
/// The screen manager. For now it only carries the flags and the first-tap pause hooks the
/// racer reads; the screens themselves arrive with the interface work.
/// </summary>
public class UIManager : Behaviour
{
    public static UIManager? Instance;

    /// <summary>The first-tap tutorial has been played once; taps grip directly.</summary>
    public bool TutorialPlayed;
    /// <summary>The first-tap pause is showing.</summary>
    public bool TutorialRunning;
    /// <summary>The start panel has been passed, so taps in the race count.</summary>
    public bool fakeClick;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public virtual void StartTapToPlay()
    {
        TutorialRunning = true;
    }

    public virtual void StopTapToPlay()
    {
        TutorialRunning = false;
    }
}
