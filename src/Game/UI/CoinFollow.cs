/*
 * Listens for coin pick-ups, adds them up while a delay runs, then hands the sum to
 * CoinFollowAppearance, which animates the label through SetLook. LateUpdate separately keeps the
 * label beside the player on screen. Two rectangles share the work: this object's own follows the
 * player, while t_CoinParent inside it slides and is switched on and off.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;

namespace Highline.Game.UI;

/// <summary>
/// The "+N" label beside the player. Pick-ups less than <see cref="defaultDelay"/> apart are
/// gathered and shown as one sum, a moment after the last of them.
/// </summary>
public sealed class CoinFollow : Behaviour, ILateUpdatable
{
    public float defaultDelay = 1f;
    public float f_offetX = 1.5f;
    public AnimationCurve ac_coin_apparition = UiCurves.EaseOut();
    /// <summary>The label's rectangle, hidden between shows.</summary>
    public RectTransform t_CoinParent = null!;
    public Image? _image;
    public Text? _txt;
    public int totalPickedDuringDelay;

    private bool gathering;
    private RectTransform? rect;
    private DelayedCall? delayedAnimation;
    private CoinFollowAppearance? appearance;

    protected override void Start()
    {
        // The subscription lasts until OnDestroy, so pick-ups still arrive while the object is
        // inactive; OnCoinPickup turns those away itself.
        CoinPickups.OnCoinPickupOccured += OnCoinPickup;
        rect = GetComponent<RectTransform>();
        t_CoinParent.gameObject.SetActive(false);
        // The label was hidden just above, so the search must include inactive objects to find its
        // image and text.
        _image ??= t_CoinParent.gameObject.GetComponentInChildren<Image>(includeInactive: true);
        _txt ??= t_CoinParent.gameObject.GetComponentInChildren<Text>(includeInactive: true);
    }

    protected override void OnDestroy() => CoinPickups.OnCoinPickupOccured -= OnCoinPickup;

    /// <summary>
    /// Drops a sum still being gathered: with the flag cleared, the next pick-up starts a new
    /// total.
    /// </summary>
    protected override void OnDisable()
    {
        delayedAnimation?.Stop();
        appearance?.Stop();
        gathering = false;
        if (_image is not null) _image.color = Color.white with { a = 0f };
        if (_txt is not null) _txt.color = Color.white with { a = 0f };
        t_CoinParent?.gameObject.SetActive(false);
    }

    public void LateUpdate()
    {
        var player = MainCharacter.Instance;
        var cam = Camera.main;
        if (rect is null || player is null || player.IsDestroyed || cam is null || !t_CoinParent.gameObject.activeSelf) return;
        Vector3 screen = cam.WorldToScreenPoint(player.transform.position + new Vector3(f_offetX, 0f, 0f));
        // A point behind the camera has no usable screen position, so the label keeps its last
        // one.
        if (screen.Z <= 0f) return;
        rect.referencePosition = new Vector2(screen.X, screen.Y);
    }

    private void OnCoinPickup(int coins)
    {
        if (!gameObject.activeInHierarchy || transform.parent is null) return;
        // Pick-ups of 1, 2 and 3 coins, each half a second after the last, show as 6; a further
        // coin after that show starts again from 1.
        totalPickedDuringDelay = gathering ? totalPickedDuringDelay + coins : coins;
        gathering = true;
        (delayedAnimation ??= new DelayedCall(this, ShowGathered, realTime: false)).Start(defaultDelay);
    }

    private void ShowGathered()
    {
        gathering = false;
        PlayAnimation(totalPickedDuringDelay);
    }

    /// <summary>The long-jump bands show their coins at once.</summary>
    public void PlayAnimationLongJump(int total) => PlayAnimation(total);

    public void PlayAnimation(int total)
    {
        if (_txt is not null) _txt.text = PlusText.Of(total);
        // The text is already updated by now, but the animation is not started on a disabled
        // component.
        if (!isActiveAndEnabled) return;
        (appearance ??= new CoinFollowAppearance(this)).Play();
    }

    /// <summary>
    /// Called by the appearance routine; slide is the horizontal offset from the resting place,
    /// which is 0.
    /// </summary>
    internal void SetLook(float alpha, float slide)
    {
        if (_image is not null) _image.alpha = alpha;
        if (_txt is not null) _txt.alpha = alpha;
        t_CoinParent.anchoredPosition = new Vector2(slide, 0f);
    }
}
