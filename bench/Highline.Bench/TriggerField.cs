using System.Numerics;
using Highline.Engine;

namespace Highline.Bench;

/// <summary>
/// Trigger volumes laid along the course like coins and gates, and sensor spheres that race through
/// them: each sensor weaves across the lanes and runs up and down the course at up to 3 units a
/// frame, so pairs start and end every frame.
/// </summary>
internal static class TriggerField
{
    public const int Volumes = 500;
    public const int Sensors = 20;
    public const int Lanes = 5;
    public const float Spacing = 5f;

    public static void Add()
    {
        var field = new GameObject("TriggerField");
        for (int i = 0; i < Volumes; i++)
        {
            var go = new GameObject($"Volume{i}");
            go.transform.SetParent(field.transform, false);
            go.transform.localPosition = new Vector3((i % Lanes - Lanes / 2) * 4f, 0f, i / Lanes * Spacing);
            var box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(2f, 2f, 2f);
            go.AddComponent<Gate>();
        }
        for (int i = 0; i < Sensors; i++)
        {
            var go = new GameObject($"Sensor{i}");
            go.transform.position = new Vector3(0f, 0f, i * 20f);
            go.AddComponent<SphereCollider>().radius = 0.5f;
            go.AddComponent<Rigidbody>().isKinematic = true;
            go.AddComponent<Sensor>().Seed(i);
        }
    }
}

/// <summary>Counts what passes through it, like a coin or a gate would react.</summary>
internal sealed class Gate : Behaviour, ITriggerListener
{
    public int inside, passed;
    public void OnTriggerEnter(Collider other) => inside++;
    public void OnTriggerExit(Collider other) { inside--; passed++; }
}

/// <summary>Runs up and down the course, weaving across the lanes.</summary>
internal sealed class Sensor : Behaviour, IUpdatable
{
    private const float Length = TriggerField.Volumes / TriggerField.Lanes * TriggerField.Spacing;
    private float perFrame, phase, direction = 1f;

    public void Seed(int i)
    {
        perFrame = 1f + 2f * i / (TriggerField.Sensors - 1); // 1 to 3 units a frame
        phase = i;
    }

    public void Update()
    {
        phase += Time.deltaTime * 3f;
        Vector3 p = transform.position;
        float z = p.Z + direction * perFrame;
        if (z > Length) { z = Length; direction = -1f; }
        else if (z < 0f) { z = 0f; direction = 1f; }
        transform.position = new Vector3(8f * MathF.Sin(phase), 0f, z);
    }
}
