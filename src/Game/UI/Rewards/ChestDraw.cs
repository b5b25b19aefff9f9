namespace Highline.Game.UI.Rewards;

/// <summary>The coins behind one chest: one of the first four amounts of the table, equally likely.</summary>
public static class ChestDraw
{
    public const int Drawn = 4;

    public static int Reward(IReadOnlyList<int> listMoneyReward, Func<int, int, int> range)
    {
        int n = Math.Min(Drawn, listMoneyReward.Count);
        if (n == 0) return 0;
        return listMoneyReward[Math.Clamp(range(0, n), 0, n - 1)];
    }
}
