/*
 * Creates a racer's particle systems and hands them to its MainCharacter. Attach first makes sure
 * the two shared materials exist, because the builder methods read them from the static fields,
 * then fills the speed line, trail and boost members. Those systems loop but do not play on awake,
 * and nothing here starts them; that is left to the code holding the character. The grip sparks
 * are the exception: Attach wires them to OnGripTaken itself. Call it once per character, after
 * its skeleton is set, since a second call would add another set of objects and another listener.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Player;

/// <summary>
/// The racer's speed effects: speed lines that grow with the bonus tier, coloured trails, and
/// the ring-boost burst.
/// </summary>
public static class SpeedEffectsTemplate
{
    /// <summary>
    /// Created on the first Attach and reused for every later racer, so changing one of these
    /// materials changes the effect for all of them.
    /// </summary>
    private static Material? lines, trail;

    public static void Attach(MainCharacter c, Transform root)
    {
        lines ??= new Material("speed_lines", new Color(1f, 1f, 1f, 0.8f), MaterialShader.Additive);
        trail ??= new Material("speed_trail", Color.white, MaterialShader.Additive);

        // The three tiers differ in rate and colour only. With lifetimes of at most 0.4 s, about
        // 12, 22 and 36 streaks are alive at once.
        c.speedParticles1 = SpeedLines(root, "SpeedLines1", 30f, new Color(0.8f, 0.95f, 1f, 0.55f));
        c.speedParticles2 = SpeedLines(root, "SpeedLines2", 55f, new Color(1f, 0.95f, 0.7f, 0.7f));
        c.speedParticles3 = SpeedLines(root, "SpeedLines3", 90f, new Color(1f, 0.75f, 0.45f, 0.85f));
        c.trail_speed_particles = new[]
        {
            Trail(root, "Trail1", Color.FromHex("#7FDBFF")),
            Trail(root, "Trail2", Color.FromHex("#FFD23F")),
            Trail(root, "Trail3", Color.FromHex("#FF6B35")),
        };
        c.boostParticles = new[] { BoostBurst(root) };

        // A small spark burst at the hand every time the racer takes a grip.
        Transform? hand = c.sc_CharSkel_current?.t_right_hand;
        // Without a skeleton or a right hand the racer simply has no grip sparks; the other
        // effects are already in place.
        if (hand is not null)
        {
            ParticleSystem grab = GripSparks(hand);
            // The listener holds on to this racer's own system, so each grip throws 14 sparks from
            // this hand alone.
            c.OnGripTaken.Add(() => grab.Emit(14));
        }
    }

    private static ParticleSystem GripSparks(Transform hand)
    {
        var go = new GameObject("GripSparks") { layer = GameLayers.Player };
        go.transform.SetParent(hand, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        // No sparks come by themselves: with a rate of zero and no loop, Emit is the only source.
        ps.rateOverTime = 0f;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 0.1f;
        ps.startSpeed = new ParticleRange(3f, 7f);
        ps.startLifetime = new ParticleRange(0.15f, 0.35f);
        ps.startSize = new ParticleRange(0.08f, 0.16f);
        ps.startColor = Color.FromHex("#FFFFFF");
        ps.startColorAlt = Color.FromHex("#29F0B4");
        ps.colorOverLifeEnd = new Color(0.16f, 0.94f, 0.7f, 0f);
        ps.renderMode = ParticleRenderMode.Stretched;
        ps.lengthScale = 0.03f;
        // World space leaves the sparks where the grip was taken while the hand, their parent,
        // swings on.
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.material = lines;
        return ps;
    }

    /// <summary>Streaks rushing past the racer, born ahead of it and flying back.</summary>
    private static ParticleSystem SpeedLines(Transform root, string name, float rate, Color color)
    {
        var go = new GameObject(name) { layer = GameLayers.Player };
        go.transform.SetParent(root, false);
        go.transform.localPosition = new Vector3(0f, 0.5f, 9f);
        // The half turn points the emitter back at the racer from 9 units ahead. At 35 to 50 units
        // per second for 0.25 to 0.4 s, a streak covers between 8.75 and 20 units, so nearly all
        // of them reach or pass the body.
        go.transform.localRotation = Quat.Euler(0f, 180f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.rateOverTime = rate;
        ps.shape = ParticleShape.Box;
        ps.boxSize = new Vector3(7f, 7f, 2f);
        ps.startSpeed = new ParticleRange(35f, 50f);
        ps.startLifetime = new ParticleRange(0.25f, 0.4f);
        ps.startSize = new ParticleRange(0.05f, 0.09f);
        ps.startColor = color;
        ps.colorOverLifeEnd = color.WithAlpha(0f);
        ps.renderMode = ParticleRenderMode.Stretched;
        ps.lengthScale = 0.06f;
        // Local space carries the streaks along with the racer, so their speed past the body stays
        // the same however fast it moves.
        ps.simulationSpace = ParticleSimulationSpace.Local;
        ps.material = lines;
        return ps;
    }

    /// <summary>Glowing puffs left behind the racer's back.</summary>
    private static ParticleSystem Trail(Transform root, string name, Color color)
    {
        var go = new GameObject(name) { layer = GameLayers.Player };
        go.transform.SetParent(root, false);
        go.transform.localPosition = new Vector3(0f, 0.2f, -0.3f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.rateOverTime = 45f;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 0.25f;
        ps.startSpeed = new ParticleRange(0.2f, 0.8f);
        ps.startLifetime = new ParticleRange(0.35f, 0.6f);
        ps.startSize = new ParticleRange(0.35f, 0.55f);
        ps.startColor = color;
        ps.colorOverLifeEnd = color.WithAlpha(0f);
        ps.sizeOverLifeEnd = 0.2f;
        // World space makes the trail: puffs barely move on their own and stay behind as the racer
        // leaves. In local space they would cling to its back. At 45 per second and at most 0.6 s
        // each, about 27 are alive at once.
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.material = trail;
        return ps;
    }

    /// <summary>A shower of sparks while a ring boost carries the racer.</summary>
    private static ParticleSystem BoostBurst(Transform root)
    {
        var go = new GameObject("BoostSparks") { layer = GameLayers.Player };
        go.transform.SetParent(root, false);
        // Turned half round so the cone opens behind the racer.
        go.transform.localRotation = Quat.Euler(0f, 180f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.rateOverTime = 80f;
        // Set beside the steady rate of 80 per second, so the effect has both a burst and a
        // continuing stream.
        ps.burstCount = 25;
        ps.shape = ParticleShape.Cone;
        ps.coneAngle = 35f;
        ps.shapeRadius = 0.4f;
        ps.startSpeed = new ParticleRange(6f, 14f);
        ps.startLifetime = new ParticleRange(0.3f, 0.6f);
        ps.startSize = new ParticleRange(0.1f, 0.2f);
        ps.startColor = Color.FromHex("#FFE66D");
        ps.startColorAlt = Color.FromHex("#FF7B00");
        ps.colorOverLifeEnd = new Color(1f, 0.3f, 0f, 0f);
        ps.renderMode = ParticleRenderMode.Stretched;
        ps.lengthScale = 0.04f;
        ps.material = lines;
        return ps;
    }
}
