using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Highline.Desktop.Host;

/// <summary>
/// Keeps every edge of the mouse button and the mapped keys seen since the frame last read them. Raylib
/// only compares the button's state at two polls, so a press and release that both fall between two
/// drawn frames would vanish; the window polls again while it waits for the next frame and samples
/// here after each poll, so a quick tap survives as a press followed by a release.
/// </summary>
public sealed class InputLatch
{
    /// <summary>Time between polls while the window waits for its next frame.</summary>
    public const double PollSeconds = 0.002;
    private const int MaxEdges = 16;

    private readonly bool[] edgeDown = new bool[MaxEdges];
    private readonly Vector2[] edgeAt = new Vector2[MaxEdges];
    private int edges;
    private readonly bool[] keyPressed = new bool[KeyMap.pairs.Length];
    private readonly bool[] keyReleased = new bool[KeyMap.pairs.Length];

    public int edgeCount => edges;
    public bool EdgeIsDown(int i) => edgeDown[i];
    public Vector2 EdgePosition(int i) => edgeAt[i];
    public bool KeyPressed(int pair) => keyPressed[pair];
    public bool KeyReleased(int pair) => keyReleased[pair];

    /// <summary>Reads what the last poll of raylib's input saw.</summary>
    public void Sample()
    {
        Vector2 at = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) Add(true, at);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) Add(false, at);
        var keys = KeyMap.pairs;
        for (int i = 0; i < keys.Length; i++)
        {
            if (Raylib.IsKeyPressed(keys[i].raylib)) keyPressed[i] = true;
            if (Raylib.IsKeyReleased(keys[i].raylib)) keyReleased[i] = true;
        }
    }

    /// <summary>Polls and samples until <paramref name="deadline"/> (a stopwatch timestamp).</summary>
    public void WaitUntil(long deadline)
    {
        while (true)
        {
            double left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline).TotalSeconds;
            if (left <= 0) return;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(left, PollSeconds)));
            Raylib.PollInputEvents();
            Sample();
        }
    }

    public void Clear()
    {
        edges = 0;
        Array.Clear(keyPressed);
        Array.Clear(keyReleased);
    }

    private void Add(bool down, Vector2 at)
    {
        // A flood of edges in one frame keeps the latest ones: the button ends as it really is.
        if (edges == MaxEdges)
        {
            Array.Copy(edgeDown, 2, edgeDown, 0, MaxEdges - 2);
            Array.Copy(edgeAt, 2, edgeAt, 0, MaxEdges - 2);
            edges -= 2;
        }
        edgeDown[edges] = down;
        edgeAt[edges++] = at;
    }
}
