/*
 * Drives one GameSession with no window through a set number of race ends and sums up the result
 * in a Report. Run hooks a counting sink into the log around Play, whose loop steps the session,
 * watches the main character for the end of a race, and queues pointer events on the button
 * TopButton finds to get past the screens in between. Memory and object readings are taken inside
 * that loop. Coins are measured as differences, in memory and in the save file, so the order of
 * the reads around the session's creation and End matters. Json turns the Report into one object
 * for standard output.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;
using Highline.Engine;
using Highline.Game.Flow;
using Highline.Game.Persistence;
using Highline.Game.Player;

namespace Highline.Desktop.Host;

/// <summary>
/// Plays race after race headless with the bot, pressing each screen's main button between races as a
/// player would, and reports what long play did: races, exceptions, errors, the coins the game paid
/// against the coins that reached the save file, and the managed memory and live scene objects at the
/// tenth race and at the last.
/// </summary>
public static class SoakRun
{
    /// <summary>Races before the first memory reading, so pools and caches have reached their size.</summary>
    public const int SettleRaces = 10;
    /// <summary>Frames between presses on the screens after a race, so their animations can bring the next one up.</summary>
    private const int PressEvery = 40;
    /// <summary>A race that has not ended in this many frames (five minutes of play) is stuck: it is started over.</summary>
    private const int StuckFrames = 60 * 60 * 5;

    /// <summary>
    /// Both coin figures are changes over the run, not totals. firstErrorRace stays 0 when no error
    /// was logged once stepping had begun.
    /// </summary>
    public readonly record struct Report(int races, int exceptions, int errors, long coinsPaid, long coinsSaved,
        long memoryFirst, long memoryLast, int objectsFirst, int objectsLast, int frames, int stuck, int firstErrorRace);

    public static Report Run(HostOptions options, string dataDir, uint seed, int cycles)
    {
        var counter = new CountingSink();
        // The sink is attached before the session is built, so errors from its construction count
        // too, and the finally detaches it even if Play throws.
        Log.AddSink(counter);
        try { return Play(options, dataDir, seed, cycles, counter); }
        finally { Log.RemoveSink(counter); }
    }

    private static Report Play(HostOptions options, string dataDir, uint seed, int cycles, CountingSink counter)
    {
        string savePath = Path.Combine(dataDir, SC_SaveManager.s_Filename);
        // Read before the session exists, so anything the session writes to the file from its
        // construction onward falls inside the measured difference.
        long savedAtStart = SavedCoins(savePath);
        var session = new GameSession(options, dataDir, seed, InputScript.Empty(), audio: null);
        Runtime runtime = session.runtime;
        long balanceAtStart = SC_SaveManager.saveContainer.i_Coins;

        int races = 0, exceptions = 0, stuck = 0, frames = 0, sinceEnd = 0, raceFrames = 0;
        long memoryFirst = 0, memoryLast = 0;
        int objectsFirst = 0, objectsLast = 0;
        bool wasEnded = false;
        // Where the pointer is held down, or null when it is up; it carries a press over to the
        // next frame.
        Vector2? releaseAt = null;
        while (races < cycles && !runtime.App.quitRequested)
        {
            // Errors are filed under the race being played toward, so one logged on the screens
            // after race 3 counts for race 4.
            counter.race = races + 1;
            // An exception is recorded and the loop goes on, so one bad frame does not end a long
            // run.
            try { session.Step(); }
            catch (Exception e)
            {
                exceptions++;
                Log.Error($"Soak: frame {session.frame} threw: {e}");
            }
            frames++;
            MainCharacter? c = MainCharacter.Instance;
            // Any of the three flags ends a race. A missing or destroyed character counts as not
            // ended, which is the state while a scene is being replaced.
            bool ended = c is not null && !c.IsDestroyed && (c.HasFinished || c.IsVoid || c.IsGroundEnd);
            // Counts only the change from running to ended; the flags stay set for many frames,
            // and without wasEnded each of those would add a race.
            if (ended && !wasEnded)
            {
                races++;
                sinceEnd = raceFrames = 0;
                if (races % SettleRaces == 0)
                    Log.Info($"Soak: race {races}, {GC.GetTotalMemory(forceFullCollection: true)} bytes managed, {LiveObjects(runtime)} scene objects.");
                // With 30 cycles this reads at races 10 and 30; with 10, one reading fills both
                // pairs; with 3, the first pair stays 0 and only the last is filled.
                if (races == SettleRaces || races == cycles)
                {
                    long memory = SettledMemory();
                    int objects = LiveObjects(runtime);
                    if (races == SettleRaces) { memoryFirst = memory; objectsFirst = objects; }
                    memoryLast = memory;
                    objectsLast = objects;
                }
            }
            wasEnded = ended;
            // The release is queued one frame after the press, so a step sees the pointer down
            // before it goes up. The release frame skips the sinceEnd count: a press at count 40
            // is followed by the next chance, at 80, 41 frames later.
            if (releaseAt is Vector2 up)
            {
                runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, up));
                releaseAt = null;
            }
            else if (ended && ++sinceEnd % PressEvery == 0 && TopButton.Find(runtime) is Vector2 at)
            {
                runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, at));
                releaseAt = at;
            }
            // Counts only frames outside an ended race. The limit is 60 * 60 * 5 = 18000, so the
            // restart comes on frame 18001; a stuck race is not added to races, and the loop still
            // needs its full number of ends.
            if (!ended && ++raceFrames > StuckFrames)
            {
                stuck++;
                raceFrames = 0;
                Log.Warning($"Soak: race {races + 1} has not ended after {StuckFrames} frames; starting it over.");
                GameManager.Instance?.ResetGame();
            }
        }
        // The balance is taken before End and the file is read after it, so a save made while the
        // session closes is still counted.
        long balanceAtEnd = SC_SaveManager.saveContainer.i_Coins;
        session.End();
        long savedAtEnd = SavedCoins(savePath);
        return new Report(races, exceptions + counter.exceptions, counter.errors, balanceAtEnd - balanceAtStart, savedAtEnd - savedAtStart,
            memoryFirst, memoryLast, objectsFirst, objectsLast, frames, stuck, counter.firstErrorRace);
    }

    /// <summary>
    /// A missing file is worth 0 coins, as on a first run. An unreadable one also gives 0 but logs
    /// an error: starting from 100 saved coins, a failed read at the end makes coinsSaved -100.
    /// </summary>
    private static long SavedCoins(string path)
    {
        if (!File.Exists(path)) return 0;
        try { return SaveContainer.Load(path).i_Coins; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or InvalidOperationException or System.Xml.XmlException)
        {
            Log.Error($"Soak: the save file '{path}' could not be read back: {e.Message}");
            return 0;
        }
    }

    /// <summary>
    /// The first collection finds objects with finalizers, the wait lets those run, and the second
    /// frees what they held; a single pass would report that memory as still in use.
    /// </summary>
    private static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Every scene object alive in every loaded scene, the kept-across-loads one included.</summary>
    public static int LiveObjects(Runtime runtime)
    {
        var roots = new List<GameObject>();
        // A set, so the persistent scene is counted once even if it is also listed among the
        // loaded ones.
        var scenes = new HashSet<Scene> { runtime.Scenes.persistentScene };
        for (int i = 0; i < runtime.Scenes.loadedCount; i++) scenes.Add(runtime.Scenes.GetLoadedScene(i));
        int n = 0;
        foreach (Scene s in scenes)
        {
            roots.Clear();
            s.GetRootGameObjects(roots);
            foreach (GameObject go in roots) n += Count(go.transform);
        }
        return n;
    }

    /// <summary>
    /// Counts the transform itself plus everything below it: a root with two children, one of which
    /// has a child, gives 4.
    /// </summary>
    private static int Count(Transform t)
    {
        int n = 1;
        for (int i = 0; i < t.childCount; i++) n += Count(t.GetChild(i));
        return n;
    }

    public static string Json(in Report r)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it; reading the buffer before that
        // could miss the end of the JSON.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteNumber("races", r.races);
            w.WriteNumber("exceptions", r.exceptions);
            w.WriteNumber("errors", r.errors);
            w.WriteNumber("coinsPaid", r.coinsPaid);
            w.WriteNumber("coinsSaved", r.coinsSaved);
            w.WriteNumber("memoryFirst", r.memoryFirst);
            w.WriteNumber("memoryLast", r.memoryLast);
            w.WriteNumber("objectsFirst", r.objectsFirst);
            w.WriteNumber("objectsLast", r.objectsLast);
            w.WriteNumber("frames", r.frames);
            w.WriteNumber("stuck", r.stuck);
            // Left out when 0, so a reader must treat the field as optional.
            if (r.firstErrorRace > 0) w.WriteNumber("firstErrorRace", r.firstErrorRace);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Counts error lines, and among them those that carry an exception.</summary>
    private sealed class CountingSink : ILogSink
    {
        public int errors, exceptions, race, firstErrorRace;

        public void Write(LogLevel level, string message)
        {
            if (level != LogLevel.Error) return;
            // The old value is tested before the increment, so only the first error sets the race.
            if (errors++ == 0) firstErrorRace = race;
            if (message.Contains("Exception", StringComparison.Ordinal)) exceptions++;
        }
    }
}
