using Highline.Desktop.Host;
using Xunit;

namespace Highline.Tests.Host;

public class FocusTrackerTests
{
    // Per drawn frame: F focused, U unfocused, M minimised. Expected: P pause, R resume, . nothing.
    [Theory]
    [InlineData("UUUU", "....")]    // never focused (a bare X server): never paused
    [InlineData("FFUUF", "..P.R")]
    [InlineData("UFUF", "..PR")]
    [InlineData("FMMF", ".P.R")]
    [InlineData("UMU", ".PR")]      // minimised counts even before the first focus
    [InlineData("FMU", ".P.")]      // minimised then shown without focus: still paused
    public void PauseAndResume(string frames, string expected)
    {
        var t = new FocusTracker();
        var got = new char[frames.Length];
        for (int i = 0; i < frames.Length; i++)
            got[i] = t.Update(frames[i] == 'F', frames[i] == 'M') switch { true => 'P', false => 'R', null => '.' };
        Assert.Equal(expected, new string(got));
    }
}
