using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// Makes one block of towers for a style: towers from the kerb outward, each with walls, cornices and
/// parapets, bands of windows on the faces seen from the course, and a roof with its fittings.
/// Uses its own generator: the shapes are the same on every run and never touch the game's draws.
/// </summary>
internal sealed class BlockBuilder
{
    /// <summary>Towers reach this far below their pivot, so a raised or bobbing one never shows its foot.</summary>
    public const float Bottom = -45f;
    /// <summary>
    /// Windows start here: a building raised further than this shows a plain plinth, and everything
    /// below stays one coarse box, as it is underground nearly always.
    /// </summary>
    private const float LowestWindow = -14f;
    private const float Kerb = -2f;
    private const float FaceOffset = 0.2f;

    private static readonly Color Body = new(0.9f, 0.9f, 0.9f);
    private static readonly Color Trim = Color.white;
    private static readonly Color Gravel = Color.FromHex("#9D9B95");
    private static readonly Color Plant = Color.FromHex("#C3C7CC");
    private static readonly Color Fan = Color.FromHex("#5B6068");
    private static readonly Color Hut = Color.FromHex("#B3B7BD");
    private static readonly Color Wood = Color.FromHex("#8C6A4E");
    private static readonly Color WoodRoof = Color.FromHex("#5A4A3F");
    private static readonly Color Steel = Color.FromHex("#50555E");
    private static readonly Color Silver = Color.FromHex("#CDD2D9");
    private static readonly Color Beacon = Color.FromHex("#E5534B");

    private readonly MeshBuilder walls = new(), windows = new(), fittings = new();
    private readonly BlockStyle style;
    private readonly SeededRandom rng;
    private readonly string name;
    /// <summary>Decides only what is emitted, never what is drawn from the generator: every detail makes the same towers.</summary>
    private readonly BlockDetail detail;
    /// <summary>Longest edge of a wall or window cell, so bent faces stay apart (see <see cref="LowPoly.Grid"/>).</summary>
    private float MaxCell => detail.maxCell;

    public BlockBuilder(BlockStyle style, int variant) : this(style, variant, BlockDetail.Full) { }

    public BlockBuilder(BlockStyle style, int variant, BlockDetail detail)
    {
        this.style = style;
        this.detail = detail;
        name = style.name + "_" + variant;
        rng = new SeededRandom(CityHash.Of(name));
        if (detail != BlockDetail.Full) name += "_" + detail.maxCell + (detail.stackedWindows ? "" : "_bands");
    }

    public BlockMeshes Build()
    {
        float lotHalf = (style.spacing - style.street) * 0.5f;
        float x = Kerb;
        while (true)
        {
            float w = rng.Range(style.width.X, style.width.Y);
            if (x - w < -style.reach) break;
            float cx = x - w * 0.5f;
            // Towers grow taller away from the road, so the course looks down a valley.
            float t = Mathf.Clamp01(-cx / style.reach);
            float hMin = Mathf.Lerp(style.nearHeight.X, style.farHeight.X, t);
            float hMax = Mathf.Lerp(style.nearHeight.Y, style.farHeight.Y, t);
            if (lotHalf >= 9f && rng.value < style.splitChance)
            {
                float d = lotHalf - 1.5f;
                Tower(cx, -lotHalf + d * 0.5f, w, d, rng.Range(hMin, hMax));
                Tower(cx, lotHalf - d * 0.5f, w, d, rng.Range(hMin, hMax));
            }
            else
            {
                float d = 2f * lotHalf * rng.Range(0.7f, 1f);
                float slack = lotHalf - d * 0.5f;
                Tower(cx, rng.Range(-slack, slack), w, d, rng.Range(hMin, hMax));
            }
            x -= w + rng.Range(style.towerGap.X, style.towerGap.Y);
        }
        Mesh windowMesh = windows.ToMesh(name + "_windows");
        if (detail.stackedWindows) windowMesh.bandShare = style.band;
        return new BlockMeshes(walls.ToMesh(name + "_walls"), windowMesh, fittings.ToMesh(name + "_fittings"));
    }

