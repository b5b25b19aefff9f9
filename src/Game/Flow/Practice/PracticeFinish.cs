using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;

namespace Highline.Game.Flow.Practice;

/// <summary>The finish arch of the practice course: crossing it ends the run as a win and the racer drops to the landing platform.</summary>
public sealed class PracticeFinish : Behaviour, ITriggerListener
{
    public static Transform Build(float z, float height)
    {
        var go = new GameObject("FinishLine") { layer = GameLayers.Environement };
        go.transform.position = new Vector3(0f, height, z);
        var volume = go.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(60f, 200f, 0.5f);
        go.AddComponent<PracticeFinish>();
        PracticeLook.FinishArch(go.transform);
        return go.transform;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Grip.SensorTag)) return;
        var c = other.GetComponentInParent<MainCharacter>();
        if (c is null || c.HasFinished || !c.CanTrigger) return;
        c.HasFinished = true;
        c.CanTrigger = false;
        c.SetEndStatus(true);
        c.SetModeAirFinish();
    }

    public void OnTriggerExit(Collider other) { }
}
