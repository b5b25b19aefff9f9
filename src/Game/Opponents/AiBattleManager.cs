using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Opponents;

/// <summary>The field of computer racers: its children are the racers; tunes their speed every few frames. (Contract stub.)</summary>
public sealed class AiBattleManager : Behaviour
{
    public Vector2 battleSweetspotInPatterns = new(-1f, 1f);
    public float catchupDistanceInPatterns = 1f;
    public int frameModulo = 10;
    public int frame;
}
