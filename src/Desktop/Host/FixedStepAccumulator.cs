namespace Highline.Desktop.Host;

/// <summary>
/// Decides how many fixed simulation steps a drawn frame runs. Wall-clock time only paces the
/// loop: each step is exactly one step of simulated time, so a run depends on its input alone.
/// </summary>
public sealed class FixedStepAccumulator
{
    private readonly double step;
    private readonly int maxSteps;
    private readonly double tolerance;
    private double pending;

    /// <param name="step">Length of one step, in seconds.</param>
    /// <param name="maxSteps">Steps one drawn frame may run; time beyond them is dropped so a stall
    /// (a breakpoint, a dragged window) does not make the game race to catch up.</param>
    /// <param name="tolerance">A frame this close to a whole number of steps counts as that number, so
    /// a display running at the step rate with a little jitter does not alternate 0 and 2 steps.</param>
    public FixedStepAccumulator(double step = 1.0 / 60.0, int maxSteps = 5, double tolerance = 0.0005)
    {
        if (step <= 0) throw new ArgumentOutOfRangeException(nameof(step));
        if (maxSteps < 1) throw new ArgumentOutOfRangeException(nameof(maxSteps));
        this.step = step;
        this.maxSteps = maxSteps;
        this.tolerance = tolerance;
    }

    /// <summary>Time carried to the next frame, in seconds (may dip below zero by the tolerance).</summary>
    public double carried => pending;

    /// <summary>Adds the wall-clock time since the last drawn frame and returns the steps to run now.</summary>
    public int Advance(double elapsedSeconds)
    {
        // A clock that jumps backwards or returns garbage must not stall or flood the loop.
        if (!double.IsFinite(elapsedSeconds) || elapsedSeconds < 0) elapsedSeconds = 0;
        pending += elapsedSeconds;
        double whole = Math.Floor((pending + tolerance) / step);
        if (whole > maxSteps)
        {
            pending = 0;
            return maxSteps;
        }
        int steps = (int)whole;
        pending -= steps * step;
        return steps;
    }
}
