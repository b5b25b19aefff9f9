using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>Runs the simulation with no window, no sound and no graphics library, as fast as it goes.</summary>
public static class HeadlessHost
{
    public static void Run(GameSession session, long startTimestamp)
    {
        bool first = true;
        while (!session.finished)
        {
            session.Step();
            if (first)
            {
                first = false;
                Log.Info($"First frame after {StartupClock.MillisecondsSince(startTimestamp):F0} ms.");
            }
        }
        if (session.options.frames is null && session.frame >= HostOptions.HeadlessFrameCap)
            Log.Info($"Headless run stopped at the cap of {HostOptions.HeadlessFrameCap} frames.");
    }
}
