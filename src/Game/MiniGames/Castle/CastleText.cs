using System.Globalization;

namespace Highline.Game.MiniGames.Castle;

/// <summary>Numbers as the battle's signs show them, the same in every language.</summary>
public static class CastleText
{
    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
