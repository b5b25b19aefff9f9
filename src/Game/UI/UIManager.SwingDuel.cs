using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.Opponents;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

// The swing duel after the match search: the match-up on the HUD, the duel's own first-tap panel,
// then a race of the player against the one opponent.
public partial class UIManager
{
    public GameObject? HUD_SwingPVP;
    public Text? NameBossSwing_Txt;
    public Image? FlagBossSwing_Img;
    /// <summary>The match-up on the duel's first-tap panel, filled with the HUD's.</summary>
    public Text? panelNameSwing_Txt;
    public Image? panelFlagSwing_Img;
    /// <summary>Called once the duel's screens are up; for a scene that wants to know.</summary>
    public Action? swingDuelStart;

    /// <summary>After the match search: the found opponent on the HUD, and the duel waiting for the player's tap.</summary>
    public void StartGame_SwingPVP()
    {
        int flag = Rng.Range(0, OpponentFlags.Count);
        string name = ConstanceGame.NAME_PLAYER_1 ?? "";
        Log.Info($"Swing duel against {name}.");
        if (NameBossSwing_Txt is not null) NameBossSwing_Txt.text = name;
        if (panelNameSwing_Txt is not null) panelNameSwing_Txt.text = name;
        if (FlagBossSwing_Img is not null) OpponentFlags.Paint(FlagBossSwing_Img, flag);
        if (panelFlagSwing_Img is not null) OpponentFlags.Paint(panelFlagSwing_Img, flag);
        HUD_SwingPVP?.SetActive(true);
        ShowHudScreen(true);
        hud?.coinPart.gameObject.SetActive(false);
        hud?.progress.gameObject.SetActive(false);
        // The match-up sits where the race's key strip would.
        hud?.keys.gameObject.SetActive(false);
        playerRank?.gameObject.SetActive(false);
        ShowStartScreen(false);
        ToggleCoinsHUD(false);
        dic_coins_jump_rewards.Clear();
        AdManager.b_IsInGame = true;
        fakeClick = false;
        _tapToPlay_SwingPVP?.ToggleOn();
        swingDuelStart?.Invoke();
    }

    /// <summary>The duel's first-tap panel: the race starts as the race button starts one, with only the opponent racing.</summary>
    public void StartGame_PlaySwingPVP()
    {
        RaceSetUp(run: true);
        DisplayParameters(false);
        lastJumpDistance = 0f;
        AI.StartBoss_SwingPVP();
        hud?.progress.gameObject.SetActive(false);
        playerRank?.gameObject.SetActive(true);
        racerMarks?.Refresh();
        TutorialCouldPlay = true;
        // Until the opening move hands over, the cinematic camera holds the racer's front view.
        SC_CinematicCamera.instance?.StartCinematic();
        // Only the panel goes: the race still gets its first-tap pause off the platform.
        _tapToPlay_SwingPVP?.ToggleOff();
        if (_tapToPlay_SwingPVP?.panelTapToPlay is { } panel) panel.SetActive(false);
    }

    /// <summary>Back to the pre-race state: the duel's HUD goes; the level build shows its own panel again when a duel asks for it.</summary>
    private void ResetSwingDuelHud()
    {
        HUD_SwingPVP?.SetActive(false);
        hud?.keys.gameObject.SetActive(true);
        if (_tapToPlay_SwingPVP?.panelTapToPlay is { } panel) panel.SetActive(false);
    }
}
