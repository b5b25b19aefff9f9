using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>The three looks shared by every grip.</summary>
public sealed class GripSettings
{
    public Material enabledMat = null!;
    public Material activatedMat = null!;
    public Material disabledMat = null!;
}
