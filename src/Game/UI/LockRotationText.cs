using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>A label in the scene that shows its face to the camera and follows its parent's position, not its turning.</summary>
public sealed class LockRotationText : Behaviour, IUpdatable, ILateUpdatable
{
    public Vector3 defaultOffset;

    protected override void Awake()
    {
        FaceCamera();
        Transform? parent = transform.parent;
        defaultOffset = transform.position - (parent?.position ?? Vector3.Zero);
    }

    public void Update() => FaceCamera();

    public void LateUpdate()
    {
        if (transform.parent is { } parent) transform.position = parent.position + defaultOffset;
    }

    private void FaceCamera()
    {
        Camera? cam = Camera.main;
        if (cam is null) return;
        transform.LookAt(cam.transform.position);
        // Looking at the camera turns the label's back to it; turn it round.
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) * transform.rotation;
    }
}
