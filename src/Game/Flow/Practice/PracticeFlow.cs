using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Common.Launch;
using Highline.Game.Player;
using Highline.Game.UI;

namespace Highline.Game.Flow.Practice;

/// <summary>
/// The practice course's own small flow: the run starts on a press, a death brings the racer back
/// above its fall two seconds later (practice has no death screen), and a landing puts it back at
/// the start.
/// </summary>
public sealed class PracticeFlow : Behaviour, IUpdatable
{
    public float reviveSeconds = 2f;
    public float restartSeconds = 4f;
    public RunReport? report;

    private MainCharacter player = null!;
    private DelayedCall restart = null!, revive = null!;

    protected override void Start()
    {
        player = MainCharacter.Instance;
        // Practice has no first-tap pause: a tap grips from the first jump on. Set here, after the
        // screen manager's own start has put the race's pause flags in place.
        if (UIManager.Instance is { } ui)
        {
            ui.fakeClick = true;
            ui.TutorialPlayed = true;
            ui.TutorialCouldPlay = false;
        }
        restart = new DelayedCall(this, Restart, realTime: true);
        revive = new DelayedCall(this, Revive, realTime: true);
        report?.OnCollect(Report);
        Restart();
        player.OnPlayerGroundVictory += OnLanded;
        player.OnPlayerGroundDefeat += OnLanded;
        player.OnCouldDie += OnCouldDie;
    }

    protected override void OnDestroy()
    {
        if (player is null || player.IsDestroyed) return;
        player.OnPlayerGroundVictory -= OnLanded;
        player.OnPlayerGroundDefeat -= OnLanded;
        player.OnCouldDie -= OnCouldDie;
    }

    public void Update()
    {
        if (player.IsWait && Input.GetPointerDown()) player.SetModeRun(false);
    }

    private void OnLanded() => restart.Start(restartSeconds);

    private void OnCouldDie(PossiblePause pause) => revive.Start(reviveSeconds);

    private void Revive()
    {
        // The run may have been put back at the start meanwhile.
        if (!player.CanTrigger && !player.HasFinished && player.IsVoid) player.Revive();
    }

    private void Restart()
    {
        Grip.ResetGrips(false);
        player.ResetCharacter();
    }

    /// <summary>What a scripted run ended with: the racer's mode, place and speeds.</summary>
    private void Report()
    {
        if (player is null || player.IsDestroyed || report is null) return;
        report.Add("mode", player.ModeName);
        report.Add("position", player.transform.position);
        report.Add("airVelocity", player.airVelocity);
        report.Add("ropeSpeed", player.ropeSpeed);
        report.Add("finished", player.HasFinished);
    }
}