    private void Tower(float cx, float cz, float w, float d, float h)
    {
        int sections = 1;
        if (h > 45f && rng.value < style.setbackChance) sections = h > 80f && rng.value < 0.5f ? 3 : 2;
        float y0 = Bottom;
        for (int s = 0; s < sections; s++)
        {
            bool last = s == sections - 1;
            float top = last ? h : Mathf.Lerp(MathF.Max(y0, 0f), h, rng.Range(0.5f, 0.7f));
            float wallFrom = y0;
            if (y0 < LowestWindow)
            {
                LowPoly.Box(walls, new Vector3(cx, (y0 + LowestWindow) * 0.5f, cz), new Vector3(w, LowestWindow - y0, d), Body,
                    BoxFaces.PosX | BoxFaces.PosZ | BoxFaces.NegZ);
                wallFrom = LowestWindow;
            }
            // The roof is the crown's: its ledge, parapets and gravel cover the body's top from every side.
            Walls(new Vector3(cx, (wallFrom + top) * 0.5f, cz), new Vector3(w, top - wallFrom, d), Body, BoxFaces.PosX);
            Windows(cx, cz, w, d, y0, top);
            Crown(cx, cz, w, d, top);
            if (last) Fittings(cx, cz, w, d, top, sections);
            y0 = top;
            float inset = rng.Range(1.5f, 3f);
            w = MathF.Max(w - 2f * inset, 5f);
            d = MathF.Max(d - 2f * inset, 5f);
        }
    }

    /// <summary>
    /// A box of wall seen from the course. Only the faces toward the road and the roof are split: the
    /// bend moves points across x and y, which pushes those faces through what lies on them, while the
    /// faces along the course only slide in their own plane.
    /// </summary>
    private void Walls(Vector3 center, Vector3 size, Color color, BoxFaces split = BoxFaces.PosX | BoxFaces.Top)
    {
        LowPoly.Box(walls, center, size, color, split, MaxCell);
        LowPoly.Box(walls, center, size, color, BoxFaces.PosZ | BoxFaces.NegZ);
    }

    /// <summary>Window bands, one per floor, on the faces the course sees: toward the road and along it.</summary>
    private void Windows(float cx, float cz, float w, float d, float y0, float top)
    {
        float fh = style.floorHeight;
        int k0 = y0 < LowestWindow ? (int)MathF.Ceiling((LowestWindow - y0) / fh) : 0;
        float bandH = fh * style.band;
        // Each face starts somewhere else in the grid, so neighbours don't light up alike.
        int row = rng.Range(0, WindowTexture.Cells);
        int colRoad = rng.Range(0, WindowTexture.Cells), colBack = rng.Range(0, WindowTexture.Cells), colFront = rng.Range(0, WindowTexture.Cells);
        if (detail.stackedWindows)
        {
            StackedWindows(cx, cz, w, d, y0, top, k0, row, colRoad, colBack, colFront);
            return;
        }
        for (int k = k0; ; k++)
        {
            float floor = y0 + k * fh;
            if (floor + fh > top - 0.8f) break;
            float yc = floor + fh * 0.5f;
            float v = k + row;
            Band(new Vector3(cx + w * 0.5f + FaceOffset, yc, cz), Vector3.UnitX, d, bandH, colRoad, v);
            Band(new Vector3(cx, yc, cz - d * 0.5f - FaceOffset), -Vector3.UnitZ, w, bandH, colBack, v);
            Band(new Vector3(cx, yc, cz + d * 0.5f + FaceOffset), Vector3.UnitZ, w, bandH, colFront, v);
        }
    }

    private void Band(Vector3 center, Vector3 normal, float faceWidth, float height, float u0, float v0)
        => Band(center, normal, faceWidth, height, u0, v0, 1, 1);

    /// <summary>
    /// Every floor's band of a face in one: a floor is one unit of v, and the drawing keeps only the band's
    /// share in the middle of each, so the windows land where the separate bands would be.
    /// </summary>
    private void StackedWindows(float cx, float cz, float w, float d, float y0, float top, int k0, int row, int colRoad, int colBack, int colFront)
    {
        float fh = style.floorHeight;
        int floors = 0;
        while (!(y0 + (k0 + floors) * fh + fh > top - 0.8f)) floors++;
        if (floors == 0) return;
        float height = floors * fh;
        float yc = y0 + k0 * fh + height * 0.5f;
        int rows = LowPoly.Cells(height, MaxCell);
        float v = k0 + row;
        Band(new Vector3(cx + w * 0.5f + FaceOffset, yc, cz), Vector3.UnitX, d, height, colRoad, v, floors, rows);
        Band(new Vector3(cx, yc, cz - d * 0.5f - FaceOffset), -Vector3.UnitZ, w, height, colBack, v, floors, rows);
        Band(new Vector3(cx, yc, cz + d * 0.5f + FaceOffset), Vector3.UnitZ, w, height, colFront, v, floors, rows);
    }

