using Highline.Desktop.Rendering;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class SceneCameraOrderTests : RenderingFixture
{
    [Theory]
    // clear flags in depth order (S sky, C colour, D depth only, x a destroyed sky camera); expected first camera drawn
    [InlineData("S", 0)]
    [InlineData("S,S", 1)]
    [InlineData("S,C", 1)]
    [InlineData("S,D", 0)]
    [InlineData("C,S,D,D", 1)]
    [InlineData("S,x", 0)]
    [InlineData("D,D", 0)]
    public void DrawingStartsAtTheLastCameraThatPaintsTheWholeView(string flags, int expected)
    {
        var cameras = new List<Camera>();
        foreach (string f in flags.Split(','))
        {
            var cam = Make<Camera>(f);
            cam.clearFlags = f switch
            {
                "C" => CameraClearFlags.SolidColor,
                "D" => CameraClearFlags.Depth,
                _ => CameraClearFlags.Sky,
            };
            if (f == "x") EngineObject.Destroy(cam);
            cameras.Add(cam);
        }
        runtime.Step();
        Assert.Equal(expected, SceneRenderer.FirstSeenCamera(cameras));
    }
}
