using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Audio;

namespace Highline.Game.MiniGames.Castle;

/// <summary>
/// The cannon at the foot of the lane: dragged sideways while the finger is down, it fires a small unit
/// at the press and then one every <see cref="time"/> seconds; the two big shots charge on their own
/// and are fired from their buttons.
/// </summary>
public class CannonController : Behaviour, IUpdatable
{
    public const float MinX = -2f;
    public const float MaxX = 0.15f;
    /// <summary>How far in front of the camera the finger's point is taken.</summary>
    public const float PointerDepth = 10f;

    public static CannonController? instance;

    public GameObject? A;
    public ObjectTemplate? Bots;
    public ObjectTemplate? Bigx2Bots;
    public ObjectTemplate? Bigx3Bots;
    public float time = 0.35f;
    public float thistime;
    public Transform? point;
    public bool over;
    public Vector3 direction;
    public Image? hpBigx2_Image;
    public Image? hpBigx3_Image;
    public bool isCreateBigx2;
    public bool isCreateBigx3;
    public float timerShowBigx2Bot;
    public float timerShowBigx3Bot;
    public float MaxTimerShowBigx2Bot = 3f;
    public float MaxTimerShowBigx3Bot = 6.5f;
    public CannonLook? animator;
    public ParticleSystem? EffectCanon;
    public Vector3 posInitBotCannon;
    /// <summary>The camera the finger is read through; the main camera when unset.</summary>
    public Camera? view;

    /// <summary>Raised with each unit fired, big ones included.</summary>
    public event Action<GameObject>? OnFired;

    /// <summary>The parent of every unit on the field, either side's.</summary>
    public static Transform? UnitParent => GameObject.Find(CastleNames.UnitParent)?.transform;

    protected override void Awake()
    {
        instance = this;
        thistime = time;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Update()
    {
        float dt = Time.deltaTime;
        Charge(ref timerShowBigx2Bot, ref isCreateBigx2, MaxTimerShowBigx2Bot, hpBigx2_Image, dt);
        Charge(ref timerShowBigx3Bot, ref isCreateBigx3, MaxTimerShowBigx3Bot, hpBigx3_Image, dt);

        if (over || UI.instance is { over: true } || PointerOnBigShot()) return;
        if (Input.GetPointerDown()) Fire(Bots);
        if (Input.GetPointer())
        {
            Drag(Input.pointerPosition);
            thistime -= dt;
            if (thistime < 0f)
            {
                thistime = time;
                Fire(Bots);
                if (EffectCanon is { isPlaying: false } fx) fx.Play();
            }
        }
        if (Input.GetPointerUp())
        {
            animator?.SetBool(CannonLook.Shoot, false);
            thistime = time;
        }
    }

    private static void Charge(ref float timer, ref bool ready, float max, Image? bar, float dt)
    {
        if (!ready)
        {
            timer += dt;
            if (timer >= max) { timer = max; ready = true; }
        }
        if (bar is not null) bar.fillAmount = max > 0f ? timer / max : 1f;
    }

    /// <summary>The cannon's x moves 40 % of the way to the finger's point, kept within the lane.</summary>
    public void Drag(Vector2 pointer)
    {
        Camera? cam = view ?? Camera.main;
        if (cam is null) return;
        Vector3 world = cam.ViewportToWorldPoint(new Vector3(pointer.X / Canvas.referenceWidth, 1f - pointer.Y / Canvas.referenceHeight, PointerDepth));
        float x = Mathf.Clamp(world.X, MinX, MaxX);
        Vector3 p = transform.position;
        p.X += (x - p.X) * 0.4f;
        transform.position = p;
    }

    private static bool PointerOnBigShot()
    {
        if (!Input.GetPointer() && !Input.GetPointerDown()) return false;
        Graphic? hit = Runtime.Current.Ui.Raycast(Input.pointerPosition);
        for (Transform? t = hit?.transform; t is not null; t = t.parent)
            if (t.gameObject.name is CastleNames.BigX2Button or CastleNames.BigX3Button) return true;
        return false;
    }

    public GameObject? Fire(ObjectTemplate? template)
    {
        if (template is null) return null;
        AudioManager.instance?.Play("pop");
        animator?.SetBool(CannonLook.Shoot, true);
        animator?.Kick();
        Vector3 at = (point ?? transform).position;
        GameObject unit = template.Instantiate(UnitParent, at, Quaternion.Identity);
        OnFired?.Invoke(unit);
        return unit;
    }

    public void PressCreateBigx2()
    {
        if (!isCreateBigx2 || over || UI.instance is { over: true }) return;
        Fire(Bigx2Bots);
        timerShowBigx2Bot = 0f;
        isCreateBigx2 = false;
        if (hpBigx2_Image is not null) hpBigx2_Image.fillAmount = 0f;
    }

    public void PressCreateBigx3()
    {
        if (!isCreateBigx3 || over || UI.instance is { over: true }) return;
        Fire(Bigx3Bots);
        timerShowBigx3Bot = 0f;
        isCreateBigx3 = false;
        if (hpBigx3_Image is not null) hpBigx3_Image.fillAmount = 0f;
    }
}
