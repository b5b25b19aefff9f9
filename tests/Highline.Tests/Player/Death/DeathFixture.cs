/*
 * Builds a small runnable scene for the death tests: a runtime with its own data folder, the UI
 * and sound managers, a deadly ground and the racer. A test starts a flight or a death, steps the
 * runtime, and reads the outcome from the two lists that the racer's events fill. Grip lists are
 * static and outlive a runtime, so they are emptied both before the racer is built and on
 * disposal.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Obstacles;
using Highline.Game.Player.Body;
using Highline.Game.Player;
using Highline.Game.Services.Audio;
using Highline.Game.UI;

namespace Highline.Tests.Player.Death;

/// <summary>
/// The player's racer with its full body above a solid, deadly ground whose top is at y = 0,
/// with its deaths and final deaths counted.
/// </summary>
internal sealed class DeathFixture : IDisposable
{
    public const float GroundTop = 0f;

    public readonly Runtime runtime;
    public readonly MainCharacter character;
    public readonly GameObject ground;
    private readonly SC_SoundManager sound;
    public readonly List<PossiblePause> couldDie = new();
    /// <summary>
    /// Holds the flag passed to FinishDie, one entry for each time the death became final.
    /// </summary>
    public readonly List<bool> died = new();
    private readonly string dataDir;

    public DeathFixture(Vector3 start)
    {
        // A new folder name for each fixture keeps one test's saved counters out of the next.
        dataDir = Path.Combine(Path.GetTempPath(), "highline-death-" + Guid.NewGuid().ToString("N"));
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        GameLayers.Define();
        var ui = new GameObject("UIManager").AddComponent<UIManager>();
        ui.fakeClick = true;
        ui.TutorialPlayed = true;
        sound = new GameObject("Sound").AddComponent<SC_SoundManager>();
        foreach (string effect in new[] { "death", "canon" })
            sound.Li_SoundEffects.Add(new SoundEffect { s_SoundEffectName = effect, Audio_Clip = AudioClip.Create(effect, new float[64], 1, 22050) });

        // Like the game's ground: its origin is its surface.
        ground = new GameObject("Sol_100") { layer = GameLayers.Ground };
        ground.transform.position = new Vector3(0f, GroundTop, 0f);
        var solid = ground.AddComponent<BoxCollider>();
        // The box is 10 high and centred 5 below the origin, so its top is at -5 + 5 = 0, level
        // with GroundTop.
        solid.center = new Vector3(0f, -5f, 0f);
        solid.size = new Vector3(600f, 10f, 2400f);
        GroundTemplate.MakeDeadly(ground);

        MainCharacter.inRangeGrips.Clear();
        character = PlayerTemplate.Build(start, null);
        character.OnCouldDie += p => couldDie.Add(p);
        character.OnDie += d => died.Add(d);
        runtime.Step();
        character.ResetCharacter();
    }

    /// <summary>
    /// Looked up at each access, so it follows a change of the current skeleton.
    /// </summary>
    public Ragdoll ragdoll => Ragdoll.Of(character.sc_CharSkel_current);

    /// <summary>Launches the racer into flight and steps until it dies or the frames run out.</summary>
    public bool FlyUntilDeath(Vector3 velocity, int maxFrames = 600)
    {
        character.SetModeFly(velocity, false);
        // A death already in the list ends the loop before its first step, so a second call after
        // a death returns true at once.
        for (int i = 0; i < maxFrames && couldDie.Count == 0; i++) runtime.Step();
        return couldDie.Count > 0;
    }

    /// <summary>The sound effects played so far, with their volumes.</summary>
    public List<(string name, float volume)> Effects()
    {
        var played = new List<(string, float)>();
        // Loops are left out, and rounding lets tests compare volumes such as 0.5 exactly.
        foreach (var p in runtime.Audio.recording!.plays)
            if (!p.loop) played.Add((p.clipName, MathF.Round(p.volume, 3)));
        return played;
    }

    public void Seconds(float s) => runtime.Run((int)MathF.Round(s * 60f));

    public void Dispose()
    {
        // Iterates over a copy, since destroying a grip may change the static list.
        foreach (var g in Grip.list.ToArray()) EngineObject.Destroy(g.gameObject);
        EngineObject.Destroy(sound.gameObject);
        runtime.Step();
        MainCharacter.inRangeGrips.Clear();
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
