using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Highline.Game.Scenes;

namespace Highline.Game.Practice;

/// <summary>
/// Stands in for the game flow on the practice course: resets the racer, starts the run on the
/// first press, brings the racer back above the course after a death, and puts it back at the
/// start after a finished run.
/// </summary>
public sealed class PracticeDirector : Behaviour, IUpdatable
{
    public static PracticeDirector? Instance;

    private DelayedCall? restart;

    protected override void Awake()
    {
        Instance = this;
        HostReport.OnCollect(ReportRacer);
        gameObject.AddComponent<ReviveAfterDelay>();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        var c = MainCharacter.Instance;
        if (c is not null && !c.IsDestroyed)
        {
            c.OnPlayerGroundVictory -= OnLanded;
            c.OnPlayerGroundDefeat -= OnLanded;
        }
    }

    /// <summary>What a scripted run ended with: the racer's mode, place and speeds.</summary>
    private static void ReportRacer()
    {
        var c = MainCharacter.Instance;
        if (c is null || c.IsDestroyed) return;
        HostReport.Add("mode", c.ModeName);
        HostReport.Add("position", Format(c.transform.position));
        HostReport.Add("airVelocity", Format(c.airVelocity));
        HostReport.Add("ropeSpeed", c.ropeSpeed);
        HostReport.Add("finished", c.HasFinished);
    }

    private static string Format(Vector3 v)
        => string.Create(CultureInfo.InvariantCulture, $"{v.X:0.00},{v.Y:0.00},{v.Z:0.00}");

    protected override void Start()
    {
        Grip.ResetGrips(false);
        MainCharacter.Instance.ResetCharacter();
        MainCharacter.Instance.OnPlayerGroundVictory += OnLanded;
        MainCharacter.Instance.OnPlayerGroundDefeat += OnLanded;
    }

    private void OnLanded() => RestartSoon(4f);

    public void Update()
    {
        var c = MainCharacter.Instance;
        if (c is null) return;
        if (c.IsWait && Input.GetPointerDown()) c.SetModeRun(false);
    }

    public void RestartSoon(float seconds) => (restart ??= new DelayedCall(this, Restart, realTime: true)).Start(seconds);

    private static void Restart()
    {
        Grip.ResetGrips(false);
        MainCharacter.Instance.ResetCharacter();
    }
}
