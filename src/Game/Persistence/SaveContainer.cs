using System.Xml.Serialization;
using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>
/// All durable progress except the preference counters. One instance lives in the process, under
/// <see cref="SC_SaveManager.saveContainer"/>; whoever changes a field saves the whole container.
/// The field order is the element order of the file, so new fields go at the end.
/// </summary>
[XmlRoot("SaveContainer")]
public class SaveContainer
{
    public string s_Version = CurrentVersion();
    public int i_HighScore;
    public int i_levels = 1;
    public int i_levelsBonus = 1;
    public int i_Coins;
    public int i_LongJump;
    public bool b_isFirstLaunch = true;
    public MissionsProgression missionsProgression = new();
    public DailyRewardsProgression dailyRewardProgression = new();
    public Shop shop = new();
    public bool b_vibrationsOn = true;
    public bool b_soundsOn = true;
    public AbTesting ab_testing_class = new();
    public string? s_date_double_coin;
    public bool b_gdpr_accepted = true;

    /// <summary>Writes this container to <paramref name="path"/> (temporary file, then an atomic replace). Throws on failure.</summary>
    public void Save(string path) => SaveFileWriter.Write(this, path);

    /// <summary>Reads the container at <paramref name="path"/>. Throws when the file cannot be read or is no save document.</summary>
    public static SaveContainer Load(string path)
    {
        // A write still on its way would otherwise be read as the old save.
        SaveWriteQueue.WaitForWrites();
        return SaveFileReader.Read(path);
    }

    private static string CurrentVersion() => Runtime.HasCurrent ? Application.version : "";
}
