using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>The three looks shared by every grip.</summary>
public sealed class GripSettings
{
    public Material enabledMat = null!;
    public Material activatedMat = null!;
    public Material disabledMat = null!;
    /// <summary>The glow shown around a grip in reach; none when unset.</summary>
    public Material? beaconMat;
    /// <summary>The quiet mark of a grip out of reach.</summary>
    public Material? targetMat;
}
