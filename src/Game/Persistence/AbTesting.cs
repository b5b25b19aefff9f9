using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>The player's one A/B test draw, made when a new container is built.</summary>
public class AbTesting
{
    public float f_ab_testing_value = Runtime.HasCurrent ? Rng.value : 0.5f;
}
