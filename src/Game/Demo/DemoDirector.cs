using Highline.Engine;
using Highline.Game.Scenes;

namespace Highline.Game.Demo;

/// <summary>Keeps the demo's facts for the run report.</summary>
public sealed class DemoDirector : Behaviour, IUpdatable
{
    public int i_frames;

    protected override void Start()
    {
        HostReport.OnCollect(() => HostReport.Add("demoFrames", i_frames));
    }

    public void Update() => i_frames++;
}
