using System.Numerics;
using Highline.Engine;
using CourseKey = Highline.Game.Level.Keys.Key;
using Highline.Game.Player;

namespace Highline.Game.Flow.Bots;

/// <summary>The course's keys as the bot sees them: listed while the racer waits at the start, the next untaken one looked up in flight.</summary>
internal sealed class KeysAhead
{
    /// <summary>How far ahead a key is worth steering for: about the next two or three grips.</summary>
    public const float Lookahead = 70f;

    private readonly List<CourseKey> keys = new();

    public void Refresh()
    {
        keys.Clear();
        GameObject.FindObjectsOfType(keys);
    }

    public Vector3? Ahead(MainCharacter c)
    {
        float z = c.transform.position.Z;
        Vector3? best = null;
        for (int i = 0; i < keys.Count; i++)
        {
            CourseKey k = keys[i];
            if (k.IsDestroyed || k.isPicked) continue;
            Vector3 p = k.transform.position;
            if (p.Z < z || p.Z > z + Lookahead) continue;
            if (best is not { } b || p.Z < b.Z) best = p;
        }
        return best;
    }
}
