using System.Diagnostics;
using Highline.Engine;
using Highline.Game.Services.Audio.Synth;

namespace Highline.Game.Services.Audio;

/// <summary>
/// The game's clips, synthesised once per process. The effects are short and rendered at first
/// need, all recipes side by side (tens of milliseconds), so every effect exists from the first
/// frame on; the 32 s music loop takes longer and is rendered on a worker thread, polled with
/// <see cref="TryGetMusic"/> from the main thread.
/// </summary>
public static class GameSounds
{
    public const string musicName = "background_music";

    private static readonly object gate = new();
    private static AudioClip[]? effectClips;
    private static Task<AudioClip>? musicTask;

    public static double effectsMilliseconds { get; private set; }
    public static double musicMilliseconds { get; private set; }

    /// <summary>Every effect clip, rendering them now if this is the first call.</summary>
    public static AudioClip[] effects
    {
        get
        {
            lock (gate)
            {
                if (effectClips is not null) return effectClips;
                var watch = Stopwatch.StartNew();
                var clips = new AudioClip[SoundRecipes.all.Length];
                Parallel.For(0, clips.Length, i =>
                {
                    var (name, build) = SoundRecipes.all[i];
                    clips[i] = AudioClip.Create(name, build(), 1, SoundRecipes.Rate);
                });
                effectsMilliseconds = watch.Elapsed.TotalMilliseconds;
                return effectClips = clips;
            }
        }
    }

    /// <summary>Starts rendering the music on a worker thread if it hasn't started yet.</summary>
    public static void PrepareMusic()
    {
        lock (gate) musicTask ??= Task.Run(RenderMusic);
    }

    /// <summary>The music once rendered, else null (and the rendering is started).</summary>
    public static AudioClip? TryGetMusic()
    {
        PrepareMusic();
        return musicTask!.IsCompletedSuccessfully ? musicTask.Result : null;
    }

    /// <summary>Blocks until the music exists: for tools and tests, never for a frame.</summary>
    public static AudioClip WaitForMusic()
    {
        PrepareMusic();
        return musicTask!.GetAwaiter().GetResult();
    }

    /// <summary>An effect by name, or the music by <see cref="musicName"/> (null while it is still rendering).</summary>
    public static AudioClip? Clip(string name)
    {
        if (name == musicName) return TryGetMusic();
        foreach (var c in effects) if (c.name == name) return c;
        return null;
    }

    private static AudioClip RenderMusic()
    {
        var watch = Stopwatch.StartNew();
        var clip = AudioClip.Create(musicName, MusicLoop.Render(), 1, MusicLoop.Rate);
        musicMilliseconds = watch.Elapsed.TotalMilliseconds;
        return clip;
    }
}
