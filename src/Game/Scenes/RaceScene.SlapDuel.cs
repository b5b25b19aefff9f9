using Highline.Engine;
using Highline.Game.Flow;
using Highline.Game.MiniGames;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.MiniGames.Slap;
using Highline.Game.Player;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>Builds the slap duel into the race scene: its bosses, its screens, the player's side and the opening.</summary>
internal static class SlapDuelDoor
{
    public static void Wire(UIManager ui, GameManager manager, MainCharacter player, MainCamera camera)
    {
        MiniGameManager games = GameObject.FindObjectOfType<MiniGameManager>(includeInactive: true)
            ?? new GameObject("MiniGameManager").AddComponent<MiniGameManager>();
        games.ListBossSlapTemplate = SlapBosses.Templates();

        SC_CinematicCamera cinematic = GameObject.FindObjectOfType<SC_CinematicCamera>(includeInactive: true)
            ?? new GameObject("CinematicCamera").AddComponent<SC_CinematicCamera>();
        cinematic.cam_gameplay ??= camera.cam;

        var duel = new GameObject("SlapDuel").AddComponent<SlapDuel>();
        duel.flow = manager;
        duel.player = player;
        duel.ui = ui;
        duel.followCamera = camera;
        duel.listEffectSlap = SlapHitEffects.Build("PlayerSlap");

        // The duel's screens sit just above the HUD, under the end screens that close the duel.
        if (ui.hud?.root.transform is { } hud && hud.parent is { } canvas)
        {
            int at = hud.GetSiblingIndex() + 1;
            SlapDuelScreen.Build(canvas, ui);
            foreach (GameObject? screen in new[] { ui.HP_Slap, ui.UpgradlePanel_Slap, ui.ArrowSpeedSlap })
                screen?.transform.SetSiblingIndex(at++);
        }
        if (ui.slapArrow is { } arrow) arrow.slapMultiple = m => manager.NumberHandleArrow_Slap = m;
        ui.slapDuelStart = duel.Open;
    }
}
