namespace Highline.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Advances with game time: slow motion slows it, a time scale of 0 stops it.</summary>
    Normal,
    /// <summary>Advances with real time, whatever the time scale (menus shown while the game is frozen).</summary>
    UnscaledTime,
}
