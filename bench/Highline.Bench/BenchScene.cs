using System.Collections;
using System.Numerics;
using Highline.Engine;

namespace Highline.Bench;

/// <summary>
/// A race-sized scene without drawing: many small behaviours that tick every frame, some with
/// after-frame steps, timed sequences and repeating calls, grouped under moving parents the way
/// level content hangs under its containers.
/// </summary>
internal static class BenchScene
{
    public const int Tickers = 2000;
    private const int Groups = 20;

    public static Runtime Create(string dataDirectory)
    {
        var rt = new Runtime(new RuntimeOptions { dataDirectory = dataDirectory });
        for (int g = 0; g < Groups; g++)
        {
            var group = new GameObject($"Group{g}");
            group.transform.position = new Vector3(0f, 0f, g * 50f);
            group.AddComponent<Drifter>();
            for (int i = 0; i < Tickers / Groups; i++)
            {
                int n = g * (Tickers / Groups) + i;
                var go = new GameObject($"Ticker{n}");
                go.transform.SetParent(group.transform, false);
                go.transform.localPosition = new Vector3(i % 10, 0f, i / 10);
                // A mix like a level's: most only tick, some also follow after the frame, run a
                // timed sequence or a repeating call.
                Behaviour b = (n % 10) switch
                {
                    0 => go.AddComponent<LateFollower>(),
                    1 => go.AddComponent<Pulser>(),
                    2 => go.AddComponent<Repeater>(),
                    _ => go.AddComponent<Spinner>(),
                };
                ((ISeeded)b).Seed(n);
            }
        }
        return rt;
    }
}

internal interface ISeeded { void Seed(int n); }

/// <summary>Turns and bobs every frame.</summary>
internal sealed class Spinner : Behaviour, IUpdatable, ISeeded
{
    private float speed, phase;
    private Vector3 home;

    public void Seed(int n) { speed = 30f + n % 90; phase = n * 0.1f; }
    protected override void Start() => home = transform.localPosition;

    public void Update()
    {
        phase += Time.deltaTime;
        transform.Rotate(Vector3.UnitY, speed * Time.deltaTime);
        transform.localPosition = home + new Vector3(0f, 0.25f * MathF.Sin(phase), 0f);
    }
}

/// <summary>Reads its parent's pose after every frame step, like a camera rig.</summary>
internal sealed class LateFollower : Behaviour, IUpdatable, ILateUpdatable, ISeeded
{
    private Vector3 velocity, target;
    public float distance;

    public void Seed(int n) { }
    public void Update() => target = transform.parent!.position + new Vector3(0f, 2f, -5f);
    public void LateUpdate()
    {
        Vector3 p = Mathf.SmoothDamp(transform.position, target, ref velocity, 0.3f, Time.deltaTime);
        distance = Vector3.Distance(p, target);
    }
}

/// <summary>A timed sequence that waits a frame and a game-time interval in turn, for ever.</summary>
internal sealed class Pulser : Behaviour, IUpdatable, ISeeded
{
    private readonly WaitForSeconds wait = new(0.25f);
    public int beats;
    private float scale = 1f;

    public void Seed(int n) { }
    protected override void OnEnable() => StartSequence(Beat());
    public void Update() => scale = Mathf.MoveTowards(scale, 1f, Time.deltaTime);

    private IEnumerator Beat()
    {
        while (true)
        {
            yield return wait;
            beats++;
            scale = 1.2f;
            yield return null;
        }
    }
}

/// <summary>A repeating call by name, as level timers use.</summary>
internal sealed class Repeater : Behaviour, IUpdatable, ISeeded
{
    public int calls;
    private float t;

    public void Seed(int n) => InvokeRepeating(nameof(Tick), 0.1f + n % 7 * 0.01f, 0.5f);
    public void Update() => t += Time.deltaTime;
    private void Tick() => calls++;
}

/// <summary>Slides its whole group back and forth along the course.</summary>
internal sealed class Drifter : Behaviour, IUpdatable
{
    private float phase;
    public void Update()
    {
        phase += Time.deltaTime;
        Vector3 p = transform.position;
        transform.position = new Vector3(2f * MathF.Sin(phase), p.Y, p.Z);
    }
}
