using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>A block on the lane that soaks up units: each one that hits it counts it down.</summary>
public class MidBlocks : Behaviour
{
    public Text? blockpowertext;
    public int blockpower;

    protected override void Start() => Show();

    /// <summary>A unit hit it; worn to nothing, the block gives way and no longer stops anyone.</summary>
    public void CountDown()
    {
        if (blockpower <= 0) return;
        blockpower--;
        Show();
        if (blockpower == 0) gameObject.SetActive(false);
    }

    private void Show()
    {
        if (blockpowertext is not null) blockpowertext.text = CastleText.Number(blockpower);
    }
}
