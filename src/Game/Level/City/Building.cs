using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>One building of the rows: its resting height and, when it may, a slow bob around it.</summary>
public sealed class Building : Behaviour, IUpdatable
{
    public float basePositionY;
    public float movementAmplitude;
    public float movementSpeed;
    public bool canMove;

    /// <summary>The renderers that take the palette's building material (walls; windows and roof fittings keep theirs).</summary>
    public MeshRenderer[] paintedRenderers = Array.Empty<MeshRenderer>();

    /// <summary>Raises or sinks a new building by a random amount and remembers where it rests.</summary>
    public void ApplyRandomHeight(float offsetDown, float offsetUp)
    {
        Vector3 p = transform.position;
        p.Y += Rng.Range(offsetDown, offsetUp);
        transform.position = p;
        basePositionY = p.Y;
    }

    public void Paint(Material material)
    {
        for (int i = 0; i < paintedRenderers.Length; i++)
            if (paintedRenderers[i] is not null) paintedRenderers[i].sharedMaterial = material;
    }

    public void Update()
    {
        // Without an amplitude the height would be rewritten to what it already is.
        if (!canMove || movementAmplitude == 0f) return;
        Vector3 p = transform.position;
        p.Y = basePositionY + movementAmplitude * MathF.Sin(Time.time * movementSpeed);
        transform.position = p;
    }
}
