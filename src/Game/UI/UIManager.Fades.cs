using System.Collections;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

// Full-screen fades, and the pop and fade-in routines other screens start on their own objects.
public partial class UIManager
{
    private WheelCounterRoutine? wheelCounter;
    private EndScreenSequence? endSequence;
    private FadeRoutine? whiteFlash, blackFade;

    /// <summary>Builds the routines that drive the given screens; call once after the screens are assigned.</summary>
    public void BindScreens()
    {
        if (startScreen is not null)
            wheelCounter = new WheelCounterRoutine(this, startScreen.wheelCounter, startScreen.wheelText,
                new PopEffect(this, startScreen.wheelCounter.transform, animationPop));
        if (endScreen is not null)
            endSequence = new EndScreenSequence(this, endScreen, new PopEffect(this, endScreen.collectButton.transform, animationPop));
        if (overlayAlphaColor is not null)
        {
            whiteFlash = new FadeRoutine(this, overlayAlphaColor);
            blackFade = new FadeRoutine(this, overlayAlphaColor);
        }
    }

    /// <summary>A short white flash over everything as the player is about to die.</summary>
    public void WhiteDeathFlash()
    {
        // The black fade carries a level change; a flash must not cut it.
        if (whiteFlash is null || blackFade!.isRunning) return;
        whiteFlash.Start(Color.white, flashDurationFadeIn, flashDurationFadeOut, flashDuration, null);
    }

    /// <summary>A level fade is still covering or clearing the screen.</summary>
    public bool levelFadeRunning => blackFade is { isRunning: true };

    /// <summary>Black fade; <paramref name="call"/> runs at full black.</summary>
    public void LevelBlackFade(Action? call)
    {
        if (blackFade is null)
        {
            call?.Invoke();
            return;
        }
        whiteFlash!.Stop();
        blackFade.Start(Color.black, levelFadeDurationIn, levelFadeDurationOut, levelFadeDuration, call, BuildGarbage.CollectBeforeBuild);
    }

    /// <summary>Shows the object and grows it along <see cref="animationPop"/> (real time). Start it as a sequence.</summary>
    public IEnumerator ObjectPop(float duration, Transform _t_Object)
    {
        _t_Object.gameObject.SetActive(true);
        float start = Time.unscaledTime;
        while (Time.unscaledTime - start < duration)
        {
            _t_Object.localScale = new Vector3(animationPop.Evaluate((Time.unscaledTime - start) / duration));
            yield return null;
        }
        _t_Object.localScale = Vector3.One;
    }

    /// <summary>Hides the object, then after <paramref name="delay"/> fades its group in along <see cref="animationFade"/> (real time).</summary>
    public IEnumerator ObjectEnableAndFadeIn(float delay, float duration, Transform _t_Object)
    {
        var group = _t_Object.gameObject.GetComponent<CanvasGroup>() ?? _t_Object.gameObject.AddComponent<CanvasGroup>();
        _t_Object.gameObject.SetActive(false);
        group.alpha = 0f;
        if (delay > 0f) yield return new WaitForSecondsRealtime(delay);
        _t_Object.gameObject.SetActive(true);
        float start = Time.unscaledTime;
        while (Time.unscaledTime - start < duration)
        {
            group.alpha = animationFade.Evaluate((Time.unscaledTime - start) / duration);
            yield return null;
        }
        group.alpha = 1f;
    }
}
