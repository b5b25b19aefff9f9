using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Consent;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Scenes.Startup;

/// <summary>The first scene of a plain start: the title art and its three-second loading bar.</summary>
public static class SplashSceneTemplate
{
    public const string Name = "Splash";

    public static void Build(Scene scene, GameLaunch launch)
    {
        StartupServices.Build(launch);
        Canvas canvas = StartupArt.Build("Splash");
        var control = canvas.gameObject.AddComponent<SplashControl>();
        control.LoadingBar = StartupArt.LoadingBar(canvas, SC_LanguageManager.GetText(StartupTexts.Loading));
    }
}
