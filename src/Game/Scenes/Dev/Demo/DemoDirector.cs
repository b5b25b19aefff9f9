using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>
/// Runs the demo: the status line, the zone's colour, timed spark bursts, the button (a sound, a
/// burst, a pop, a banner fade) and the run report.
/// </summary>
public sealed class DemoDirector : Behaviour, IUpdatable
{
    public RunReport? report;

    public int i_frames;
    public int i_clicks;
    public DemoHud? hud;
    public TriggerZone? zone;
    public Material? zoneMaterial;
    public ParticleSystem? zoneSparks;
    public ParticleSystem? fountain;
    public float f_burstInterval = 2.5f;
    public AudioSource? audioSource;
    private AudioClip? chirp;
    private int shownFrame = -1;

    protected override void Awake()
    {
        chirp = DemoSounds.Chirp();
        audioSource = gameObject.AddComponent<AudioSource>();
        audioSource.playOnAwake = false;
    }

    protected override void Start()
    {
        hud?.button.onClick.AddListener(OnPop);
        if (zone is not null)
        {
            zone.OnOccupiedChanged += OnZoneChanged;
            // The first frame's trigger events come before any Start: catch up with them.
            if (zone.occupied) OnZoneChanged(true);
        }
        InvokeRepeating(nameof(Burst), 1f, f_burstInterval);
        report?.OnCollect(Report);
    }

    public void Update()
    {
        i_frames++;
        // Ten refreshes a second read as live without rebuilding the string every frame.
        if (hud is not null && i_frames / 6 != shownFrame)
        {
            shownFrame = i_frames / 6;
            hud.status.text = $"frame {i_frames}  |  zone {(zone is { occupied: true } ? "ENTERED" : "empty")}";
        }
    }

    protected override void OnDestroy()
    {
        if (zone is not null) zone.OnOccupiedChanged -= OnZoneChanged;
    }

    private void Burst() => fountain?.Emit(30);

    private void OnZoneChanged(bool occupied)
    {
        if (zoneMaterial is not null) zoneMaterial.color = occupied ? DemoLook.zoneEntered : DemoLook.zoneEmpty;
        if (occupied) zoneSparks?.Emit(16);
    }

    private void OnPop()
    {
        i_clicks++;
        fountain?.Emit(60);
        if (chirp is not null) audioSource?.PlayOneShot(chirp);
        if (hud is null) return;
        Transform t = hud.button.transform;
        Tween.Kill(t);
        t.localScale = new Vector3(0.8f);
        Tween.Scale(t, 1f, 0.35f).SetEase(Ease.OutBack);
        Tween.Kill(hud.banner);
        hud.banner.alpha = 0f;
        Tween.Fade(hud.banner, 1f, 0.2f).SetEase(Ease.OutQuad)
            .OnComplete(() => Tween.Fade(hud.banner, 0f, 0.6f).SetDelay(0.6f));
    }

    private void Report()
    {
        if (report is null) return;
        report.Add("demoFrames", i_frames);
        report.Add("demoClicks", i_clicks);
        if (zone is not null)
        {
            report.Add("zoneEnters", zone.i_enters);
            report.Add("zoneExits", zone.i_exits);
        }
    }
}
