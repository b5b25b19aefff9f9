using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Audio;

namespace Highline.Game.UI;

/// <summary>
/// Thirty coins that burst out over the screen and fly into the balance counter when coins are
/// banked. The coin images are made once and reused for every flight.
/// </summary>
public sealed class CoinAnimation : Behaviour
{
    public static CoinAnimation? Instance;

    public sealed class CurrentCoin
    {
        public RectTransform CoinRect = null!;
        public Vector2 StartPosition;
        public float MoveDuration, DisplayDuration;
    }

    public RectTransform parentCoinAnimation = null!;
    /// <summary>Where the coins fly to (the balance counter's coin).</summary>
    public RectTransform? endPositionCoins;
    public readonly List<CurrentCoin> liCurrentCoin = new();
    public int coinQuantity = 30;
    public AnimationCurve animCurveDisplay = UiCurves.Pop();
    public float minDisplaySpeed = 0.1f, maxDisplaySpeed = 0.5f;
    public AnimationCurve animCurveMove = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public float minMoveDurationSpeed = 0.3f, maxMoveDurationSpeed = 1f;
    public float coinSize = 96f;

    private CoinFlight? flight;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        for (int i = 0; i < coinQuantity; i++)
        {
            var img = UiFactory.Icon(parentCoinAnimation, "FlyingCoin", SpriteShape.Coin, UiAnchor.Center, Vector2.Zero, coinSize);
            img.shadowColor = UiPalette.panelShadow;
            img.shadowOffset = new Vector2(0f, 6f);
            img.shadowSoftness = 10f;
            img.gameObject.SetActive(false);
            liCurrentCoin.Add(new CurrentCoin { CoinRect = img.rectTransform });
        }
        flight = new CoinFlight(this);
    }

    /// <summary>Starts the flight (a flight under way starts over).</summary>
    public static void LaunchCoinAnimation()
    {
        var a = Instance;
        if (a is null || a.IsDestroyed || a.flight is null) return;
        a.Launch();
    }

    private void Launch()
    {
        for (int i = 0; i < liCurrentCoin.Count; i++)
        {
            CurrentCoin c = liCurrentCoin[i];
            c.CoinRect.anchoredPosition = new Vector2(Rng.Range(-500, 500), Rng.Range(-500, 500));
            c.MoveDuration = Rng.Range(minMoveDurationSpeed, maxMoveDurationSpeed);
            c.DisplayDuration = Rng.Range(minDisplaySpeed, maxDisplaySpeed);
            c.CoinRect.transform.localScale = Vector3.Zero;
            c.StartPosition = c.CoinRect.referencePosition;
            c.CoinRect.gameObject.SetActive(true);
        }
        SC_SoundManager.PlaySoundEffect("piece_menu", 0.2f);
        flight!.Play();
    }

    /// <summary>Where the coins land, in screen space; the screen's top centre when no counter is set.</summary>
    internal Vector2 Target => endPositionCoins is { IsDestroyed: false } t ? t.referencePosition : new Vector2(Canvas.referenceWidth / 2f, 0f);
}
