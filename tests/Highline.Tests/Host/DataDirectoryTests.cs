/*
 * Checks where the game's data folder lies on each platform and when a folder counts as ready for
 * use. The path cases pass in a fake environment lookup and home folder, so the machine's own
 * settings play no part.
 */
using Highline.Desktop.Host;
using Xunit;

namespace Highline.Tests.Host;

public class DataDirectoryTests
{
    [Theory]
    [InlineData(HostPlatform.Linux, "XDG_DATA_HOME=/x/data", "/x/data/Highline")]
    [InlineData(HostPlatform.Linux, "", "/home/u/.local/share/Highline")]
    [InlineData(HostPlatform.Linux, "XDG_DATA_HOME=", "/home/u/.local/share/Highline")]
    [InlineData(HostPlatform.Linux, "XDG_DATA_HOME=rel/dir", "/home/u/.local/share/Highline")]
    [InlineData(HostPlatform.MacOS, "XDG_DATA_HOME=/x", "/home/u/Library/Application Support/Highline")]
    [InlineData(HostPlatform.Windows, "APPDATA=/w/Roaming", "/w/Roaming/Highline")]
    [InlineData(HostPlatform.Windows, "", "/home/u/AppData/Roaming/Highline")]
    public void DefaultFolderPerPlatform(HostPlatform platform, string env, string expected)
    {
        // Holds one NAME=value pair. "XDG_DATA_HOME=" yields an empty string and a blank env
        // yields null, so the empty and unset cases are tested apart.
        string? Env(string name) => env.StartsWith(name + "=", StringComparison.Ordinal) ? env[(name.Length + 1)..] : null;
        Assert.Equal(expected, DataDirectory.Default(platform, Env, "/home/u").Replace('\\', '/'));
    }

    [Fact]
    public void A_folder_is_ready_only_when_a_file_can_be_written_in_it()
    {
        using var tmp = new TempDir();
        string nested = Path.Combine(tmp.path, "a", "b");
        Assert.Null(DataDirectory.Prepare(nested));
        // Listing throws when the folder is missing, so this proves that both levels were created
        // and that no trial file stays behind.
        Assert.Empty(Directory.GetFileSystemEntries(nested));

        // Under a plain file no folder can exist.
        string file = Path.Combine(tmp.path, "file");
        File.WriteAllText(file, "x");
        Assert.NotNull(DataDirectory.Prepare(Path.Combine(file, "data")));
    }
}
