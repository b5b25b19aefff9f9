using System.Numerics;
using Highline.Engine;
using Highline.Game.Opponents;

namespace Highline.Game.UI;

/// <summary>The HUD label with the player's place ("2ND"); it bumps when the player moves up.</summary>
public sealed class PlayerRank : Behaviour, IUpdatable
{
    public static PlayerRank? Instance;

    public Text playerPosition = null!;
    public float DurationAnimation = 0.4f;
    public AnimationCurve Curve = UiCurves.Bump();
    public float whenReachTop = 0.5f;

    private Rankings? source;
    private int shownRank = -1;
    private Vector3 bumpFrom;
    private CurveRoutine? bump;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        Unsubscribe();
        if (Instance == this) Instance = null;
    }

    public void Update()
    {
        var rankings = Rankings.Instance;
        if (!ReferenceEquals(rankings, source))
        {
            Unsubscribe();
            source = rankings;
            if (source is not null) source.OnPlayerMovedUp += AnimationBump;
            shownRank = -1;
        }
        if (source is null || source.IsDestroyed) return;
        // The text is a function of the place alone: rewrite it only when the place changes.
        int rank = source.playerRanking;
        if (rank == shownRank) return;
        shownRank = rank;
        playerPosition.text = source.GetPlayerRankingString();
    }

    /// <summary>Grows toward 1.5 and back, starting from wherever a previous bump left the label.</summary>
    public void AnimationBump()
    {
        if (!isActiveAndEnabled) return;
        bump ??= new CurveRoutine(this, ApplyBump, realTime: false, onEnd: () => transform.localScale = Vector3.One);
        bumpFrom = transform.localScale;
        bump.Start(DurationAnimation);
    }

    private void ApplyBump(float t)
    {
        float k = Mathf.Clamp01(Curve.Evaluate(t));
        Vector3 from = t < whenReachTop ? bumpFrom : Vector3.One;
        transform.localScale = Vector3.Lerp(from, new Vector3(1.5f), k);
    }

    private void Unsubscribe()
    {
        if (source is not null) source.OnPlayerMovedUp -= AnimationBump;
        source = null;
    }
}
