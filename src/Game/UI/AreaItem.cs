using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>One zone of the bonus strip: its multiple, and the border that lights while the needle is over it.</summary>
public sealed class AreaItem : Behaviour
{
    public const string Tag = "BonusArea";

    public int multiBonus = 1;
    public GameObject? borderLight;

    public void Light(bool on) => borderLight?.SetActive(on);
}
