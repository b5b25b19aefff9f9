using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.MiniGames;
using Highline.Game.MiniGames.BlockWall;
using Highline.Game.Player;

namespace Highline.Game.Scenes;

/// <summary>
/// What the block wall adds to the race scene and shows only while it runs: the slab the wall
/// stands on, and the deadly ground in front of it that ends a run falling short.
/// </summary>
internal static class BlockWallStage
{
    private static Material? slab, trim;

    /// <summary>
    /// The stage stands where a release in the swing's bonus window carries the racer: its flight
    /// meets the middle of the wall, an early release the wall's foot, a late one its top.
    /// </summary>
    public static readonly Vector3 Origin = new(0f, 107f, 70f);
    public static readonly Vector3 RunUpGrip = new(0f, 122f, 52f);

    public static void Build(LevelManager levelManager)
    {
        slab ??= new Material("wall_slab", Color.FromHex("#A89A86"));
        trim ??= new Material("wall_slab_trim", Color.FromHex("#F2B134"));
        Vector3 c = Origin + MiniGameManager.WallCorner;
        float width = 10 * MiniGameManager.WallCubeSize;

        var stage = new GameObject("BlockWallStage") { layer = GameLayers.Environement };
        // The slab's top is the wall's bottom row.
        var top = Piece(stage.transform, "Slab", new Vector3(c.X + width / 2f, c.Y - 1f, c.Z + 2f), new Vector3(width + 10f, 2f, 16f), slab);
        top.AddComponent<BoxCollider>().size = Vector3.One;
        Piece(stage.transform, "Trim", new Vector3(c.X + width / 2f, c.Y - 0.05f, c.Z - 5.9f), new Vector3(width + 10f, 0.12f, 0.4f), trim);
        Piece(stage.transform, "Pillar", new Vector3(c.X + width / 2f, (c.Y - 2f) / 2f, c.Z + 2f), new Vector3(width, c.Y - 2f, 10f), slab);

        // A flight that falls short meets the tower under the wall, and ends there.
        var hit = new GameObject("BlockWallGround") { layer = GameLayers.Ground };
        hit.transform.position = new Vector3(c.X + width / 2f, (c.Y - 2f) / 2f, c.Z + 2f);
        var box = hit.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(width + 10f, c.Y - 2f, 16f);
        hit.AddComponent<WallGround>();

        // The grip the run-up leads to: the swing off it throws the player at the wall.
        GameObject grip = GripTemplate.Build();
        grip.transform.SetParent(stage.transform, false);
        grip.transform.position = RunUpGrip;

        stage.SetActive(false);
        hit.SetActive(false);
        levelManager.plateforme = stage;
        levelManager.hitBoxMiniGame = hit;
    }

    private static GameObject Piece(Transform parent, string name, Vector3 position, Vector3 size, Material material)
    {
        var p = new GameObject(name) { layer = parent.gameObject.layer };
        p.transform.SetParent(parent, false);
        p.transform.position = position;
        p.transform.localScale = size;
        var r = p.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = material;
        return p;
    }
}