    private void Band(Vector3 center, Vector3 normal, float faceWidth, float height, float u0, float v0, int floors, int rows)
    {
        float width = faceWidth - 2f * style.pilaster;
        if (width < 1f) return;
        // A whole number of windows per band keeps every window whole.
        float count = MathF.Max(1f, MathF.Round(width / style.windowWidth));
        // Only the faces toward the road are cut, as their walls are (see Walls).
        bool cut = normal.X != 0f;
        LowPoly.Grid(windows, center, normal, Vector3.UnitY, new Vector2(width, height), Color.white,
            cut ? LowPoly.Cells(width, MaxCell) : 1, cut ? rows : 1, new Vector2(u0, v0), new Vector2(u0 + count, v0 + floors));
    }

    /// <summary>
    /// A cornice ledge, a parapet around the roof and the roof's gravel. Faces that always lie against
    /// another part are left out: the ends of the side parapets against the front and back ones, the
    /// gravel's edges against the parapets, and every face turned away from the road.
    /// </summary>
    private void Crown(float cx, float cz, float w, float d, float top)
    {
        Walls(new Vector3(cx, top - 0.3f, cz), new Vector3(w + 0.8f, 0.6f, d + 0.8f), Trim);
        const float wall = 0.4f, rise = 1f;
        const BoxFaces across = BoxFaces.Open & ~BoxFaces.NegX, along = BoxFaces.Top | BoxFaces.PosX;
        float y = top + rise * 0.5f;
        LowPoly.Box(walls, new Vector3(cx, y, cz - (d - wall) * 0.5f), new Vector3(w, rise, wall), Trim, across, MaxCell);
        LowPoly.Box(walls, new Vector3(cx, y, cz + (d - wall) * 0.5f), new Vector3(w, rise, wall), Trim, across, MaxCell);
        LowPoly.Box(walls, new Vector3(cx - (w - wall) * 0.5f, y, cz), new Vector3(wall, rise, d - 2f * wall), Trim, along, MaxCell);
        LowPoly.Box(walls, new Vector3(cx + (w - wall) * 0.5f, y, cz), new Vector3(wall, rise, d - 2f * wall), Trim, along | BoxFaces.NegX, MaxCell);
        LowPoly.Box(fittings, new Vector3(cx, top + 0.05f, cz), new Vector3(w - 2f * wall, 0.1f, d - 2f * wall), Gravel, BoxFaces.Top, MaxCell);
    }

    private void Fittings(float cx, float cz, float w, float d, float top, int sections)
    {
        float hx = MathF.Max(w * 0.5f - 1.6f, 0.5f), hz = MathF.Max(d * 0.5f - 1.6f, 0.5f);
        Vector3 Spot() => new(cx + rng.Range(-hx, hx), top, cz + rng.Range(-hz, hz));

        if (sections >= 2 && rng.value < style.spireChance)
        {
            Spire(new Vector3(cx, top, cz), MathF.Min(w, d));
            return;
        }
        if (rng.value < style.hvacChance)
        {
            int units = rng.Range(1, 4);
            for (int i = 0; i < units; i++) PlantRoom(Spot());
        }
        if (w >= 8f && d >= 8f && rng.value < style.tankChance) WaterTank(Spot(), rng.Range(1.2f, 1.8f));
        if (rng.value < style.hutChance) Fitting(Spot() + new Vector3(0f, 1.3f, 0f), new Vector3(2.2f, 2.6f, 2.8f), Hut, BoxFaces.Open);
        if (rng.value < style.antennaChance) Antenna(Spot(), rng.Range(6f, 14f));
    }

