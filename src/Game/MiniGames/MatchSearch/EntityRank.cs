namespace Highline.Game.MiniGames.MatchSearch;

/// <summary>One line of the match search's leaderboard.</summary>
public readonly record struct EntityRank(int indexRank, int score, string name);
