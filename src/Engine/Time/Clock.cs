namespace Highline.Engine;

/// <summary>
/// Owns every notion of time. The simulation always advances by a fixed 1/60 s step of real
/// time; game time advances by that step times the global time scale. Nothing here reads the
/// wall clock: the host decides only how many steps to run.
/// </summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;
    public const double StepSeconds = 1.0 / StepsPerSecond;
    internal const double Epsilon = 1e-9;

    /// <summary>
    /// How early a wait of <paramref name="seconds"/> may count as over. Game code passes float
    /// seconds (0.1f is a hair above 0.1), while frames add up exact 1/60 steps in double; without
    /// this slack a 0.1 s wait would take seven frames instead of six.
    /// </summary>
    internal static double Slack(double seconds) => 1e-6 + Math.Abs(seconds) * 1.2e-7;

    private float scale = 1f;

    /// <summary>Game-time length of the current frame (step × time scale).</summary>
    public float deltaTime { get; private set; }
    /// <summary>Real length of the current frame: always one step.</summary>
    public float unscaledDeltaTime => (float)StepSeconds;
    public double gameTime { get; private set; }
    public double realTime { get; private set; }
    public double sceneLoadGameTime { get; private set; }
    public int frameCount { get; private set; }

    public float timeScale
    {
        get => scale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                Log.Warning($"Time scale {value} refused; keeping {scale}.");
                return;
            }
            scale = value;
        }
    }

    public float timeSinceLevelLoad => (float)(gameTime - sceneLoadGameTime);

    internal void Advance()
    {
        frameCount++;
        realTime += StepSeconds;
        deltaTime = (float)(StepSeconds * scale);
        gameTime += StepSeconds * scale;
    }

    internal void MarkSceneLoaded() => sceneLoadGameTime = gameTime;
}
