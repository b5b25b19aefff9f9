/*
 * Plays the particles, sound and field-of-view pulse of a speed tier. GetImpulse asks for a tier
 * by the number of stacked bonuses, and the ring boost asks for tier 4. PlaySpeedEffect first
 * stops the previous effect and remembers the new one in the current fields, through which
 * BooleanChecks stops the particles once flight or boost ends. ResetSpeedEffect brings the camera
 * back to defaultFov.
 */
using Highline.Engine;
using Highline.Game.Services.Audio;

namespace Highline.Game.Player;

// Speed particles and field-of-view pulses for release bonuses and ring boosts.
public sealed partial class MainCharacter
{
    private readonly struct SpeedTier
    {
        public readonly int particles; // 1..3: speedParticles1..3
        /// <summary>
        /// Index into trail_speed_particles, counted from 0, unlike particles.
        /// </summary>
        public readonly int trail;
        /// <summary>
        /// Null plays no sound.
        /// </summary>
        public readonly string? sound;
        /// <summary>
        /// The peak is a field of view; the other four are the pulse's timings.
        /// </summary>
        public readonly float peak, rise, hold, fall, delay;
        public SpeedTier(int particles, int trail, string? sound, float peak, float rise, float hold, float fall, float delay)
        {
            this.particles = particles; this.trail = trail; this.sound = sound;
            this.peak = peak; this.rise = rise; this.hold = hold; this.fall = fall; this.delay = delay;
        }
    }

    /// <summary>
    /// Tier n is entry n - 1.
    /// </summary>
    private static readonly SpeedTier[] SpeedTiers =
    {
        new(1, 0, "boost1", 80f, 0.3f, 0.5f, 0.5f, 0f),
        new(2, 1, "boost2", 90f, 0.4f, 0.5f, 0.5f, 0f),
        new(3, 2, "boost3", 100f, 0.6f, 1f, 0.5f, 0f),
        new(2, 1, null, 100f, 0.5f, 0.5f, 1.5f, 0.2f),
    };

    private const float FovPulseEnd = 60f;

    public void PlaySpeedEffect(int boostTier)
    {
        if (currentSpeedEffect is not null && currentSpeedEffect.isPlaying) currentSpeedEffect.Stop();
        if (currentTrailSpeedEffect is not null && currentTrailSpeedEffect.isPlaying) currentTrailSpeedEffect.Stop();
        currentFovSequence.Stop();
        // A tier outside the table, such as 0, therefore acts as a plain stop.
        if (boostTier < 1 || boostTier > SpeedTiers.Length) return;

        SpeedTier tier = SpeedTiers[boostTier - 1];
        currentSpeedEffect = tier.particles switch { 1 => speedParticles1, 2 => speedParticles2, _ => speedParticles3 };
        // A trail array that is too short just means no trail.
        currentTrailSpeedEffect = tier.trail < trail_speed_particles.Length ? trail_speed_particles[tier.trail] : null;
        currentSpeedEffect?.Play();
        currentTrailSpeedEffect?.Play();
        if (tier.sound is not null) SC_SoundManager.PlaySoundEffect(tier.sound, 1f);

        Camera? cam = mainCamera?.cam;
        if (cam is null || mainCamera is null) return;
        // Starts from the present field of view, so a pulse that cuts off another does not jump.
        currentFovSequence = fovPulse.Pulse(mainCamera, cam, cam.fieldOfView, tier.peak, FovPulseEnd, tier.delay, tier.rise, tier.hold, tier.fall);
    }

    public void ResetSpeedEffect()
    {
        Camera? cam = mainCamera?.cam;
        if (cam is null || mainCamera is null || !mainCamera.isActiveAndEnabled)
        {
            // Without an active camera component there is no ramp; the value is set at once.
            if (cam is not null) cam.fieldOfView = defaultFov;
            return;
        }
        swappingFOV = true;
        currentFovSequence = fovReset.Ramp(mainCamera, cam, cam.fieldOfView, defaultFov, transitionDuration);
    }

    /// <summary>
    /// Handed to fovReset in Awake as its completion callback.
    /// </summary>
    private void FovResetDone() => swappingFOV = false;
}
