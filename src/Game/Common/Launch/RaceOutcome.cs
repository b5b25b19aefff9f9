namespace Highline.Game.Common.Launch;

/// <summary>How one race of a bot-driven run ended.</summary>
public enum RaceResult { Win, Loss, Death }

/// <summary>The end of one race, as the host prints it: level, result, place, race pot and race time.</summary>
public readonly record struct RaceOutcome(int level, RaceResult result, int place, int coins, float seconds)
{
    public string resultName => result switch { RaceResult.Win => "win", RaceResult.Loss => "loss", _ => "death" };
}
