using System.Collections;
using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames.BlockWall;
using Highline.Game.Player;

namespace Highline.Game.MiniGames;

// The block wall: the layout built frozen, let loose with the player's first release, the camera
// that watches the crash, and the count of cubes knocked loose.
public partial class MiniGameManager
{
    /// <summary>Where the wall camera settles, square in front of the wall.</summary>
    public static readonly Vector3 WallCameraPosition = new(0f, 30f, -21f);
    public const float WallCameraMoveSeconds = 1f;
    /// <summary>Draws over the main camera.</summary>
    public const float WallCameraDepth = 10f;

    public SC_MiniGameLdManager? layouts;
    /// <summary>Played where the racer meets the wall.</summary>
    public ParticleSystem? crashEffect;
    /// <summary>The cubes of <see cref="cubeTouchedCount"/>, for a quick test each frame.</summary>
    private readonly HashSet<Rigidbody> counted = new();

    /// <summary>The race's key strip sits where the wall's gauge and the crowd run's board are shown.</summary>
    private static void ShowRaceKeys(bool on) => UI.UIManager.Instance?.hud?.keys.gameObject.SetActive(on);

    partial void SetUpBlockWall()
    {
        ClearCubeLists();
        layouts ??= GetComponent<SC_MiniGameLdManager>();
        if (layouts is null || patternCubeTemplate is null || pattern is null)
        {
            Log.Error("The block wall cannot be built: it has no layouts or no cube.");
            return;
        }
        layouts.GeneratePattern(patternCubeTemplate, WallCubeSize, stageOrigin + WallCorner, pattern.transform);
    }

    /// <summary>
    /// The player reached the ground during a mini-game. On the wall the run ends there, and the
    /// gauge shows at once what the crash loosened so far; other mini-games decide for themselves.
    /// </summary>
    public void PlayerTouchedGround()
    {
        if (Game != MiniGame.Game1) return;
        MainCharacter.Instance?.DieMiniGame1();
        UI.LevelBonus.Instance?.UpdateJauge((int)maxBlock);
        interval = 0f;
    }

    /// <summary>The wall's first hit: the shake of the wall camera and the dust of the crash.</summary>
    public void PlayCrash(Vector3 point)
    {
        if (camref is not null && IsAlive(camref) && SC_CameraShake.instance is { } shake && IsAlive(shake)) shake.TriggerShake(camref.transform);
        if (crashEffect is not null && IsAlive(crashEffect))
        {
            crashEffect.transform.position = point;
            crashEffect.Play();
        }
    }

    /// <summary>The wall stops being frozen, so the crash can knock it over.</summary>
    public void UnfreezeRb()
    {
        for (int i = 0; i < cubeInitialCount.Count; i++)
            if (IsAlive(cubeInitialCount[i])) cubeInitialCount[i].isKinematic = false;
    }

    /// <summary>A copy of the main camera that takes over and glides to face the wall.</summary>
    public void CameraMiniGame1Setup()
    {
        Camera? main = Camera.main;
        if (main is null) return;
        if (camref is not null && IsAlive(camref)) Destroy(camref.gameObject);
        var go = new GameObject("MiniGameCamera");
        go.transform.position = main.transform.position;
        go.transform.rotation = main.transform.rotation;
        Camera cam = go.AddComponent<Camera>();
        cam.fieldOfView = main.fieldOfView;
        cam.nearClipPlane = main.nearClipPlane;
        cam.farClipPlane = main.farClipPlane;
        cam.cullingMask = main.cullingMask;
        cam.backgroundColor = main.backgroundColor;
        cam.clearFlags = main.clearFlags;
        cam.depth = WallCameraDepth;
        camref = cam;
        // The wall camera covers the whole view: the follow camera underneath need not draw the world too.
        // Only the wall watches through this copy; the crowd run switches it off and keeps following.
        if (Game == MiniGame.Game1 && coveredCamera is null)
        {
            coveredCamera = main;
            coveredMask = main.cullingMask;
        }
        if (coveredCamera == main) main.cullingMask = LayerMask.Nothing;
        StartSequence(MoveWallCamera(go.transform, stageOrigin + WallCameraPosition));
    }

    private static IEnumerator MoveWallCamera(Transform cam, Vector3 end)
    {
        Quaternion r0 = cam.rotation;
        Vector3 p0 = cam.position;
        float t = 0f;
        while (IsAlive(cam))
        {
            t += Time.deltaTime;
            if (t >= WallCameraMoveSeconds)
            {
                cam.position = end;
                cam.rotation = Quaternion.Identity;
                yield break;
            }
            cam.rotation = Quaternion.Slerp(r0, Quaternion.Identity, t / WallCameraMoveSeconds);
            cam.position = Vector3.Lerp(p0, end, Mathf.Clamp01(t / WallCameraMoveSeconds));
            yield return null;
        }
    }

    private Camera? coveredCamera;
    private LayerMask coveredMask;

    /// <summary>The follow camera draws the world again once the wall camera is gone.</summary>
    private void UncoverMainCamera()
    {
        if (coveredCamera is not null && IsAlive(coveredCamera)) coveredCamera.cullingMask = coveredMask;
        coveredCamera = null;
    }

    private void ClearCubeLists()
    {
        cubeInitialCount.Clear();
        cubeTouchedCount.Clear();
        counted.Clear();
    }

    /// <summary>Every cube newly knocked loose is counted once, and keeps the gauge open a second longer.</summary>
    private void CountLoosenedCubes()
    {
        for (int i = 0; i < cubeInitialCount.Count; i++)
        {
            Rigidbody rb = cubeInitialCount[i];
            if (!IsAlive(rb) || rb.GetComponent<triggerMiniGame1>() is not { cubeStatus: cubestatus.touched }) continue;
            if (!counted.Add(rb)) continue;
            cubeTouchedCount.Add(rb);
            interval = 1f;
            touchedBlock += 1f;
        }
    }
}
