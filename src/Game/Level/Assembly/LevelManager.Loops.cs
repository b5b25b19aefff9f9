namespace Highline.Game.Level.Assembly;

public sealed partial class LevelManager
{
    /// <summary>The short slow motion a loop starts as it takes the player, handed over by the game flow (seconds).</summary>
    public Action<float>? loopSlowMotion;
}
