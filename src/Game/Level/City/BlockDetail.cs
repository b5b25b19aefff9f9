using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// How finely a block of towers is made. Up close its long faces are cut into small cells, so the world
/// bend (which draws straight lines between bent corners) follows the curve, and every roof fitting is
/// there. Further off a cell's straight chord strays from the curve by fewer pixels than it is long, and
/// thin fittings shrink below a pixel, so the stand-ins use long cells and leave thin parts out.
/// </summary>
/// <param name="stackedWindows">
/// One face per wall for all its floors of windows, the gaps between the bands cut away as it is drawn
/// (see <see cref="Mesh.bandShare"/>), in place of a face per floor.
/// </param>
internal readonly record struct BlockDetail(float maxCell, float thinnest, bool stackedWindows)
{
    /// <summary>
    /// Up close: cells short enough that the chords stay on the curve. The stacked windows are the separate
    /// bands to the pixel, so even the full block uses them.
    /// </summary>
    public static readonly BlockDetail Full = new(12f, 0f, true);
    /// <summary>A band of windows per floor, as <see cref="Full"/> shows them.</summary>
    public static readonly BlockDetail Bands = Full with { stackedWindows = false };
    /// <summary>Middle distance: cells twice as long, crossbars and such left out.</summary>
    public static readonly BlockDetail Middle = new(24f, 0.12f, true);
    /// <summary>Far off: one cell across nearly any face, no masts, legs or rails.</summary>
    public static readonly BlockDetail Far = new(48f, 0.35f, true);

    /// <summary>
    /// Each stand-in takes over once the most it differs from the full block covers this many pixels on
    /// the most bent level; on every other level the difference is half that or less.
    /// </summary>
    public const float ErrorPixels = 1f;

    /// <summary>The strongest bend a level asks for, in render units at the bend's reference distance.</summary>
    private const float StrongestBend = SC_CurvedWorldManager.RenderUnitsPerAmount;

    /// <summary>
    /// The most this detail's shape differs from the exact one, in world units: the larger of the sagitta
    /// of a cell's chord under the strongest bend, and the thinnest part it leaves out.
    /// The bend moves a point by b (a / d)² at a units ahead, a parabola whose chord over a length L
    /// strays from it by b L² / (4 d²) at its middle.
    /// </summary>
    public float error
    {
        get
        {
            float d = RenderSettings.CurveDistance;
            float sagitta = StrongestBend * maxCell * maxCell / (4f * d * d);
            return MathF.Max(sagitta, thinnest);
        }
    }

    /// <summary>Whether a part whose narrowest visible width is <paramref name="width"/> is made at this detail.</summary>
    public bool Keeps(float width) => width >= thinnest;
}
