using System.Collections;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Level.Assembly;

// The fireworks of a won race, and the reset of what a race leaves in the environment.
public sealed partial class LevelManager
{
    private readonly List<ParticleSystem> fireworkSystems = new();
    private readonly WaitForSeconds fireworksWait = new(1f);

    /// <summary>Stops and removes the fireworks and rebuilds every reach list.</summary>
    public void ResetEnvironement()
    {
        myFireWorksSequence.Stop();
        if (myFireworksInstance is not null && IsAlive(myFireworksInstance)) Destroy(myFireworksInstance.gameObject);
        myFireworksInstance = null;
        Grip.ResetGrips(false);
        Race.LongJump.Instance?.ResetJump();
    }

    /// <summary>Sets off the fireworks at a world position; they relaunch every <see cref="fireworksDelay"/> seconds until the reset.</summary>
    public void InitFireworks(Vector3 position)
    {
        myFireWorksSequence.Stop();
        myFireWorksSequence = StartSequence(Fireworks(position));
    }

    private IEnumerator Fireworks(Vector3 position)
    {
        if (fireWorks is null) yield break;
        GameObject go = fireWorks.Instantiate(null, position, null);
        myFireworksInstance = go.transform;
        fireworkSystems.Clear();
        go.GetComponentsInChildren(fireworkSystems, includeInactive: true);
        while (true)
        {
            fireworksWait.seconds = fireworksDelay;
            yield return fireworksWait;
            for (int i = 0; i < fireworkSystems.Count; i++)
            {
                ParticleSystem ps = fireworkSystems[i];
                if (IsAlive(ps) && !ps.isPlaying) ps.Play();
            }
        }
    }
}
