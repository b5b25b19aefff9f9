using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>Merged meshes of the city's vehicles, made once and shared by every copy.</summary>
internal static class VehicleMeshes
{
    private static readonly object gate = new();
    private static Mesh? car, blimp;

    /// <summary>A car 2 wide and 4.4 long, nose toward +z, wheels on y = 0. The body takes the paint colour.</summary>
    public static Mesh Car { get { lock (gate) return car ??= BuildCar(); } }

    /// <summary>A blimp 22 long, nose toward +z, centred on its envelope.</summary>
    public static Mesh Blimp { get { lock (gate) return blimp ??= BuildBlimp(); } }

    private static Mesh BuildCar()
    {
        var b = new MeshBuilder();
        Color glass = new(0.28f, 0.3f, 0.34f), tyre = new(0.14f, 0.14f, 0.15f), lamp = new(1f, 0.95f, 0.8f);
        b.AddBox(new Vector3(0f, 0.75f, 0f), new Vector3(2f, 0.8f, 4.4f));
        b.AddBox(new Vector3(0f, 1.45f, -0.2f), new Vector3(1.8f, 0.65f, 2.3f), glass);
        b.AddBox(new Vector3(0f, 1.8f, -0.2f), new Vector3(1.7f, 0.08f, 2.1f));
        for (int i = 0; i < 4; i++)
            b.AddBox(new Vector3(i < 2 ? -0.95f : 0.95f, 0.35f, i % 2 == 0 ? -1.4f : 1.4f), new Vector3(0.3f, 0.7f, 0.75f), tyre);
        b.AddBox(new Vector3(-0.6f, 0.85f, 2.21f), new Vector3(0.4f, 0.2f, 0.04f), lamp);
        b.AddBox(new Vector3(0.6f, 0.85f, 2.21f), new Vector3(0.4f, 0.2f, 0.04f), lamp);
        return b.ToMesh("car");
    }

    private static Mesh BuildBlimp()
    {
        var b = new MeshBuilder();
        Color envelope = Color.FromHex("#F3F0E8"), band = Color.FromHex("#E0524A"), gondola = Color.FromHex("#3E4450");
        b.Append(PrimitiveMesh.Sphere, Matrix4x4.CreateScale(7f, 7f, 22f), envelope);
        b.Append(PrimitiveMesh.Sphere, Matrix4x4.CreateScale(7.2f, 7.2f, 4.5f) * Matrix4x4.CreateTranslation(0f, 0f, 2f), band);
        b.AddBox(new Vector3(0f, 0f, -9.2f), new Vector3(0.3f, 7.5f, 3.2f), band);
        b.AddBox(new Vector3(0f, 0f, -9.2f), new Vector3(7.5f, 0.3f, 3.2f), band);
        b.AddBox(new Vector3(0f, -3.9f, 1f), new Vector3(1.6f, 1.2f, 4.2f), gondola);
        return b.ToMesh("blimp");
    }
}
