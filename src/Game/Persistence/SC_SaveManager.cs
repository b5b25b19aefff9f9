using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>
/// Owns the one save container of the process: loads it (or starts a new one) when created, and
/// writes it whole at every <see cref="Save"/>. Add it to an object before anything reads the save.
/// The disk work of a save runs in the background; it is waited for at quit, at a scene change and
/// by <see cref="SaveAndWait"/>.
/// </summary>
public class SC_SaveManager : Behaviour, IApplicationQuitListener
{
    public static SC_SaveManager? Instance;

    public static string s_Filename = "Save.s";

    /// <summary>True on a manager that belongs to its scene and goes with it; the main game's persists.</summary>
    public bool IsModeMobControl;

    /// <summary>The heroes of the castle mini-game, by their special-clothes key; the index is stored for it.</summary>
    public static readonly string[] heroKeys = { "NewVantrel", "Vantrel", "Hero2", "Hero3", "Hero1", "Hero4", "Hero5", "Hero6", "Hero8" };

    private static SaveContainer? container;
    private static Runtime? containerRuntime;
    private static Runtime? instanceRuntime;

    /// <summary>
    /// The one container. Loaded on first use if no manager has run yet in this runtime, so a reader
    /// that comes first never sees null; a later manager reuses it instead of dropping unsaved progress.
    /// </summary>
    public static SaveContainer saveContainer
    {
        get
        {
            if (container is null || !ReferenceEquals(containerRuntime, Runtime.Current)) LoadFromDisk();
            return container!;
        }
        set
        {
            container = value;
            containerRuntime = Runtime.Current;
        }
    }

    public static string SavePath => Path.Combine(Runtime.Current.Options.dataDirectory, s_Filename);

    protected override void Awake()
    {
        // A reloaded scene brings a second manager; the first one already holds the save.
        bool anotherPersists = Instance is { IsDestroyed: false, IsModeMobControl: false } other
            && other != this && ReferenceEquals(instanceRuntime, Runtime.Current);
        if (!anotherPersists)
        {
            if (!IsModeMobControl) DontDestroyOnLoad(gameObject);
            Instance = this;
            instanceRuntime = Runtime.Current;
            Runtime.Current.Scenes.sceneLoaded += WaitOnSceneChange;
        }
        SaveFileWriter.WarmUp(SavePath);

        var loaded = saveContainer;
        Prefs.SetInt(PrefKeys.IndexHeroMobControl, HeroIndex(loaded.shop.s_special_clothes));
    }

    protected override void OnDestroy()
    {
        SaveWriteQueue.WaitForWrites();
        if (Instance != this) return;
        Instance = null;
        if (Runtime.HasCurrent) Runtime.Current.Scenes.sceneLoaded -= WaitOnSceneChange;
    }

    public void OnApplicationQuit() => SaveWriteQueue.WaitForWrites();

    private static void WaitOnSceneChange(Scene scene, LoadSceneMode mode) => SaveWriteQueue.WaitForWrites();

    /// <summary>
    /// Takes the container as it stands, hands it to the background writer and flushes the
    /// preferences. Never throws; false when the container could not be saved (logged). The file
    /// may not be on disk yet: what must know it is uses <see cref="SaveAndWait"/>.
    /// </summary>
    public static bool Save()
    {
        bool ok = SaveFileStore.TrySaveInBackground(saveContainer, SavePath);
        // Values bought with an advertisement live in the preferences; keep them with the save.
        Prefs.Flush();
        return ok;
    }

    /// <summary>As <see cref="Save"/>, then waits until the file is on disk; false when the write failed (logged).</summary>
    public static bool SaveAndWait()
    {
        bool ok = SaveFileStore.TrySaveInBackground(saveContainer, SavePath);
        ok = SaveWriteQueue.WaitForWrites(SavePath) && ok;
        Prefs.Flush();
        return ok;
    }

    /// <summary>Replaces the container with a new one with every default. Writes nothing.</summary>
    public static void NewContainer() => saveContainer = new SaveContainer();

    public static int HeroIndex(string? specialClothes)
    {
        int i = specialClothes is null ? -1 : Array.IndexOf(heroKeys, specialClothes);
        return i < 0 ? 0 : i;
    }

    private static void LoadFromDisk()
    {
        saveContainer = SaveFileStore.LoadOrCreate(SavePath);
    }
}
