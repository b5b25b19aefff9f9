using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Audio;

namespace Highline.Game.Scenes.Startup;

/// <summary>
/// The one-time intro: the helicopter crosses the city (a wide shot, then a chase shot half-way),
/// blows up at the end of its run, and the racer drops out of it (a third shot follows the fall);
/// two seconds later the screen fades to the loader's colour and the loader takes over.
/// </summary>
public sealed class HelicopterScene : Behaviour
{
    public const float FlightSeconds = 3f, ChaseAfterSeconds = 1.5f, FallSeconds = 2f, FadeSeconds = 1f;
    public static readonly Vector3 FlightEnd = new(0f, 0f, 35f);

    public Transform? helicop;
    public ParticleSystem? fx;
    public VirtualCamera? cam1, cam2, cam3;
    public Rigidbody? player;
    public CanvasGroup? splash;

    private bool started;

    /// <summary>The helicopter has blown up and the racer is falling.</summary>
    public bool exploded { get; private set; }

    protected override void OnEnable()
    {
        if (started) return;
        started = true;
        if (splash is not null) splash.alpha = 0f;
        Live(cam1);
        if (player is not null) player.isKinematic = true;
        if (helicop is not null) Tween.MoveLocal(helicop, FlightEnd, FlightSeconds).SetTarget(this).OnComplete(Explode);
        Tween.DelayedCall(ChaseAfterSeconds, () => Live(cam2)).SetRealTime().SetTarget(this);
    }

    protected override void OnDestroy() => Tween.Kill(this);

    private void Live(VirtualCamera? chosen)
    {
        foreach (VirtualCamera? c in new[] { cam1, cam2, cam3 })
            if (c is not null) c.priority = c == chosen ? 1 : 0;
    }

    private void Explode()
    {
        if (IsDestroyed) return;
        exploded = true;
        if (fx is not null)
        {
            fx.transform.position = helicop?.position ?? fx.transform.position;
            fx.Play();
        }
        SC_SoundManager.PlaySoundEffect("explosion", 0.5f);
        Live(cam3);
        if (player is not null)
        {
            // Out of the cabin with the helicopter's way on it, tumbling: the racer's fall.
            player.transform.SetParent(null, true);
            player.isKinematic = false;
            player.velocity = new Vector3(0f, 4f, FlightEnd.Z / FlightSeconds);
            player.angularVelocity = new Vector3(2.5f, 0.6f, 1.2f);
        }
        helicop?.gameObject.SetActive(false);
        SC_SoundManager.PlaySoundEffect("fall", 0.5f);
        Tween.DelayedCall(FallSeconds, FadeOut).SetRealTime().SetTarget(this);
    }

    private void FadeOut()
    {
        if (splash is null)
        {
            Runtime.Current.Scenes.LoadScene(LoaderSceneTemplate.Name);
            return;
        }
        Tween.Fade(splash, 1f, FadeSeconds).SetRealTime().SetTarget(this)
            .OnComplete(() => Runtime.Current.Scenes.LoadScene(LoaderSceneTemplate.Name));
    }
}
