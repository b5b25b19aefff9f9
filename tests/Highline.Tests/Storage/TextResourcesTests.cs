/*
 * Pins how TextResources turns a name into a file under its content folder, and what happens to a
 * name it refuses. Both theories build the same small folder tree through Fixture and ask for one
 * name, with the TempFolder's log sink showing whether an error was logged.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Storage;

public class TextResourcesTests
{
    /// <summary>
    /// Levels exists as both .csv and .txt, so the bare name shows that .csv is preferred, while
    /// secret.txt sits one level above the content root as the target for names that climb out.
    /// </summary>
    private static TextResources Fixture(TempFolder dir)
    {
        string content = dir.File("content");
        Directory.CreateDirectory(Path.Combine(content, "tables"));
        File.WriteAllText(Path.Combine(content, "Levels.csv"), "csv");
        File.WriteAllText(Path.Combine(content, "Levels.txt"), "txt");
        File.WriteAllText(Path.Combine(content, "AB.json"), "json");
        File.WriteAllText(Path.Combine(content, "tables", "Shop.xml"), "xml");
        File.WriteAllText(dir.File("secret.txt"), "outside");
        return new TextResources(content);
    }

    [Theory]
    [InlineData("Levels", "csv")]
    [InlineData("Levels.txt", "txt")]
    [InlineData("AB", "json")]
    [InlineData("tables/Shop", "xml")]
    public void FindsByNameWithOrWithoutExtension(string name, string expected)
    {
        using var dir = new TempFolder();
        Assert.Equal(expected, Fixture(dir).Load(name));
        Assert.Empty(dir.log.lines);
    }

    [Theory]
    [InlineData("../secret", "climbs out")]
    [InlineData("tables/../../secret.txt", "climbs out")]
    [InlineData("..\\secret", "climbs out")]
    [InlineData("/etc/passwd", "absolute")]
    [InlineData("", "empty")]
    [InlineData("Missing", "not found")]
    public void RefusesEscapesAndMissingNamesWithALoggedError(string name, string why)
    {
        using var dir = new TempFolder();
        var text = Fixture(dir);
        Assert.Null(text.Load(name));
        Assert.Null(text.PathOf(name));
        Assert.True(dir.log.Contains(LogLevel.Error, why));
    }
}
