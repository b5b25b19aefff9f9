using BenchmarkDotNet.Attributes;
using Highline.Game.Persistence;

namespace Highline.Bench;

/// <summary>Writing a save container filled as far as the game fills one, through the store the game saves with.</summary>
[MemoryDiagnoser]
public class SaveBench
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "highline-save-bench-" + Environment.ProcessId);
    private SaveContainer container = null!;
    private string path = "";

    [GlobalSetup]
    public void Setup()
    {
        Directory.CreateDirectory(dir);
        path = Path.Combine(dir, "Save.s");
        container = FullContainer();
    }

    /// <summary>What a frame pays: the container turned into checked bytes and handed to the background writer.</summary>
    [Benchmark(Description = "save of a full container")]
    public bool Save() => SaveFileStore.TrySaveInBackground(container, path);

    /// <summary>The writer's share, off the frame: backup, flush to the disk, rename.</summary>
    [Benchmark(Description = "save of a full container, waiting for the disk")]
    public bool SaveToDisk() => SaveFileStore.TrySave(container, path);

    [GlobalCleanup]
    public void Cleanup()
    {
        SaveWriteQueue.WaitForWrites();
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    /// <summary>Every list the game keeps holds a long catalogue's worth of names; every mission slot is filled.</summary>
    public static SaveContainer FullContainer()
    {
        var c = new SaveContainer { i_Coins = 987_654_321, i_levels = 999, i_HighScore = 123_456 };
        c.missionsProgression.ClearMissions();
        for (int i = 0; i < 60; i++)
        {
            c.shop.li_normal_clothes.Add($"NormalClothes{i:D2}");
            c.shop.li_head_accessory.Add($"HeadAccessory{i:D2}");
            c.shop.li_special_clothes.Add($"SpecialClothes{i:D2}");
            c.shop.li_rope_accessories.Add($"RopeAccessory{i:D2}");
            c.shop.li_dances.Add($"Dance{i:D2}");
        }
        return c;
    }
}
