using System.Globalization;
using Highline.Engine;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.Level.Assembly;
using Highline.Game.Opponents;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

// Showing and hiding the screens, the race start and the return to the pre-race state.
public partial class UIManager
{
    public const int RaceLabelTextId = 50;

    private readonly LabelledNumber raceLabelText = new();

    public void ShowStartScreen(bool _b)
    {
        if (startScreen is null) return;
        startScreen.root.gameObject.SetActive(_b);
        if (!_b)
        {
            wheelCounter?.Stop();
            return;
        }
        refreshShopBadge?.Invoke();
        // A run started at a level (--level) races that level while the saved one stays as it was.
        int level = race?.CurrentLevel ?? SC_SaveManager.saveContainer.i_levels;
        startScreen.raceLabel.text = raceLabelText.Of(SC_LanguageManager.GetText(RaceLabelTextId), level);
        startScreen.hint.text = SC_LanguageManager.GetText(1);
        wheelCounter?.Start(level, 0.5f);
    }

    public void ShowHudScreen(bool _b)
    {
        hud?.root.gameObject.SetActive(_b);
        CheckKeyUI();
    }

    /// <summary>The global coin balance in the corner.</summary>
    public void ToggleCoinsHUD(bool on) => coin_global_hud?.gameObject.SetActive(on);

    public void ShowEndScreen(bool _b) => endScreen?.root.gameObject.SetActive(_b);

    /// <summary>The race button: the run starts, the field of racers sets off, the HUD takes over.</summary>
    public void StartGame()
    {
        RaceSetUp(run: true);
        DisplayParameters(false);
        lastJumpDistance = 0f;
        AI.SortAIAscDis();
        AI.StartAll();
        hud?.progress.gameObject.SetActive(true);
        playerRank?.gameObject.SetActive(true);
        racerMarks?.Refresh();
        TutorialCouldPlay = true;
        SC_CinematicCamera.instance?.StartCinematic();
    }

    /// <summary>Back to the state before a race: start screen up, counters and markers set for the new level.</summary>
    public void ResetUI(int currentLevel, int currentCoins, int collectedCoins)
    {
        DisplayPopupNotation(false);
        DisplayParameters(false);
        DropTapToPlay();
        collectButton?.gameObject.SetActive(false);
        ShowEndScreen(false);
        // The pre-race screen has no HUD, as at start-up; the race button brings it back.
        ShowHudScreen(false);
        if (hud is not null)
        {
            hud.currentLevel.text = currentLevel.ToString(CultureInfo.InvariantCulture);
            hud.nextLevel.text = (currentLevel + 1).ToString(CultureInfo.InvariantCulture);
            hud.bar.fillAmount = 0f;
        }
        var player = MainCharacter.Instance;
        if (player is not null && !player.IsDestroyed) startPlayerPos = player.startPosition.Z;
        UpdateCoinsHud(currentCoins);
        UpdateCollectedCoinsHud(collectedCoins, false);
        endSequence?.Stop();
        ShowStartScreen(true);
        if (jumpMarkers is not null && LevelManager.Instance?.endLevel is { } end)
            jumpMarkers.ResetFor(end.transform.position, SC_SaveManager.saveContainer.i_LongJump);
        canDisplayCurrentLongJumpValue = true;
        lastJumpDistance = 0f;
        isLoadAILast = false;
        // The pre-race state is an ordinary race until a mode says otherwise.
        miniGameRunning = false;
        ResetSwingDuelHud();
    }

    /// <summary>Opens (after the ad break check) or closes the settings screen.</summary>
    public void DisplayParameters(bool _display)
    {
        if (_display) CheckInterAds();
        parametersScreens?.root.gameObject.SetActive(_display);
    }

    public void EnableSound(bool _b)
    {
        SC_SaveManager.saveContainer.b_soundsOn = _b;
        AudioListener.volume = _b ? 1f : 0f;
        SC_SaveManager.Save();
    }

    public void EnableVibration(bool _b)
    {
        SC_SaveManager.saveContainer.b_vibrationsOn = _b;
        SC_SaveManager.Save();
    }
}
