using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Flow;

/// <summary>Game time from the player's start (it leaves its waiting pose) to the finish line or its death.</summary>
public sealed class RaceClock
{
    private float start;
    private bool running, stopped;

    public float seconds { get; private set; }

    public void Reset()
    {
        running = stopped = false;
        seconds = 0f;
    }

    /// <summary>Called every frame: starts the clock once the player is off.</summary>
    public void Track(MainCharacter? player)
    {
        if (running)
        {
            seconds = Time.time - start;
            return;
        }
        if (stopped || player is null || player.IsWait) return;
        running = true;
        start = Time.time;
    }

    public void Stop()
    {
        if (running) seconds = Time.time - start;
        running = false;
        stopped = true;
    }
}
