/*
 * Feeds whole command lines to the parser and checks the options or the error that come back. Good
 * lines go through a helper that fails with the parser's own message; bad lines must give no
 * options and an error containing a telling fragment. The tables also cover rules between options,
 * such as those that need a headless run, and the defaults one option sets for another.
 */
using Highline.Desktop.Host;
using Highline.Game.Common.Launch;
using Xunit;

namespace Highline.Tests.Host;

public class CommandLineTests
{
    private static HostOptions Ok(string line)
    {
        var r = CommandLine.Parse(Split(line));
        // The error doubles as the assertion message, so a line refused by mistake says why.
        Assert.True(r.error is null, r.error);
        return r.options!;
    }

    /// <summary>
    /// Splits on spaces alone, with no quoting, so a test value cannot contain a space. An empty
    /// line gives no arguments at all.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void NoArgumentsMeansEveryDefault()
    {
        // Two separate instances compare equal here, so options are compared by value, and a
        // changed default shows up only if the parser departs from it.
        Assert.Equal(new HostOptions(), Ok(""));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        var o = Ok("--frames 120 --screenshot out/s.png --input in.txt --data-dir /tmp/d --lang French --seed 4294967295 --scene Demo --level 7 --dev --report");
        Assert.Equal(new HostOptions
        {
            frames = 120, screenshot = "out/s.png", inputFile = "in.txt", dataDir = "/tmp/d", language = "French",
            seed = uint.MaxValue, scene = "Demo", level = 7, dev = true, report = true,
        }, o);
        // Checked apart from the long line above, because dumping the course needs a headless run
        // and a screenshot refuses one.
        Assert.True(Ok("--headless --dump-course").dumpCourse);
    }

    [Theory]
    [InlineData("--headless --frames=600 --seed=0", 600, 0u)]
    [InlineData("--seed 7 --headless", null, 7u)]
    public void HeadlessRunsAndEqualsForms(string line, int? frames, uint seed)
    {
        var o = Ok(line);
        Assert.True(o.headless);
        // Frames stay null when not given, which keeps "no limit asked for" distinct from a
        // number.
        Assert.Equal(frames, o.frames);
        Assert.Equal(seed, o.seed);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--screenshot a.png --help")]
    public void HelpSkipsTheCombinationChecks(string line)
    {
        // A screenshot without a frame count is normally an error, so the third line passes only
        // because help is honoured first.
        Assert.True(Ok(line).help);
    }

    [Theory]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames --headless", "--frames needs a value")]
    [InlineData("--frames 0", "at least 1")]
    [InlineData("--frames -5", "at least 1")]
    [InlineData("--frames 1.5", "at least 1")]
    [InlineData("--frames abc", "'abc'")]
    [InlineData("--frames 99999999999", "at least 1")]
    [InlineData("--seed -1", "--seed needs a whole number")]
    [InlineData("--seed 4294967296", "--seed needs a whole number")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames")]
    [InlineData("--headless --frames 5 --screenshot a.png", "cannot be used with --headless")]
    [InlineData("--lang", "--lang needs a value")]
    [InlineData("--scene=", "--scene needs a non-empty value")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--level 0", "--level needs a whole number of at least 1")]
    [InlineData("--dump-course", "--dump-course needs --headless")]
    [InlineData("--bot clever", "--bot is expert or random, not 'clever'")]
    [InlineData("--headless --json", "--json needs --bot")]
    [InlineData("--ads maybe", "--ads is grant, refuse or fail, not 'maybe'")]
    [InlineData("--ads", "--ads needs a value")]
    [InlineData("--headless --validate-levels 5-2", "not '5-2'")]
    [InlineData("--headless --validate-levels 0-3", "not '0-3'")]
    [InlineData("--headless --validate-levels a-b", "not 'a-b'")]
    [InlineData("--validate-levels 1-3", "--validate-levels needs --headless")]
    [InlineData("--fps 30", "Unknown option '--fps'")]
    [InlineData("--soak 5", "--soak needs --headless")]
    [InlineData("--headless --soak 0", "--soak needs a whole number of at least 1")]
    [InlineData("--bench-render", "--bench-render needs --frames")]
    [InlineData("--headless --frames 9 --bench-render", "--bench-render needs --frames and a window")]
    [InlineData("--max-fps 0", "--max-fps needs a whole number from 1 to 1000")]
    [InlineData("level3", "Unexpected argument 'level3'")]
    public void BadArgumentsAreNamed(string line, string fragment)
    {
        var r = CommandLine.Parse(Split(line));
        Assert.Null(r.options);
        // A following option is not taken as a value, so "--frames --headless" lacks one, while
        // "-5" is read and fails the range. Numbers too big for the type get the same message as
        // those out of range: 4294967296 is one past the largest seed.
        Assert.Contains(fragment, r.error);
    }

    [Theory]
    [InlineData("--headless --bot expert --json", BotKind.Expert, true, null, null)]
    [InlineData("--bot=random", BotKind.Random, false, null, null)]
    [InlineData("--headless --validate-levels 3-12", BotKind.None, false, 3, 12)]
    [InlineData("--headless --validate-levels 7", BotKind.None, false, 7, 7)]
    [InlineData("--headless --soak 3", BotKind.Random, false, null, null)]
    [InlineData("--frames 9 --bench-render", BotKind.Expert, false, null, null)]
    [InlineData("--headless --soak 3 --bot expert", BotKind.Expert, false, null, null)]
    public void BotRunsAreRead(string line, BotKind bot, bool json, int? first, int? last)
    {
        var o = Ok(line);
        // A soak run without a named bot gets the random one and a render benchmark the expert
        // one, but a bot named on the line wins over the soak default.
        Assert.Equal(bot, o.bot);
        Assert.Equal(json, o.json);
        // A lone number is a range of one level, so 7 reads as 7 to 7. Rows without a range must
        // leave it null.
        Assert.Equal(first is null ? null : new LevelRange(first.Value, last!.Value), o.validateLevels);
    }

    [Theory]
    // Without the option the ad network's settings file decides.
    [InlineData("", null)]
    [InlineData("--ads grant", AdAnswer.Grant)]
    [InlineData("--ads refuse", AdAnswer.Refuse)]
    [InlineData("--ads=fail", AdAnswer.Fail)]
    public void TheAdAnswerIsRead(string line, AdAnswer? answer) => Assert.Equal(answer, Ok(line).ads);

    [Fact]
    public void UsageNamesEveryOption()
    {
        // The list is written out by hand, so a new option is covered only once it is added here.
        foreach (var option in new[] { "--frames", "--screenshot", "--headless", "--input", "--data-dir", "--lang", "--seed", "--scene", "--level", "--dump-course", "--dev", "--report", "--bot", "--json", "--validate-levels", "--ads", "--bench-render", "--soak", "--max-fps", "--help" })
            Assert.Contains(option, CommandLine.Usage);
        // The cap is read from the constant, so the usage text has to change along with it.
        Assert.Contains(HostOptions.HeadlessFrameCap.ToString(), CommandLine.Usage);
    }
}
