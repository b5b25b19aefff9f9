using Highline.Engine;

namespace Highline.Game.MiniGames.Bosses;

/// <summary>
/// A boss of the crowd run or of the slap duel. Each mini-game adds its own turn and end logic in a
/// partial file of its own (BossControl.CrowdRun.cs, BossControl.Slap.cs).
/// </summary>
public partial class BossControl : Behaviour, IUpdatable
{
    public TYPE_BOSS currentTypeBoss;
    public float HP = 5f;
    public float Max_HP = 5f;
    public Animator? animator;
    /// <summary>The end of the duel or run has been handled.</summary>
    public bool IsEnd;
    public bool isWin;
    public float timeEnd;
    public float MaxTimeEnd = 2f;
    public float timeSlap;
    public float MaxTimeSlap = 1.3f;
    public ParticleSystem[] listEffectSlap = Array.Empty<ParticleSystem>();

    public void Update()
    {
        if (currentTypeBoss == TYPE_BOSS.SLAP) UpdateSlap();
        else UpdateCrowdRun();
    }

    partial void UpdateSlap();
    partial void UpdateCrowdRun();
}
