using System.Numerics;
using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Game.Level.City;

/// <summary>
/// Flies a stand-in racer along the course at course height with the follow camera's framing, so the
/// city can be judged without a race. N and B lay out the next and the previous level.
/// </summary>
public sealed class CityPreviewFlight : Behaviour, IUpdatable, ILateUpdatable
{
    public static readonly Vector3 FollowOffset = new(8f, 4.5f, -11f);
    private static readonly Vector3 LookAhead = new(0f, 1.5f, 5f);

    public Transform racer = null!;
    public Transform cameraRig = null!;
    public float speed = 34f;
    public float courseHeight = 100f;
    public int level = 1;

    public void Update()
    {
        if (Input.GetKeyDown(Key.N)) ShowLevel(level + 1);
        if (Input.GetKeyDown(Key.B) && level > 1) ShowLevel(level - 1);
        Vector3 p = racer.position;
        p.Z += speed * Time.deltaTime;
        // A gentle rise and fall, like a run of swings.
        p.Y = courseHeight + 5f * MathF.Sin(Time.time * 1.4f);
        racer.position = p;
    }

    public void LateUpdate()
    {
        cameraRig.position = racer.position + FollowOffset;
        cameraRig.rotation = Quat.LookRotation(LookAhead - FollowOffset, Vector3.UnitY);
    }

    public void ShowLevel(int number)
    {
        level = number;
        // The palette rule reads the saved level number; the preview never writes the save.
        SC_SaveManager.saveContainer.i_levels = number;
        e_curved_state curve = CityBuilder.LayOut(number);
        BuildingsSpawner? s = BuildingsSpawner.Instance;
        BuildingsMovement? m = BuildingsMovement.instance;
        Log.Info($"City for level {number}: pattern {s?.selectedPattern?.name ?? "none"}, curve {curve}, lean {s?.tiltAngle ?? 0f}, palette {m?.currentColors?.name ?? "none"}.");
    }
}
