using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Services.Audio;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// A block in the swing path that bounces racers off its top or bottom face. It carries several
/// alternative looks and shows one, drawn when the course is built.
/// </summary>
public sealed class Obstacle : Behaviour, ITriggerListener
{
    public GameObject? currentObstacle;
    public MeshRenderer? currentMesh;
    public Animator? animator;
    public List<GameObject> visualObstacles = new();

    protected override void Awake()
    {
        for (int i = 0; i < visualObstacles.Count; i++) visualObstacles[i]?.SetActive(false);
        animator = GetComponent<Animator>();
        if (visualObstacles.Count == 0)
        {
            Log.Warning($"Obstacle '{name}' has no looks; it stays invisible.");
            return;
        }
        // The draw happens during the course build, from the level's seeded generator. Its upper
        // end leaves the last look out unless it is the only one.
        int index = Rng.Range(0, visualObstacles.Count - 1);
        currentObstacle = visualObstacles[index];
        if (currentObstacle is null) return;
        currentMesh = currentObstacle.GetComponentInChildren<MeshRenderer>(true);
        currentObstacle.SetActive(true);
    }

    /// <summary>Swaps the shown look's surface (the see-through pass makes it transparent and back).</summary>
    public void ChangeMaterial(Material mat)
    {
        if (currentMesh is not null) currentMesh.sharedMaterial = mat;
    }

    /// <summary>
    /// The face a racer at <paramref name="racerPosition"/> bounces off: the up axis when it is on the
    /// up side, otherwise (level with the obstacle included) the down axis.
    /// </summary>
    public Vector3 GetBounceNormal(Vector3 racerPosition)
    {
        Vector3 up = transform.up;
        Vector3 toRacer = Mathf.Normalized(racerPosition - transform.position);
        return Vector3.Dot(toRacer, up) > 0f ? up : -up;
    }

    public void OnTriggerEnter(Collider other)
    {
        Character? racer = RacerContact.Sensor(other);
        if (racer is null || !racer.collideWithObstacles) return;
        if (!racer.CanTrigger || racer.IsInvincible) return;

        // The thud is the player's feedback; computer racers bounce silently.
        if (racer is MainCharacter) SC_SoundManager.PlaySoundEffect("bounce", 1f);
        racer.BounceOff(GetBounceNormal(racer.transform.position));
        animator?.SetTrigger("Bump");
    }

    public void OnTriggerExit(Collider other) { }
}
