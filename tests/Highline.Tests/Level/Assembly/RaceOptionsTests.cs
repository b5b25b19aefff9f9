/*
 * Checks how the command line is parsed into options: a good line gives a null error and filled
 * options, and a bad one gives an exact error text, so rewording a message in the parser breaks
 * these cases.
 */
using Highline.Desktop.Host;
using Xunit;

namespace Highline.Tests.Level.Assembly;

public class RaceOptionsTests
{
    [Fact]
    public void Level_and_course_dump_options_are_read()
    {
        var r = CommandLine.Parse(new[] { "--headless", "--level", "5", "--dump-course" });
        Assert.Null(r.error);
        Assert.Equal(5, r.options!.level);
        Assert.True(r.options.dumpCourse);
    }

    /// <summary>
    /// The argument text is split on single spaces, so no value in these cases may itself contain a
    /// space.
    /// </summary>
    [Theory]
    [InlineData("--level 0", "--level needs a whole number of at least 1, not '0'.")]
    [InlineData("--headless --level x", "--level needs a whole number of at least 1, not 'x'.")]
    [InlineData("--dump-course", "--dump-course needs --headless.")]
    [InlineData("--headless --dump-course=yes", "--dump-course takes no value.")]
    public void Bad_level_and_dump_options_are_refused(string args, string error)
        => Assert.Equal(error, CommandLine.Parse(args.Split(' ')).error);
}
