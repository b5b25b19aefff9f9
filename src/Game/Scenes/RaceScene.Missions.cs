/*
 * Creates the daily missions and the daily reward from their data files and hooks them into the UI
 * and game managers through callbacks. Each half is built only if its file loads; otherwise its
 * callbacks stay as they were. Both halves share one ScreenFlow, which forwards their requests to
 * the two managers, and one clock function. A MissionsHolder object keeps the references, serves
 * the development keys and cleans up when it is destroyed.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Flow;
using Highline.Game.Missions;
using Highline.Game.Player;
using Highline.Game.Services.Localisation;
using Highline.Game.Shop;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>
/// Joins the daily missions and the daily reward to the race: their events, the start screen's
/// missions door, the new-missions offer, the missions after every race and the reward between races.
/// </summary>
internal static class MissionsDoor
{
    public static void Wire(UIManager ui, GameManager manager, MainCharacter player, SC_ShopScreen shop, bool devShortcuts)
    {
        var flow = new ScreenFlow(ui, manager);
        // Passed as a function so that each call reads the current local time; a stored value
        // would freeze the day at scene start.
        Func<DateTime> now = () => Application.localNow;
        var holder = new GameObject("DailyMissions").AddComponent<MissionsHolder>();
        holder.devShortcuts = devShortcuts;

        if (MissionCatalogueFile.Load(Runtime.Current.Text.Load) is { } catalogue)
        {
            var events = new GameMissionEvents(player, shop.rules);
            var missions = new SC_DailyMission(catalogue, events, flow, now, SC_LanguageManager.GetText);
            MissionsScreenView.Build(missions, ui.adNewMission);
            holder.missions = missions;
            holder.events = events;
            ui.resetDailyMissions = missions.dailyMissionReset;
            manager.openDailyMissions = state => missions.DisplayDailyMission(true, state);
            // Modes other than Missions fall through to the handler held here, or give false when
            // there was none.
            Func<ModeEntry, bool>? other = ui.openMode;
            ui.openMode = mode =>
            {
                if (mode != ModeEntry.Missions) return other?.Invoke(mode) ?? false;
                missions.OpenDailyMissionsButton();
                return true;
            };
        }
        if (DailyRewardsFile.Load(Runtime.Current.Text.Load) is { } weeks)
        {
            var reward = new SC_DailyReward(weeks, flow, now);
            DailyRewardScreenView.Build(reward);
            manager.tryDailyReward = reward.TryShowDailyReward;
            holder.reward = reward;
        }
    }

    /// <summary>Lets the missions go of the player's events when the race scene closes.</summary>
    private sealed class MissionsHolder : Behaviour, IUpdatable
    {
        public SC_DailyMission? missions;
        public SC_DailyReward? reward;
        public GameMissionEvents? events;
        public bool devShortcuts;

        /// <summary>Development keys: R shows the daily reward calendar, M the missions.</summary>
        public void Update()
        {
            if (!devShortcuts) return;
            // The pattern fails on null as well as on an open screen, so the key does nothing if
            // the reward was not built or is already showing.
            if (Input.GetKeyDown(Key.R) && reward is { isOpen: false } r) r.ShowDailyReward(true);
            if (Input.GetKeyDown(Key.M) && missions is { isOpen: false } m) m.OpenDailyMissionsButtonReset();
        }

        protected override void OnDestroy()
        {
            // Both are null when the missions file did not load. The missions are detached before
            // the events object they were built with is disposed.
            missions?.Detach();
            events?.Dispose();
        }
    }

    /// <summary>
    /// Puts one interface over two managers: collected coins go to GameManager, everything else to
    /// UIManager.
    /// </summary>
    private sealed class ScreenFlow : IMissionScreenFlow
    {
        private readonly UIManager ui;
        private readonly GameManager manager;

        public ScreenFlow(UIManager ui, GameManager manager) { this.ui = ui; this.manager = manager; }

        public void ShowStartScreen(bool show) => ui.ShowStartScreen(show);
        public void ShowEndScreen(bool show) => ui.ShowEndScreen(show);
        public void DisplayEnd(e_statecalled state, bool isBonusCoin) => ui.DisplayEnd(state, isBonusCoin);
        public void ToggleCoinsHUD(bool show) => ui.ToggleCoinsHUD(show);
        public void AdBreakCheck() => ui.CheckInterAds();
        public void CollectCoins(int coins) => manager.CollectCoins(coins);
    }
}
