/*
 * Builds castles, gates, blocks and kill walls as children of a lane, from primitive parts plus a
 * tagged trigger. Gate, Block and KillWall start from Piece, which places the object and can make
 * it slide; Castle places itself and stands still. LaneLayouts.Build calls these with the authored
 * numbers. Castle, Gate and Block add their behaviour after the main parts and then fill its
 * fields, while a kill wall gets no behaviour of its own beyond the optional slide and is marked
 * by its tag.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>The pieces a lane is laid out with, each built at a local position of the lane.</summary>
public static class LanePieces
{
    public static Caslte Castle(Transform lane, float x, float z, float width, int power, float spawnwait, float bots, ObjectTemplate enemy)
    {
        var go = new GameObject("Castle");
        go.transform.SetParent(lane, false);
        go.transform.localPosition = new Vector3(x, 0f, z);
        Transform t = go.transform;
        CastleLook.Part(t, "Keep", PrimitiveMesh.Cube, CastleLook.stone, new Vector3(0f, 0.55f, 0.3f), new Vector3(width * 0.8f, 1.1f, 0.9f), shadow: true);
        CastleLook.Part(t, "Gate", PrimitiveMesh.Cube, CastleLook.cannon, new Vector3(0f, 0.3f, -0.16f), new Vector3(0.45f, 0.6f, 0.05f));
        for (int i = 0; i < 5; i++)
        {
            // Maps i from 0 to 4 onto −1 to 1, then onto 0.36 of the width: for 3.3 the merlons
            // stand at about −1.19, −0.59, 0, 0.59 and 1.19, inside the keep's edge at 1.32.
            float cx = (i - 2f) / 2f * width * 0.36f;
            CastleLook.Part(t, "Merlon", PrimitiveMesh.Cube, CastleLook.stoneDark, new Vector3(cx, 1.2f, -0.1f), new Vector3(0.18f, 0.2f, 0.14f));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            float tx = side * width * 0.44f;
            CastleLook.Part(t, "Tower", PrimitiveMesh.Cylinder, CastleLook.stone, new Vector3(tx, 0.8f, 0.2f), new Vector3(0.5f, 0.8f, 0.5f), shadow: true);
            CastleLook.Part(t, "Roof", PrimitiveMesh.Cone, CastleLook.roof, new Vector3(tx, 1.85f, 0.2f), new Vector3(0.62f, 0.5f, 0.62f));
        }
        CastleLook.Part(t, "Pole", PrimitiveMesh.Cylinder, CastleLook.post, new Vector3(0f, 1.6f, 0.4f), new Vector3(0.03f, 0.45f, 0.03f));
        CastleLook.Part(t, "Flag", PrimitiveMesh.Cube, CastleLook.red, new Vector3(0.14f, 1.9f, 0.4f), new Vector3(0.26f, 0.16f, 0.02f));
        CastleLook.Trigger(go, CastleNames.CastleTag, new Vector3(width, 1.2f, 1.2f), new Vector3(0f, 0.6f, 0.2f));
        var spawn = new GameObject("SpawnPoint");
        spawn.transform.SetParent(t, false);
        // Lower z is towards the cannon. The trigger's front lies at 0.2 − 0.6 = −0.4, so this
        // point is clear of the castle's own volume.
        spawn.transform.localPosition = new Vector3(0f, 0f, -0.75f);
        var castle = go.AddComponent<Caslte>();
        castle.casltepower = power;
        castle.spawnwait = spawnwait;
        castle.numberofbots = bots;
        castle.Casltebots = enemy;
        castle.point = spawn.transform;
        castle.casltecounttext = CastleLook.Label(t, 1.55f, 96f, Color.white);
        return castle;
    }

    public static walls Gate(Transform lane, float x, float z, float width, ASMD op, int number, bool moving = false)
    {
        var go = Piece(lane, "Gate", x, z, moving);
        Transform t = go.transform;
        // The colour follows the operation alone: anything other than Mul gets the Add look.
        CastleLook.Part(t, "Pane", PrimitiveMesh.Cube, op == ASMD.Mul ? CastleLook.gateMul : CastleLook.gateAdd, new Vector3(0f, 0.4f, 0f), new Vector3(width, 0.8f, 0.04f));
        CastleLook.Part(t, "PostL", PrimitiveMesh.Cylinder, CastleLook.post, new Vector3(-width / 2f, 0.45f, 0f), new Vector3(0.07f, 0.45f, 0.07f));
        CastleLook.Part(t, "PostR", PrimitiveMesh.Cylinder, CastleLook.post, new Vector3(width / 2f, 0.45f, 0f), new Vector3(0.07f, 0.45f, 0.07f));
        CastleLook.Part(t, "Top", PrimitiveMesh.Cube, CastleLook.post, new Vector3(0f, 0.86f, 0f), new Vector3(width + 0.08f, 0.07f, 0.08f));
        CastleLook.Trigger(go, CastleNames.GateTag, new Vector3(width, 0.8f, 0.25f), new Vector3(0f, 0.4f, 0f));
        var gate = go.AddComponent<walls>();
        gate.DoThis = op;
        gate.Number = number;
        gate.texttoshow = CastleLook.Label(t, 0.45f, 90f, Color.white);
        return gate;
    }

    public static MidBlocks Block(Transform lane, float x, float z, float width, int power, bool moving = false)
    {
        var go = Piece(lane, "Block", x, z, moving);
        CastleLook.Part(go.transform, "Crate", PrimitiveMesh.Cube, CastleLook.block, new Vector3(0f, 0.3f, 0f), new Vector3(width, 0.6f, 0.5f), shadow: true);
        CastleLook.Trigger(go, CastleNames.BlockTag, new Vector3(width, 0.6f, 0.5f), new Vector3(0f, 0.3f, 0f));
        var block = go.AddComponent<MidBlocks>();
        // MidBlocks writes this to the label in Start and hides the block on the hit that brings
        // it to 0, so 15 takes fifteen hits; a block built with 0 ignores hits and stays.
        block.blockpower = power;
        block.blockpowertext = CastleLook.Label(go.transform, 0.32f, 84f, Color.white);
        return block;
    }

    public static GameObject KillWall(Transform lane, float x, float z, float width, bool moving = false)
    {
        var go = Piece(lane, "KillWall", x, z, moving);
        CastleLook.Part(go.transform, "Bar", PrimitiveMesh.Cube, CastleLook.danger, new Vector3(0f, 0.1f, 0f), new Vector3(width, 0.2f, 0.16f));
        // The cast truncates, and the minimum of 2 keeps narrow walls spiked: a width of 0.9 gives
        // 4.5, so 4 spikes; 0.3 gives 1, raised to 2.
        int spikes = Math.Max(2, (int)(width / 0.2f));
        for (int i = 0; i < spikes; i++)
        {
            // Each spike sits in the middle of its equal share of the width: with 0.9 and 4 spikes
            // a share is 0.225, giving −0.3375, −0.1125, 0.1125 and 0.3375.
            float sx = -width / 2f + (i + 0.5f) * width / spikes;
            CastleLook.Part(go.transform, "Spike", PrimitiveMesh.Cone, CastleLook.rail, new Vector3(sx, 0.28f, 0f), new Vector3(0.1f, 0.16f, 0.1f));
        }
        CastleLook.Trigger(go, CastleNames.KillWallTag, new Vector3(width, 0.5f, 0.2f), new Vector3(0f, 0.25f, 0f));
        return go;
    }

    private static GameObject Piece(Transform lane, string name, float x, float z, bool moving)
    {
        var go = new GameObject(name);
        go.transform.SetParent(lane, false);
        go.transform.localPosition = new Vector3(x, 0f, z);
        // MoveWall takes its height and depth from the transform's position in Start, so the piece
        // must be parented and placed by then.
        if (moving) go.AddComponent<MoveWall>();
        return go;
    }
}
