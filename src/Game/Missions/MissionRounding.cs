namespace Highline.Game.Missions;

public static class MissionRounding
{
    /// <summary>Distances count to the nearest metre, halves to the even one (12.5 → 12, 13.5 → 14).</summary>
    public static int Metres(float distance) => (int)Math.Round((double)distance, MidpointRounding.ToEven);
}
