using System.Numerics;

namespace Highline.Engine;

// A canvas over a point of the 3D scene (a label over a racer's head): every frame its reference
// screen is centred on the main camera's view of that point and scaled with the distance, so it
// reads like a sign hanging in the world but always faces the camera. It never takes the pointer.
public sealed partial class Canvas
{
    /// <summary>Drawn over <see cref="worldPoint"/> rather than across the screen.</summary>
    public bool floatsInWorld;
    /// <summary>Added to the canvas's position, in world axes, so a label stays above a head that turns.</summary>
    public Vector3 worldOffset;
    /// <summary>Distance from the camera at which the canvas is drawn at its authored size.</summary>
    public float referenceDistance = 20f;
    /// <summary>Smallest and largest scale the distance may give.</summary>
    public Vector2 scaleRange = new(0.25f, 1.5f);
    /// <summary>Farther than this the canvas is not drawn; 0 draws it at any distance.</summary>
    public float maxDistance;

    public Vector3 worldPoint => transform.position + worldOffset;

    /// <summary>
    /// Where the reference screen goes this frame: scaled about its centre and moved onto the
    /// camera's view of <see cref="worldPoint"/>. False when that point is behind the camera (or
    /// too close to its eye), or farther than <see cref="maxDistance"/>.
    /// </summary>
    public bool TryGetWorldPlacement(Camera camera, out Matrix3x2 placement)
    {
        placement = Matrix3x2.Identity;
        Vector3 p = camera.WorldToScreenPoint(worldPoint);
        float distance = p.Z;
        if (distance <= MathF.Max(camera.nearClipPlane, 1e-3f)) return false;
        if (maxDistance > 0f && distance > maxDistance) return false;
        float s = referenceDistance / distance;
        s = Mathf.Clamp(s, scaleRange.X, MathF.Max(scaleRange.X, scaleRange.Y));
        var centre = new Vector2(referenceWidth * 0.5f, referenceHeight * 0.5f);
        placement = Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(p.X, p.Y);
        return true;
    }
}
