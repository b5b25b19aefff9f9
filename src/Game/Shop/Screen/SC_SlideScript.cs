using Highline.Engine;

namespace Highline.Game.Shop.Screen;

/// <summary>
/// The strip of shop pages side by side: it follows a drag past a small dead zone, keeps a
/// flick's speed for a while, then snaps to the nearest page and selects its tab. Page i rests
/// at x = −W·i. It runs on unscaled frame time, so a frozen game (time scale 0) neither stops it
/// nor divides by zero.
/// </summary>
public sealed class SC_SlideScript
{
    /// <summary>A drag shorter than this share of the screen width moves nothing, so a tap on a tile stays a tap.</summary>
    public const float DeadZone = 0.05f;
    public const float SnapDistance = 10f;
    public const float SlowInertia = 10f;

    public bool b_mouse_down;
    public float f_startMousPos, f_lastMousPos, f_lastMousPos2;
    public float _f_inertia;
    public bool _b_is_locked_to_content = true;
    public int _target_id;

    /// <summary>The strip's anchored x, in canvas units.</summary>
    public float anchoredX;

    /// <summary>Width of one page in canvas units (W).</summary>
    public readonly float pageWidth;
    /// <summary>Width of the screen in pointer units.</summary>
    public readonly float screenWidth;
    public readonly int pageCount;
    public int tabCount;

    public Func<bool> isPickRunning = () => false;
    /// <summary>Settled on a page: select its tab.</summary>
    public Action<int> selectTab = _ => { };

    public SC_SlideScript(float pageWidth, float screenWidth, int pageCount)
    {
        this.pageWidth = pageWidth;
        this.screenWidth = screenWidth;
        this.pageCount = pageCount;
        tabCount = pageCount;
    }

    /// <summary>W: the width of one page of a 1920-unit-high canvas on a screen of this size.</summary>
    public static float GetNewScreenWidth(float screenWidth, float screenHeight) => 1920f / (screenHeight / screenWidth);

    public float MinX => -pageWidth * (pageCount - 1);

    /// <summary>The press in progress (or the last one) left the dead zone: its release is a swipe, not a tap.</summary>
    public bool draggedThisPress;

    public void OnPointerDown(float x)
    {
        b_mouse_down = true;
        draggedThisPress = false;
        f_lastMousPos = f_lastMousPos2 = f_startMousPos = x;
    }

    public void OnPointerUp() => b_mouse_down = false;

    /// <summary>Moves the strip to a page chosen by its tab; it slides there and locks.</summary>
    public void ResetPos(int _id)
    {
        b_mouse_down = false;
        f_lastMousPos = f_lastMousPos2 = 0f;
        _f_inertia = 0f;
        _target_id = _id;
        float rest = -pageWidth * _id;
        if (MathF.Abs(anchoredX - rest) < SnapDistance)
        {
            anchoredX = rest;
            _b_is_locked_to_content = true;
        }
        else _b_is_locked_to_content = false;
    }

    /// <param name="pointerX">The pointer's x this frame.</param>
    /// <param name="dt">Unscaled frame time in seconds.</param>
    public void Tick(float pointerX, float dt)
    {
        if (isPickRunning()) b_mouse_down = false;
        if (b_mouse_down)
        {
            if (MathF.Abs(pointerX - f_startMousPos) < DeadZone * screenWidth) return;
            _b_is_locked_to_content = false;
            draggedThisPress = true;
            anchoredX -= f_lastMousPos - pointerX;
            f_lastMousPos = pointerX;
            if (dt > 0f) _f_inertia = Math.Clamp((f_lastMousPos2 - pointerX) / screenWidth / dt, -0.01f, 0.01f) * 10000f;
            f_lastMousPos2 = pointerX;
            Target();
        }
        else if (MathF.Abs(_f_inertia) > SlowInertia)
        {
            _f_inertia *= 0.9f;
            anchoredX -= _f_inertia * dt * 60f;
            Target();
        }
        else
        {
            // The target stands as the drag, the flick or a tab left it.
            if (!_b_is_locked_to_content)
            {
                float rest = -pageWidth * _target_id;
                anchoredX += (rest - anchoredX) * Mathf.Clamp01(dt * 10f);
                if (MathF.Abs(anchoredX - rest) < SnapDistance)
                {
                    anchoredX = rest;
                    _b_is_locked_to_content = true;
                    if (_target_id < tabCount) selectTab(_target_id);
                }
            }
        }
        if (anchoredX >= 0f) anchoredX = 0f;
        else if (anchoredX <= MinX) anchoredX = MinX;
    }

    private void Target()
    {
        int id = (int)MathF.Abs(MathF.Round(anchoredX / pageWidth, MidpointRounding.ToEven));
        _target_id = Math.Min(id, pageCount - 1);
    }
}