    private void PlantRoom(Vector3 at)
    {
        var size = new Vector3(rng.Range(1.6f, 3.4f), rng.Range(1f, 1.8f), rng.Range(1.6f, 3.4f));
        Fitting(at + new Vector3(0f, size.Y * 0.5f, 0f), size, Plant, BoxFaces.Open);
        float fan = MathF.Min(size.X, size.Z) * 0.55f;
        Fitting(at + new Vector3(0f, size.Y + 0.1f, 0f), new Vector3(fan, 0.2f, fan), Fan, BoxFaces.Top);
    }

    private void WaterTank(Vector3 at, float r)
    {
        const float legs = 1.6f;
        float h = r * 1.9f;
        float l = r * 0.65f;
        for (int i = 0; i < 4; i++)
        {
            var leg = new Vector3(i < 2 ? -l : l, legs * 0.5f, i % 2 == 0 ? -l : l);
            Fitting(at + leg, new Vector3(0.22f, legs, 0.22f), Steel, BoxFaces.Open);
        }
        Cylinder(at + new Vector3(0f, legs + h * 0.5f, 0f), r, h, Wood);
        Cone(at + new Vector3(0f, legs + h, 0f), r * 1.08f, r * 0.75f, WoodRoof);
    }

    private void Antenna(Vector3 at, float h)
    {
        Fitting(at + new Vector3(0f, 0.4f, 0f), new Vector3(0.9f, 0.8f, 0.9f), Steel, BoxFaces.Open);
        Cylinder(at + new Vector3(0f, h * 0.5f, 0f), 0.14f, h, Steel);
        Fitting(at + new Vector3(0f, h * 0.62f, 0f), new Vector3(1.6f, 0.1f, 0.1f), Steel, BoxFaces.Open);
        Fitting(at + new Vector3(0f, h * 0.8f, 0f), new Vector3(1.1f, 0.1f, 0.1f), Steel, BoxFaces.Open);
        Fitting(at + new Vector3(0f, h + 0.2f, 0f), new Vector3(0.45f, 0.45f, 0.45f), Beacon, BoxFaces.Open);
    }

    private void Spire(Vector3 at, float size)
    {
        float crown = rng.Range(2f, 3.5f);
        Fitting(at + new Vector3(0f, crown * 0.5f, 0f), new Vector3(size * 0.55f, crown, size * 0.55f), Silver, BoxFaces.Open);
        float h = rng.Range(10f, 20f);
        Cone(at + new Vector3(0f, crown, 0f), size * 0.22f, h, Silver);
        Cylinder(at + new Vector3(0f, crown + h + 2.5f, 0f), 0.12f, 5f, Steel);
        Fitting(at + new Vector3(0f, crown + h + 5.2f, 0f), new Vector3(0.4f, 0.4f, 0.4f), Beacon, BoxFaces.Open);
    }

    /// <summary>A roof part, left out where it is too thin to see at this detail.</summary>
    private void Fitting(Vector3 center, Vector3 size, Color color, BoxFaces faces)
    {
        if (detail.Keeps(Middle(size.X, size.Y, size.Z))) LowPoly.Box(fittings, center, size, color, faces);
    }

    /// <summary>A box looks at least as wide as its middle size from any side: a bar shows its thickness, a lid its breadth.</summary>
    private static float Middle(float a, float b, float c) => MathF.Max(MathF.Min(a, b), MathF.Min(MathF.Max(a, b), c));

    private void Cylinder(Vector3 center, float radius, float height, Color color)
    {
        if (!detail.Keeps(MathF.Min(2f * radius, height))) return;
        fittings.Append(LowPoly.Cylinder, Matrix4x4.CreateScale(2f * radius, height * 0.5f, 2f * radius) * Matrix4x4.CreateTranslation(center), color);
    }

    /// <summary>A cone standing on <paramref name="basePoint"/>.</summary>
    private void Cone(Vector3 basePoint, float radius, float height, Color color)
    {
        if (!detail.Keeps(MathF.Min(2f * radius, height))) return;
        fittings.Append(LowPoly.Cone, Matrix4x4.CreateScale(2f * radius, height, 2f * radius) * Matrix4x4.CreateTranslation(basePoint + new Vector3(0f, height * 0.5f, 0f)), color);
    }
}
