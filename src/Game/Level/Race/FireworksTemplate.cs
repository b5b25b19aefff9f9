/*
 * Assembles a one-shot effect as an empty root with one child particle system per table row; the
 * shells share their burst settings and differ only in offset and colours.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Race;

/// <summary>The victory fireworks: a few bursts of sparks at different heights and colours above the landing point.</summary>
public static class FireworksTemplate
{
    /// <summary>
    /// Offsets are local to the root, so placing the root moves the whole display; another row adds
    /// another shell with no other change.
    /// </summary>
    private static readonly (Vector3 offset, string colour, string alt)[] Shells =
    {
        (new Vector3(-10f, 28f, 12f), "#FFD23F", "#FF8C42"),
        (new Vector3(9f, 34f, 20f), "#3BCEAC", "#0EAD69"),
        (new Vector3(0f, 40f, 30f), "#EE4266", "#F7B2BD"),
        (new Vector3(-4f, 24f, 40f), "#540D6E", "#B98EE8"),
    };

    public static ObjectTemplate Create() => new("Fireworks", Build);

    public static GameObject Build()
    {
        var root = new GameObject("Fireworks") { layer = GameLayers.Visual };
        foreach (var (offset, colour, alt) in Shells)
        {
            var shell = new GameObject("Shell") { layer = GameLayers.Visual };
            shell.transform.SetParent(root.transform, false);
            shell.transform.localPosition = offset;
            var ps = shell.AddComponent<ParticleSystem>();
            ps.loop = false;
            ps.duration = 1.2f;
            // With no continuous rate, sparks come only from the burst: 90 per shell, 360 over the
            // four rows, each shell staying under its cap of 120.
            ps.rateOverTime = 0f;
            ps.burstCount = 90;
            ps.shape = ParticleShape.Sphere;
            ps.shapeRadius = 0.4f;
            ps.startSpeed = new ParticleRange(12f, 20f);
            ps.startLifetime = new ParticleRange(0.9f, 1.5f);
            ps.startSize = new ParticleRange(0.5f, 0.9f);
            ps.startColor = Color.FromHex(colour);
            ps.startColorAlt = Color.FromHex(alt);
            ps.gravityModifier = 0.35f;
            ps.drag = 0.9f;
            // Alpha ends at zero, so sparks fade out instead of vanishing abruptly.
            ps.colorOverLifeEnd = new Color(1f, 1f, 1f, 0f);
            ps.sizeOverLifeEnd = 0.3f;
            ps.renderMode = ParticleRenderMode.Stretched;
            ps.maxParticles = 120;
        }
        return root;
    }
}
