using System.Collections;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Race;

namespace Highline.Game.Flow;

/// <summary>Prints the built course, one object a line (kind x y z), then ends the run.</summary>
public sealed class CourseDumpOnStart : Behaviour
{
    public GameLaunch launch = new();

    protected override void Start() => StartSequence(Dump());

    private IEnumerator Dump()
    {
        // One frame later the build's removed rings and the previous course are gone.
        yield return null;
        LevelManager levelManager = LevelManager.Instance!;
        List<string> lines = CourseDump.Lines(levelManager.levelContainer);
        if (levelManager.endLevel is { } end) lines.Add(CourseDump.Line(nameof(EndLevel), end.transform.position));
        for (int i = 0; i < lines.Count; i++) launch.output(lines[i]);
        launch.report.Add("courseObjects", lines.Count);
        Application.Quit();
    }
}
