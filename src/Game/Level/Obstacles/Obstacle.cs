using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Services;

namespace Highline.Game.Level;

/// <summary>
/// An obstacle that bounces racers off its up or down face. It carries several alternative
/// looks and shows one, drawn when the level is built.
/// </summary>
public class Obstacle : Behaviour, ITriggerListener
{
    public GameObject? currentObstacle;
    public MeshRenderer? currentMesh;
    public Animator? animator;
    public List<GameObject> visualObstacles = new();

    protected override void Awake()
    {
        for (int i = 0; i < visualObstacles.Count; i++) visualObstacles[i].SetActive(false);
        animator = GetComponent<Animator>();
        if (visualObstacles.Count == 0) return;
        // The last look of the list is kept out of the draw unless it is the only one.
        int index = Rng.Range(0, visualObstacles.Count - 1);
        currentObstacle = visualObstacles[index];
        currentMesh = currentObstacle.GetComponentInChildren<MeshRenderer>(true);
        currentObstacle.SetActive(true);
    }

    /// <summary>Swaps the shown look's material (the see-through test uses it).</summary>
    public void ChangeMaterial(Material mat)
    {
        if (currentMesh is not null) currentMesh.sharedMaterial = mat;
    }

    /// <summary>The face a racer at <paramref name="racerPosition"/> bounces off: up unless it is strictly on the down side.</summary>
    public Vector3 BounceNormal(Vector3 racerPosition)
    {
        Vector3 toRacer = Mathf.Normalized(racerPosition - transform.position);
        Vector3 up = transform.up;
        return Vector3.Dot(toRacer, up) > 0f ? up : -up;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Grip.SensorTag)) return;
        var player = other.GetComponentInParent<MainCharacter>();
        if (player is null) return; // computer racers bounce here once they exist
        if (!player.CanTrigger || player.IsInvincible) return;
        Vector3 n = BounceNormal(player.transform.position);
        SC_SoundManager.PlaySoundEffect("bounce", 1f);
        player.SetModeBounce(n, true);
        animator?.SetTrigger("Bump");
    }

    public void OnTriggerExit(Collider other) { }
}
