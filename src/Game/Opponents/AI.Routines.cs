using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Obstacles;
using Highline.Game.Player;

namespace Highline.Game.Opponents;

// The racer's timed sequences. Each is one object kept by the racer and started again at every
// use, so a race start or a finish allocates nothing.
public sealed partial class AI
{
    private const float DecisionPeriod = 1f;
    private const float RankLabelDelay = 1.5f;
    private const float ReadyUpPoll = 0.3f;

    private Repeating decisionRedraw = null!;
    private ReadyUpRoutine waiting = null!;
    private BackToCenterRoutine centring = null!;
    private SideDriftRoutine sideDrift = null!;
    private SnapRoutine snap = null!;
    private DelayedCall rankDisplay = null!;

    private void CreateRoutines()
    {
        decisionRedraw = new Repeating(this);
        waiting = new ReadyUpRoutine(this);
        centring = new BackToCenterRoutine(this);
        sideDrift = new SideDriftRoutine(this);
        snap = new SnapRoutine(this);
        rankDisplay = new DelayedCall(this, ShowRankLabel, realTime: false);
    }

    /// <summary>The waiting sequence: stands still until the player is near, then runs.</summary>
    public SequenceHandle ReadyUp() => waiting.Start();

    /// <summary>After a second, slides the racer that started beside the player onto the centre line.</summary>
    public SequenceHandle backToCenter(float duration) => centring.Start(duration);

    /// <summary>Shows the racer's place label 1.5 s from now.</summary>
    public void delayRankDisplay() => rankDisplay.Start(RankLabelDelay);

    /// <summary>The place label: the first text below the racer, inactive ones included.</summary>
    public Text? RankLabel => GetComponentInChildren<Text>(true);

    private void ShowRankLabel() => RankLabel?.gameObject.SetActive(true);

    /// <summary>
    /// Turns every racer's place label off while another view stands in for the race (the city):
    /// the labels float over the main camera's picture, whichever camera that is. Their own timing
    /// (shown after the start, hidden at a reset) carries on underneath.
    /// </summary>
    public static void ShowRankLabels(bool shown)
    {
        foreach (AI racer in members)
            if (racer.RankLabel?.GetComponentInParent<Canvas>() is { } label) label.enabled = shown;
    }

    private void HideRankLabel() => RankLabel?.gameObject.SetActive(false);

    private static float PatternLength => PatternManager.Instance?.patternLengthZ ?? PatternManager.DefaultPatternLength;

    /// <summary>Redraws the decision values every second, first a second after the start.</summary>
    private sealed class Repeating : ReusableRoutine
    {
        private readonly AI ai;
        private readonly WaitForSeconds wait = new(DecisionPeriod);

        public Repeating(AI ai) { this.ai = ai; }

        public void Start() => RunOn(ai);

        public override bool MoveNext()
        {
            if (Current is not null) ai.UpdateRandomValues();
            Current = wait;
            return true;
        }

        protected override void Rewind() => Current = null;
    }

    private sealed class ReadyUpRoutine : ReusableRoutine
    {
        private readonly AI ai;
        private readonly WaitForSeconds wait = new(ReadyUpPoll);

        public ReadyUpRoutine(AI ai) { this.ai = ai; }

        public SequenceHandle Start() => RunOn(ai);

        public override bool MoveNext()
        {
            MainCharacter? player = MainCharacter.Instance;
            float playerZ = player is not null && IsAlive(player) ? player.transform.position.Z : float.PositiveInfinity;
            if (ai.transform.position.Z - playerZ > ai.maxPatternsToPlayer * PatternLength)
            {
                Current = wait;
                return true;
            }
            Current = null;
            ai.SetModeRun();
            return false;
        }

        protected override void Rewind() { }
    }

    private sealed class BackToCenterRoutine : ReusableRoutine
    {
        private readonly AI ai;
        private readonly WaitForSeconds wait = new(1f);
        private float duration, elapsed, x0;
        private bool waited;

        public BackToCenterRoutine(AI ai) { this.ai = ai; }

        public SequenceHandle Start(float seconds)
        {
            duration = seconds;
            return RunOn(ai);
        }

        public override bool MoveNext()
        {
            Transform t = ai.transform;
            if (!waited)
            {
                waited = true;
                Current = wait;
                return true;
            }
            Current = null;
            if (elapsed < 0f)
            {
                x0 = t.position.X;
                elapsed = 0f;
            }
            elapsed += Time.deltaTime;
            float k = duration > 0f ? Mathf.Clamp01(elapsed / duration) : 1f;
            Vector3 p = t.position;
            t.position = new Vector3(x0 * (1f - k), p.Y, p.Z);
            return elapsed < duration;
        }

        protected override void Rewind()
        {
            waited = false;
            elapsed = -1f;
        }
    }

    /// <summary>After the finish the racer drifts to one side, reaching it as it reaches the ground.</summary>
    private sealed class SideDriftRoutine : ReusableRoutine
    {
        private readonly AI ai;
        private float x0, x1, h0;
        private bool begun;

        public SideDriftRoutine(AI ai) { this.ai = ai; }

        public void Start() => RunOn(ai);

        public override bool MoveNext()
        {
            Transform t = ai.transform;
            Vector3 p = t.position;
            float groundY = GroundHeight();
            if (!begun)
            {
                begun = true;
                x0 = p.X;
                x1 = Rng.value > 0.5f ? x0 + ai.endSideOffset : x0 - ai.endSideOffset;
                h0 = groundY - p.Y;
            }
            if (!ai.IsAirFinish)
            {
                t.position = new Vector3(x1, p.Y, p.Z);
                return false;
            }
            t.position = new Vector3(DriftX(x0, x1, h0, groundY - p.Y), p.Y, p.Z);
            Current = null;
            return true;
        }

        protected override void Rewind() => begun = false;
    }

    /// <summary>
    /// Sideways position of a finishing racer: x0 at the start height, x1 at the ground. A racer
    /// that starts its finish already at ground height (no height to spread the drift over) is at x1.
    /// </summary>
    internal static float DriftX(float x0, float x1, float h0, float h)
    {
        if (MathF.Abs(h0) < 1e-4f) return x1;
        return x0 + (x1 - x0) * Mathf.Clamp01(1f - h / h0);
    }

    private static float GroundHeight()
    {
        Ground? g = Ground.Instance;
        return g is not null && IsAlive(g) ? g.transform.position.Y : 0f;
    }

    /// <summary>Straight-line move onto a ring's centre, in real time so slow motion doesn't stretch it.</summary>
    private sealed class SnapRoutine : System.Collections.IEnumerator
    {
        private readonly AI ai;
        private Vector3 start, target;
        private float duration, elapsed;
        private bool begun;

        public SnapRoutine(AI ai) { this.ai = ai; }

        public bool inUse { get; private set; }
        public object? Current => null;

        public SnapRoutine Begin(Vector3 targetedPosition, float seconds)
        {
            target = targetedPosition;
            duration = seconds;
            begun = false;
            inUse = true;
            return this;
        }

        public bool MoveNext()
        {
            Transform t = ai.transform;
            if (!begun)
            {
                begun = true;
                ai.SetModeVoid();
                t.rotation = Quaternion.Identity;
                elapsed = 0f;
                start = t.position;
            }
            if (elapsed < duration)
            {
                elapsed += Time.unscaledDeltaTime;
                t.position = start + (target - start) * Mathf.Clamp01(elapsed / duration);
                return true;
            }
            t.position = target;
            inUse = false;
            return false;
        }

        public void Reset() => begun = false;
    }
}
