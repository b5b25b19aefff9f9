namespace Highline.Engine;

public enum CameraClearFlags
{
    /// <summary>Sky gradient from the render settings.</summary>
    Sky,
    /// <summary>The camera's background colour.</summary>
    SolidColor,
    /// <summary>Keeps the colour of cameras drawn before it, clears only depth (overlays).</summary>
    Depth,
    /// <summary>Clears nothing.</summary>
    Nothing,
}

/// <summary>
/// A perspective view of the world. Every live camera draws into the 9:16 play area, lowest
/// <see cref="depth"/> first. Screen points are in the 1080 x 1920 reference space with the origin at the
/// top left and y pointing down, like pointer input; viewport points run 0..1 from the bottom left.
/// </summary>
public sealed partial class Camera : Behaviour, IRenderListed
{
    public const string MainCameraTag = "MainCamera";

    private float drawDepth;

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public LayerMask cullingMask = LayerMask.Everything;
    public Color backgroundColor = new(0.19f, 0.30f, 0.47f);
    public CameraClearFlags clearFlags = CameraClearFlags.Sky;

    internal int liveOrder;
    int IRenderListed.renderListIndex { get; set; } = -1;

    /// <summary>Draw order: lower depths draw first, later cameras draw over them.</summary>
    public float depth
    {
        get => drawDepth;
        set
        {
            if (drawDepth == value) return;
            drawDepth = value;
            if (Runtime.HasCurrent) Runtime.Current.Render.registry.MarkCameraOrderChanged();
        }
    }

    /// <summary>Width over height of the play area.</summary>
    public float aspect => Canvas.referenceWidth / Canvas.referenceHeight;

    /// <summary>The live camera tagged "MainCamera" drawn first, else the first live camera; null when none.</summary>
    public static Camera? main
    {
        get
        {
            List<Camera> all = Runtime.Current.Render.registry.CamerasByDepth();
            for (int i = 0; i < all.Count; i++)
                if (all[i].CompareTag(MainCameraTag)) return all[i];
            return all.Count > 0 ? all[0] : null;
        }
    }

    /// <summary>Live cameras in draw order. The list belongs to the engine: read it, don't keep or change it.</summary>
    public static IReadOnlyList<Camera> allCameras => Runtime.Current.Render.registry.CamerasByDepth();

    public static int allCamerasCount => Runtime.Current.Render.registry.cameras.count;

    /// <summary>True when objects on <paramref name="layer"/> are drawn by this camera.</summary>
    public bool Sees(int layer) => cullingMask.Contains(layer);

    protected override void OnEnable() => Runtime.Current.Render.registry.AddCamera(this);
    protected override void OnDisable() => Runtime.Current.Render.registry.cameras.Remove(this);
}
