using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// Keeps the curve drawn for the level and its two bend amounts, and hands them to the renderer as a
/// visual bend of the world. Gameplay positions never move: only what is drawn far ahead bends.
/// </summary>
public sealed class SC_CurvedWorldManager : Behaviour, IUpdatable
{
    public static SC_CurvedWorldManager? _instance;

    /// <summary>
    /// Units a point 200 ahead of the camera is drawn moved per unit of bend amount. The amounts
    /// are small numbers (0.5, 1); at face value the bend would be invisible.
    /// </summary>
    public const float RenderUnitsPerAmount = 24f;

    /// <summary>Followed for the bend: the bend stops changing once the finish line is near it.</summary>
    public Transform? t_camera_target;
    public e_curved_state cur_curved_state;
    public AnimationCurve ac_curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public float _f_end_distance = 200f;
    public float _f_left_right_size;
    public float _f_up_down_size;
    public float _step;
    public float _step_start;
    public float _direction;

    /// <summary>The finish line of the running level; without one the bend always follows the curve.</summary>
    public Transform? t_finish_line;
    /// <summary>Whether the renderer receives the bend (a mini-game switches it off).</summary>
    public bool b_render_bend = true;

    protected override void Awake() => _instance = this;

    protected override void OnDisable() => Runtime.Current.Render.curveBendX = Runtime.Current.Render.curveBendY = 0f;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Draws the level's curve: no bend half the time, otherwise one of up, down, left or right.</summary>
    public static e_curved_state SetUpRandomCurve()
    {
        SC_CurvedWorldManager? m = _instance;
        if (m is not null) m._f_left_right_size = m._f_up_down_size = 0f;
        e_curved_state state = Rng.value < 0.5f ? e_curved_state.None : (e_curved_state)Rng.Range(1, 5);
        if (m is not null) m.cur_curved_state = state;
        return state;
    }

    /// <summary>Turns the drawn bend on or off; the curve state and amounts stay as they are.</summary>
    public static void EnableCurvedWorld(bool _b)
    {
        if (_instance is null) return;
        _instance.b_render_bend = _b;
        _instance.PushToRenderer();
    }

    /// <summary>The bend amounts (left-right, up-down) a curve state asks for.</summary>
    public static (float leftRight, float upDown) BendAmounts(e_curved_state state) => state switch
    {
        e_curved_state.Up => (0f, 0.5f),
        e_curved_state.Down => (0f, -1f),
        e_curved_state.Left => (1f, 0f),
        e_curved_state.Right => (-0.5f, 0f),
        _ => (0f, 0f),
    };

    public void Update()
    {
        if (FinishFarAhead()) (_f_left_right_size, _f_up_down_size) = BendAmounts(cur_curved_state);
        PushToRenderer();
    }

    private bool FinishFarAhead()
    {
        if (!IsAlive(t_camera_target) || !IsAlive(t_finish_line)) return true;
        return t_finish_line!.position.Z - t_camera_target!.position.Z > _f_end_distance + 100f;
    }

    private void PushToRenderer()
    {
        RenderSettings r = Runtime.Current.Render;
        bool on = b_render_bend && isActiveAndEnabled;
        // A positive left-right amount bends the far world to the left, the renderer's negative x.
        r.curveBendX = on ? -_f_left_right_size * RenderUnitsPerAmount : 0f;
        r.curveBendY = on ? _f_up_down_size * RenderUnitsPerAmount : 0f;
    }
}
