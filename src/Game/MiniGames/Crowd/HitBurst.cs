/*
 * Builds a glowing additive sphere on demand and, every frame, derives its scale and opacity from
 * its age alone.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>The flash where a crowd character meets the boss: a bright ball that swells and fades.</summary>
public sealed class HitBurst : Behaviour, IUpdatable
{
    public const float Life = 0.6f;

    private MeshRenderer glow = null!;
    private float age;

    public static ObjectTemplate Template() => new("HitBurst", Build);

    private static GameObject Build()
    {
        var root = new GameObject("HitBurst") { layer = GameLayers.Visual };
        var r = root.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Sphere;
        r.sharedMaterial = new Material("hit_burst", new Color(1f, 0.85f, 0.4f, 0.9f), MaterialShader.Additive);
        root.AddComponent<HitBurst>().glow = r;
        return root;
    }

    public void Update()
    {
        age += Time.deltaTime;
        // k runs from 0 to 1 over Life and then stays at 1. At 0.3 s it is 0.5, so the scale is
        // 3.5 and the alpha 0.45; from 0.6 s on they hold at 6 and 0.
        float k = Mathf.Clamp01(age / Life);
        transform.localScale = new Vector3(1f + 5f * k);
        glow.material.color = new Color(1f, 0.85f, 0.4f, 0.9f * (1f - k));
    }
}
