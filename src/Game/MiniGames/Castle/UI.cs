using Highline.Engine;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Audio;

namespace Highline.Game.MiniGames.Castle;

/// <summary>The battle's own screen: the game panel while it runs, then the win or the loss panel.</summary>
public class UI : Behaviour
{
    public static UI? instance;

    /// <summary>Where the back button goes.</summary>
    public string backScene = "";

    public GameObject? levelcompleted;
    public GameObject? levelfailed;
    public GameObject? gamepanel;
    public int num;
    /// <summary>The level is decided, won or lost.</summary>
    public bool over;

    /// <summary>Raised with true for a win and false for a loss, once.</summary>
    public event Action<bool>? OnDecided;

    protected override void Awake()
    {
        instance = this;
        levelcompleted?.SetActive(false);
        levelfailed?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void LevelCompleted() => Decide(levelcompleted, won: true);

    public void LevelFailed() => Decide(levelfailed, won: false);

    private void Decide(GameObject? panel, bool won)
    {
        if (over) return;
        over = true;
        panel?.SetActive(true);
        gamepanel?.SetActive(false);
        AudioManager.instance?.Play(won ? "win" : "lose");
        OnDecided?.Invoke(won);
        AdAdapter.instance?.ShowInterstitial();
    }

    /// <summary>Counts the castle game's level on (a first press stores 1) and fights again.</summary>
    public void NextLevel()
    {
        Prefs.SetInt(levelnum.LevelKey, Prefs.GetInt(levelnum.LevelKey, 0) + 1);
        Runtime.Current.Scenes.LoadScene(CastleNames.SceneName);
    }

    public void Restart() => Runtime.Current.Scenes.LoadScene(CastleNames.SceneName);

    public void Back()
    {
        if (backScene.Length > 0) Runtime.Current.Scenes.LoadScene(backScene);
    }
}
