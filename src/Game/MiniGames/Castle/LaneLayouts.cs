using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>
/// The authored lanes. Positions are local to the wave holder: the cannon stands at z 0, the lane runs
/// up to its castles near z 16, and x spans the cannon's reach (−2 to 0.15) with a little to spare.
/// The first three are the gentler ones the first wave is drawn from.
/// </summary>
public static class LaneLayouts
{
    public enum Kind { Castle, Add, Mul, Block, KillWall }

    /// <summary>One piece: what, where, how wide, its number (power, gate count), and whether it slides.</summary>
    public readonly record struct Piece(Kind kind, float x, float z, float width, int number = 0, bool moving = false,
        float spawnwait = 4f, float bots = 3f);

    public const float CentreX = -0.925f;
    public const float CastleZ = 16f;

    public static readonly Piece[][] all =
    {
        new Piece[]
        {
            new(Kind.Mul, -1.6f, 5f, 1.1f, 2), new(Kind.Add, -0.25f, 5f, 1.1f, 5),
            new(Kind.Castle, CentreX, CastleZ, 3.3f, 30, spawnwait: 5f, bots: 3f),
        },
        new Piece[]
        {
            new(Kind.Mul, CentreX, 5f, 1.0f, 3, moving: true),
            new(Kind.KillWall, -2.1f, 9f, 1.0f), new(Kind.Add, -0.2f, 9f, 1.1f, 4),
            new(Kind.Castle, CentreX, CastleZ, 3.3f, 40, spawnwait: 4.5f, bots: 3f),
        },
        new Piece[]
        {
            new(Kind.Mul, -1.9f, 4f, 0.9f, 2), new(Kind.Mul, 0.05f, 4f, 0.9f, 2),
            new(Kind.Block, CentreX, 8f, 1.2f, 15),
            new(Kind.Castle, CentreX, CastleZ, 3.3f, 35, spawnwait: 4.5f, bots: 3.5f),
        },
        new Piece[]
        {
            new(Kind.Add, -1.6f, 5f, 1.1f, 6), new(Kind.Mul, -0.3f, 8f, 1.0f, 2, moving: true),
            new(Kind.Castle, -1.75f, CastleZ, 1.65f, 25, spawnwait: 4f, bots: 2f),
            new(Kind.Castle, -0.1f, CastleZ, 1.65f, 25, spawnwait: 5f, bots: 2f),
        },
        new Piece[]
        {
            new(Kind.KillWall, CentreX, 5f, 1.2f, moving: true),
            new(Kind.Mul, -1.6f, 9f, 1.1f, 3), new(Kind.Add, -0.2f, 9f, 1.1f, 8),
            new(Kind.Block, CentreX, 12f, 1.4f, 20),
            new(Kind.Castle, CentreX, CastleZ, 3.3f, 50, spawnwait: 4f, bots: 4f),
        },
        new Piece[]
        {
            new(Kind.Mul, -1.75f, 4.5f, 0.8f, 2), new(Kind.Mul, CentreX, 7f, 0.8f, 3, moving: true), new(Kind.Add, -0.05f, 4.5f, 0.8f, 3),
            new(Kind.KillWall, -1.6f, 11f, 0.9f), new(Kind.KillWall, -0.25f, 11f, 0.9f),
            new(Kind.Castle, CentreX, CastleZ, 3.3f, 45, spawnwait: 4f, bots: 3.5f),
        },
    };

    /// <summary>Every layout as a lane template.</summary>
    public static List<ObjectTemplate> Templates(ObjectTemplate enemy)
    {
        var list = new List<ObjectTemplate>();
        for (int i = 0; i < all.Length; i++)
        {
            Piece[] layout = all[i];
            string name = "Lane" + i;
            list.Add(new ObjectTemplate(name, () => Build(name, layout, enemy)));
        }
        return list;
    }

    public static GameObject Build(string name, Piece[] layout, ObjectTemplate enemy)
    {
        var lane = new GameObject(name);
        Transform t = lane.transform;
        foreach (Piece p in layout)
        {
            switch (p.kind)
            {
                case Kind.Castle: LanePieces.Castle(t, p.x, p.z, p.width, p.number, p.spawnwait, p.bots, enemy); break;
                case Kind.Add: LanePieces.Gate(t, p.x, p.z, p.width, ASMD.Add, p.number, p.moving); break;
                case Kind.Mul: LanePieces.Gate(t, p.x, p.z, p.width, ASMD.Mul, p.number, p.moving); break;
                case Kind.Block: LanePieces.Block(t, p.x, p.z, p.width, p.number, p.moving); break;
                case Kind.KillWall: LanePieces.KillWall(t, p.x, p.z, p.width, p.moving); break;
            }
        }
        return lane;
    }
}
