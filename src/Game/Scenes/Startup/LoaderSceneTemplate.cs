using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Consent;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Scenes.Startup;

/// <summary>The loader scene: the title art with a full bar while the game scene is brought up.</summary>
public static class LoaderSceneTemplate
{
    public const string Name = "Loader";

    public static void Build(Scene scene, GameLaunch launch)
    {
        StartupServices.Build(launch);
        Canvas canvas = StartupArt.Build("LoaderScreen");
        StartupArt.LoadingBar(canvas, SC_LanguageManager.GetText(StartupTexts.CityReady)).fillAmount = 1f;
        new GameObject("Loader").AddComponent<Loader>();
    }
}
