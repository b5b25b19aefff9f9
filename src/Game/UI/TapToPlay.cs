using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>
/// The first-tap pause's panel: a finger graphic that beckons while the pause lasts and eases away
/// when it ends. The panel's little animation has two states; it hides the panel once it has come
/// to rest in "Nothing".
/// </summary>
public sealed class TapToPlay : Behaviour, IUpdatable
{
    public const string RestState = "Nothing";
    public const string PlayState = "TapToPlay";
    public const float OutDuration = 0.18f;

    public GameObject? panelTapToPlay;
    /// <summary>The finger and its label; it pulses while on.</summary>
    public RectTransform? tapToPlay;
    /// <summary>The expanding ring behind the finger.</summary>
    public Image? ripple;

    /// <summary>The animation's one parameter, as the panel's animation reads it.</summary>
    public bool animatorTapToPlay { get; private set; }
    public string currentState { get; private set; } = RestState;
    private float stateTime;

    public void ToggleOn()
    {
        panelTapToPlay?.SetActive(true);
        tapToPlay?.gameObject.SetActive(true);
        animatorTapToPlay = true;
        currentState = PlayState;
        stateTime = 0f;
    }

    public void ToggleOff() => animatorTapToPlay = false;

    /// <summary>The animation's end event: hides the panel once the animation has come to rest.</summary>
    public void OnEndDisable()
    {
        if (currentState != RestState) return;
        panelTapToPlay?.SetActive(false);
        tapToPlay?.gameObject.SetActive(false);
    }

    public void Update()
    {
        // The pause slows the game to a crawl; the panel keeps real time.
        stateTime += Time.unscaledDeltaTime;
        if (currentState == PlayState && !animatorTapToPlay)
        {
            currentState = "Out";
            stateTime = 0f;
        }
        if (currentState == PlayState) Beckon(stateTime);
        else if (currentState == "Out")
        {
            float k = 1f - Mathf.Clamp01(stateTime / OutDuration);
            if (tapToPlay is not null) tapToPlay.transform.localScale = new Vector3(k);
            if (stateTime >= OutDuration)
            {
                currentState = RestState;
                OnEndDisable();
            }
        }
    }

    private void Beckon(float t)
    {
        // A press every 0.9 s: the finger dips, the ring spreads from where it touched.
        float phase = t % 0.9f / 0.9f;
        float dip = phase < 0.25f ? phase / 0.25f : phase < 0.5f ? 1f - (phase - 0.25f) / 0.25f : 0f;
        if (tapToPlay is not null) tapToPlay.transform.localScale = new Vector3(1f - 0.08f * dip);
        if (ripple is null) return;
        float spread = phase < 0.25f ? 0f : (phase - 0.25f) / 0.75f;
        ripple.transform.localScale = new Vector3(0.6f + 0.9f * spread);
        ripple.color = ripple.color with { a = 0.7f * (1f - spread) };
    }
}
