using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Flow;

// Slow motion at the end of a race, at a death and on speed boosts.
public sealed partial class GameManager
{
    // The end and the boost slow motion may overlap (a boost during a finish): one routine each.
    private SlowMotion endSlowMo = null!, zoomSlowMo = null!;

    /// <summary>Starts the end slow motion: <paramref name="duration"/> real seconds toward <paramref name="targetedTimeScale"/>.</summary>
    public SequenceHandle SlowMo(float duration, float targetedTimeScale, PossiblePause? pause = null)
        => endSlowMo.Start(duration, targetedTimeScale, pause);

    private SequenceHandle BoostSlowMo(float duration) => zoomSlowMo.Start(duration, zoom_slowMoSpeed, null);

    public void NormalMotion() => Time.timeScale = 1f;
}
