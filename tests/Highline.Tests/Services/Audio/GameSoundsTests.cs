using Highline.Game.Services.Audio;
using Xunit;

namespace Highline.Tests.Services.Audio;

/// <summary>The synthesised clips: every name the game plays exists, is audible, and doesn't clip.</summary>
public class GameSoundsTests
{
    public static TheoryData<string> Names => new()
    {
        "coin", "death", "explosion", "fall", "landing", "tp", "unlockSkin", "Button", "button",
        "piece_menu", "bounce", "canon", "grip", "wheel", "boost1", "boost2", "boost3", "pop",
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_effect_the_game_plays_is_an_audible_clip(string name)
    {
        var clip = GameSounds.Clip(name);
        Assert.NotNull(clip);
        Assert.Equal(name, clip!.name);
        Assert.InRange(clip.length, 0.05f, 2f);
        float peak = clip.samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.3f, 1f);
        Assert.Equal(0f, clip.samples[^1], 2);
    }

    [Fact]
    public void No_two_effects_are_the_same_sound()
    {
        var effects = GameSounds.effects;
        for (int a = 0; a < effects.Length; a++)
            for (int b = a + 1; b < effects.Length; b++)
                Assert.False(effects[a].samples.AsSpan().SequenceEqual(effects[b].samples), $"{effects[a].name} = {effects[b].name}");
    }

    [Fact]
    public void The_music_is_a_seamless_loop_of_at_least_thirty_seconds()
    {
        var music = GameSounds.WaitForMusic();
        Assert.True(music.length >= 30f, $"{music.length} s");
        float[] s = music.samples;
        Assert.InRange(s.Max(MathF.Abs), 0.5f, 1f);
        // The wrap from the last sample to the first is no bigger a step than the loop takes anywhere else.
        float largestStep = 0f;
        for (int i = 1; i < s.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
        Assert.True(MathF.Abs(s[0] - s[^1]) <= largestStep);
    }
}
