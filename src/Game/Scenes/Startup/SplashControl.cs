using System.Collections;
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.Consent;

namespace Highline.Game.Scenes.Startup;

/// <summary>
/// The splash: its bar fills over <see cref="TimerLoad"/> seconds, then the run moves on to the
/// helicopter intro the first time, to the loader after that. A consent form still waiting for the
/// player holds the splash until it is answered, so the intro is not played behind it.
/// </summary>
public sealed class SplashControl : Behaviour, IUpdatable
{
    public Image? LoadingBar;
    public float TimerLoad = 3f;

    private bool started;

    protected override void OnEnable()
    {
        if (started) return;
        started = true;
        StartSequence(Run());
    }

    public void Update()
    {
        if (LoadingBar is { } bar && bar.fillAmount < 1f)
            bar.fillAmount = MathF.Min(1f, bar.fillAmount + 1f / TimerLoad * Time.deltaTime);
    }

    private IEnumerator Run()
    {
        yield return new WaitForSeconds(TimerLoad);
        while (GDPRScript.live is { isFormOnScreen: true }) yield return null;
        Runtime.Current.Scenes.LoadScene(NextScene());
    }

    /// <summary>The intro the first time (marking it seen), the loader after that.</summary>
    public static string NextScene()
    {
        if (PrefKeys.GetFirstHelicopterScene() != 0) return LoaderSceneTemplate.Name;
        Prefs.SetInt(PrefKeys.FirstHelicopterScene, 1);
        return HelicopterSceneTemplate.Name;
    }
}
