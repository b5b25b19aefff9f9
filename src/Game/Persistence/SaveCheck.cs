/*
 * Keeps a level label in step with the save container and, when shortcuts are on, lets keys
 * overwrite the level or play the sounds one by one. Update handles the keys before it compares
 * levels, so a changed level reaches the label in the same frame.
 */
using System.Collections;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Audio.Synth;
using Highline.Game.Services.Audio;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Persistence;

/// <summary>Shows "LEVEL n" from the save and, with the development shortcuts on, changes and saves n.</summary>
public class SaveCheck : Behaviour, IUpdatable
{
    public Text? txt_level;

    /// <summary>N, O, Y and S answer (a --dev run).</summary>
    public bool devShortcuts;
    public RunReport? report;

    /// <summary>
    /// No ordinary level equals this start value, so the first Update with a label present fills
    /// it, even for level 0.
    /// </summary>
    private int shownLevel = int.MinValue;

    protected override void Start()
    {
        report?.OnCollect(() =>
        {
            // The callback runs later than Start, and the save getter below needs a current
            // runtime.
            if (!Runtime.HasCurrent) return;
            report.Add("i_levels", SC_SaveManager.saveContainer.i_levels);
            report.Add("level_label", txt_level?.text);
            if (Runtime.Current.Audio.recording is { } rec)
                report.Add("sounds_played", string.Join(" ", rec.plays.Select(p => p.clipName).Distinct()));
        });
    }

    public void Update()
    {
        if (devShortcuts) ReadShortcuts();
        int level = SC_SaveManager.saveContainer.i_levels;
        // Without a label shownLevel stays as it was, so a label assigned later is still filled.
        if (level != shownLevel && txt_level is not null)
        {
            shownLevel = level;
            txt_level.text = SC_LanguageManager.GetText(50) + " " + level;
        }
    }

    private void ReadShortcuts()
    {
        var save = SC_SaveManager.saveContainer;
        if (Input.GetKeyDown(Key.N)) SetLevel(51);
        if (Input.GetKeyDown(Key.O)) SetLevel(1);
        // Reads the container's current value: from level 1 this gives 11, and with N pressed in
        // the same frame 61.
        if (Input.GetKeyDown(Key.Y)) SetLevel(save.i_levels + 10);
        if (Input.GetKeyDown(Key.S)) StartSequence(PlayEverySound());
    }

    private static void SetLevel(int level)
    {
        // The container changes before the write, so the label shows the new level even when
        // saving fails.
        SC_SaveManager.saveContainer.i_levels = level;
        // Saved only when the file really was written; the store has logged why it was not.
        if (SC_SaveManager.SaveAndWait()) Log.Info($"Save check: i_levels = {level}, saved.");
        else Log.Error($"Save check: i_levels = {level}, NOT saved.");
    }

    private IEnumerator PlayEverySound()
    {
        foreach (var (name, _) in SoundRecipes.all)
        {
            Log.Info($"Sound check: {name}");
            SC_SoundManager.PlaySoundEffect(name, 0.8f);
            yield return new WaitForSecondsRealtime(0.7f);
        }
    }
}
