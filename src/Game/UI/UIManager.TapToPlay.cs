using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Rings;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

// The first-tap pause: the game slows to a crawl after the first jump until the player taps, and
// offers a boost for a video meanwhile.
public partial class UIManager
{
    public TapToPlay? _tapToPlay;
    public Button? StartBoostButton;
    public AnimationButtonReward? boostPulse;
    /// <summary>The boost's cannon; the game manager may hand over its own.</summary>
    public ObjectTemplate? cannon = RingTemplates.BoostCannon;
    public float cannonLifetime = 3f;
    /// <summary>A mini-game is being played (its own start-up sets this).</summary>
    public bool miniGameRunning;

    private BoostRoutine? boostRoutine;

    public void StartTapToPlay()
    {
        if (!TutorialCouldPlay) return;
        Time.timeScale = TutorialTimeScale;
        TutorialRunning = true;
        _tapToPlay?.ToggleOn();
        bool offer = !BoostGranted && !miniGameRunning;
        StartBoostButton?.gameObject.SetActive(offer);
        if (boostPulse is not null) boostPulse.enabled = offer;
    }

    public void StopTapToPlay()
    {
        _tapToPlay?.ToggleOff();
        TutorialPlayed = true;
        TutorialRunning = false;
        if (boostPulse is not null) boostPulse.enabled = false;
        Time.timeScale = 1f;
    }

    /// <summary>The tap on the pause panel: the swing starts at once, or a granted boost is spent first.</summary>
    public void tutoWithoutBoost()
    {
        if (!BoostGranted || miniGameRunning)
        {
            Log.Info("tutoWithoutBoost");
            MainCharacter? player = MainCharacter.Instance;
            if (player is not null && IsAlive(player)) player.tutorialskip();
            // With no racer to resume, the tap still ends the pause.
            if (TutorialRunning) StopTapToPlay();
            fakeClick = true;
            HideTapPanel();
            return;
        }
        SC_SaveManager.saveContainer.shop.b_boostNextGame = false;
        SC_SaveManager.Save();
        // The shop's boost tile reads the cleared flag as "offer available again" when it next shows.
        sucess();
    }

    /// <summary>The boost offer's button: a rewarded video whose reward runs <see cref="sucess"/>.</summary>
    public void tutoWithBoost()
    {
        AdAdapter? ads = AdAdapter.instance;
        if (ads is not null)
        {
            ads.SetRewardRoutine(TYPEREWARDVIDEO.BOOST, sucess);
            ads.currentTYPEREWARDVIDEO = TYPEREWARDVIDEO.BOOST;
            ads.ShowRewardedAd();
        }
        Log.Info("tutoWithBoost");
    }

    /// <summary>The same offer through the planned-action path, which also reports a failed video.</summary>
    public void AdRequest() => AdActionManager.Instance?.AskForAd(sucess, BoostFailure);

    public void BoostFailure() => StartBoostButton?.gameObject.SetActive(false);

    /// <summary>The boost is paid: full speed, and a cannon under the player shoots it off with a trail of coins.</summary>
    public void sucess()
    {
        Time.timeScale = 1f;
        HideTapPanel();
        boostRoutine ??= new BoostRoutine(this);
        boostRoutine.Stop();
        boostRoutine.Start();
    }

    /// <summary>
    /// A fall during the pause ends it without a tap: the panel must not stay over the death screen
    /// or into the next race. The game speed is left to whoever takes over (slow motion, the death screen).
    /// </summary>
    internal void DropTapToPlay()
    {
        if (!TutorialRunning) return;
        TutorialRunning = false;
        if (boostPulse is not null) boostPulse.enabled = false;
        _tapToPlay?.ToggleOff();
        HideTapPanel();
    }

    private static bool BoostGranted => SC_SaveManager.saveContainer.shop.b_boostNextGame;

    private void HideTapPanel()
    {
        if (_tapToPlay?.panelTapToPlay is { } panel) panel.SetActive(false);
    }

    /// <summary>Puts the boost cannon at the player and lays its coins; false when there is no player or no cannon.</summary>
    internal bool FireBoostCannon()
    {
        MainCharacter? player = MainCharacter.Instance;
        if (player is null || !IsAlive(player) || cannon is null) return false;
        LevelManager? level = LevelManager.Instance;
        GameObject shot = cannon.Instantiate(level?.levelContainer, player.transform.position, Quaternion.Identity);
        level?.spawnCoinCanon(shot);
        Destroy(shot, cannonLifetime);
        return true;
    }

    /// <summary>A tenth of a second after the reward, the cannon; then the pause ends with the swing started.</summary>
    private sealed class BoostRoutine : ReusableRoutine
    {
        private readonly UIManager ui;
        private readonly WaitForSecondsRealtime wait = new(0.1f);
        private int step;

        public BoostRoutine(UIManager ui) { this.ui = ui; }

        public SequenceHandle Start() => RunOn(ui);

        public override bool MoveNext()
        {
            if (step++ == 0)
            {
                Current = wait;
                return true;
            }
            ui.FireBoostCannon();
            ui.tutoWithoutBoost();
            Current = null;
            return false;
        }

        protected override void Rewind() => step = 0;
    }
}
