using System.Globalization;
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

// The slap duel's screens: the health cards, the upgrade panel and the strength scale.
public partial class UIManager
{
    public GameObject? HP_Slap, UpgradlePanel_Slap, ArrowSpeedSlap;
    public Image? CurrentHP_Player, CurrentHP_Boss;
    public Text? HPPlayer_Txt, HPBoss_Txt, NameBoss_Txt, LevelHeart_Txt, LevelPower_Txt;
    /// <summary>The opponent's flag: three stripes painted from one of <see cref="lisFlags"/>.</summary>
    public RectTransform? FlagBoss_Img;
    public SlapFlags.Flag[] lisFlags = SlapFlags.All;
    /// <summary>The arrow of the strength scale and the areas it sweeps.</summary>
    public BonusArrowHandler? slapArrow;
    public readonly List<AreaItem> slapAreas = new(8);
    public readonly List<Text> slapAreaLabels = new(8);

    /// <summary>Starts the slap duel itself; set by the duel when it is built into the scene.</summary>
    public Action? slapDuelStart;

    /// <summary>Opens the duel; called by the match search once the opponent is found.</summary>
    public void StartMiniGame_Slap()
    {
        if (slapDuelStart is null) Log.Info("StartMiniGame_Slap: the slap duel is not in this build yet.");
        else slapDuelStart();
    }

    /// <summary>
    /// The screens' part of the duel's opening: flag, numbers, name and full bars, the level labels,
    /// the health cards and the upgrade panel; the HUD without the coins, the level bar and the place.
    /// </summary>
    public void OpenSlapDuel(float playerHp, float playerMaxHp, float bossHp, float bossMaxHp, string? bossName)
    {
        if (lisFlags.Length > 0) PaintFlag(lisFlags[Rng.Range(0, lisFlags.Length)]);
        SetText(HPPlayer_Txt, Whole(playerHp));
        SetText(HPBoss_Txt, Whole(bossHp));
        SetText(NameBoss_Txt, bossName ?? "");
        SetSlapHealth(CurrentHP_Player, playerHp, playerMaxHp);
        SetSlapHealth(CurrentHP_Boss, bossHp, bossMaxHp);
        RefreshSlapLevels();
        HP_Slap?.SetActive(true);
        UpgradlePanel_Slap?.SetActive(true);
        ArrowSpeedSlap?.SetActive(false);
        miniGameRunning = true;
        RaceSetUp(run: false);
        hud?.progress.gameObject.SetActive(false);
        playerRank?.gameObject.SetActive(false);
        // The long-jump marks belong to the race's finish, which the duel never reaches.
        jumpMarkers?.HideAll();
        TutorialCouldPlay = true;
    }

    /// <summary>Writes each area's strength, as the duel reckons it, on the scale; a power upgrade writes it again.</summary>
    public void LabelSlapAreas(Func<int, int> strength)
    {
        slapStrength = strength;
        for (int i = 0; i < slapAreas.Count && i < slapAreaLabels.Count; i++)
            slapAreaLabels[i].text = strength(slapAreas[i].multiBonus).ToString(CultureInfo.InvariantCulture);
    }

    private Func<int, int>? slapStrength;

    public void SetPlayerSlapHealth(float hp, float max) => SetSlapHealth(CurrentHP_Player, hp, max);

    public void SetBossSlapHealth(float hp, float max) => SetSlapHealth(CurrentHP_Boss, hp, max);

    public bool IsSlapArrowShown => ArrowSpeedSlap is { activeInHierarchy: true };

    /// <summary>Shows the strength scale with its arrow sweeping, or hides it.</summary>
    public void ShowSlapArrow(bool on)
    {
        ArrowSpeedSlap?.SetActive(on);
        if (on) slapArrow?.PlayMoving();
    }

    public void StopSlapArrow() => slapArrow?.StopMoving();

    /// <summary>The level start puts the duel's screens away.</summary>
    public void HideSlapDuel()
    {
        HP_Slap?.SetActive(false);
        UpgradlePanel_Slap?.SetActive(false);
        ArrowSpeedSlap?.SetActive(false);
    }

    // ---- buttons of the upgrade panel ----

    public void PressTapToPlay_Slap()
    {
        UpgradlePanel_Slap?.SetActive(false);
        ShowSlapArrow(true);
    }

    public void PressUpgradleHeart_Slap() => AskForUpgrade(TYPEREWARDVIDEO.UPGRADLE_HEART, RewardUpgradleHeart_VideoAds);

    public void PressUpgradlePower_Slap() => AskForUpgrade(TYPEREWARDVIDEO.UPGRADLE_POWER, RewardUpgradlePower_VideoAds);

    /// <summary>A health level for good, and one more point of health in the duel at once.</summary>
    public void RewardUpgradleHeart_VideoAds()
    {
        Prefs.SetInt(PrefKeys.HeartSlap, PrefKeys.GetHeartSlap() + 1);
        RefreshSlapLevels();
        if (MainCharacter.Instance is { IsDestroyed: false } player)
        {
            player.HP += 1f;
            player.Max_HP = player.HP;
            SetText(HPPlayer_Txt, Whole(player.HP));
        }
    }

    /// <summary>A power level for good; it counts from the next slap.</summary>
    public void RewardUpgradlePower_VideoAds()
    {
        Prefs.SetInt(PrefKeys.PowerSlap, PrefKeys.GetPowerSlap() + 1);
        RefreshSlapLevels();
        if (slapStrength is { } strength) LabelSlapAreas(strength);
    }

    private static void AskForUpgrade(TYPEREWARDVIDEO type, Action reward)
    {
        if (AdAdapter.instance is { } ads) ads.currentTYPEREWARDVIDEO = type;
        if (AdActionManager.Instance is { } actions) actions.AskForAd(reward, null);
        else Log.Info("No ad service: the slap upgrade shows nothing.");
    }

    private void RefreshSlapLevels()
    {
        SetText(LevelHeart_Txt, LevelLabel(SlapDuelTextIds.HealthLevel, PrefKeys.GetHeartSlap()));
        SetText(LevelPower_Txt, LevelLabel(SlapDuelTextIds.PowerLevel, PrefKeys.GetPowerSlap()));
    }

    private static string LevelLabel(int textId, int level)
        => string.Format(CultureInfo.InvariantCulture, SC_LanguageManager.GetText(textId), level);

    private static void SetSlapHealth(Image? bar, float hp, float max)
    {
        if (bar is not null) bar.fillAmount = max > 0f ? Mathf.Clamp01(hp / max) : 0f;
    }

    private void PaintFlag(SlapFlags.Flag flag)
    {
        if (FlagBoss_Img is null) return;
        Color[] colours = { flag.a, flag.b, flag.c };
        System.Numerics.Vector2 size = FlagBoss_Img.sizeDelta;
        for (int i = 0; i < 3 && i < FlagBoss_Img.transform.childCount; i++)
        {
            if (FlagBoss_Img.transform.GetChild(i).GetComponent<Image>() is not { } stripe) continue;
            stripe.color = colours[i];
            RectTransform r = stripe.rectTransform;
            r.Place(UiAnchor.TopLeft,
                flag.vertical ? new System.Numerics.Vector2(size.X * i / 3f, 0f) : new System.Numerics.Vector2(0f, size.Y * i / 3f),
                flag.vertical ? new System.Numerics.Vector2(size.X / 3f + 1f, size.Y) : new System.Numerics.Vector2(size.X, size.Y / 3f + 1f));
        }
    }

    private static string Whole(float v) => MathF.Round(v).ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? t, string s)
    {
        if (t is not null) t.text = s;
    }
}
