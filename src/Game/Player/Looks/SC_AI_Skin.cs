using Highline.Engine;

namespace Highline.Game.Player.Looks;

/// <summary>
/// A computer racer's random pieces: one head accessory and one top, each in a colour drawn
/// from <see cref="Li_materials"/>. The first top is the bare suit and is never drawn, so every
/// racer wears something over it. Empty groups and colour lists are skipped.
/// </summary>
public sealed class SC_AI_Skin : Behaviour
{
    public Material[] Li_materials = Array.Empty<Material>();

    internal readonly List<LookKit> head = new();
    internal readonly List<LookKit> upperBody = new();
    /// <summary>The racer's own materials the drawn pieces wear as their main colour.</summary>
    internal Material headMain = null!, upperMain = null!;

    public int HeadShown { get; private set; } = -1;
    public int UpperShown { get; private set; } = -1;

    public void Apply(SeededRandom random)
    {
        HeadShown = Draw(head, 0, random);
        Tint(headMain, HeadShown, random);
        UpperShown = Draw(upperBody, 1, random);
        Tint(upperMain, UpperShown, random);
    }

    /// <summary>Shows one child drawn in first..count-1 and hides the others; -1 when there is none to draw.</summary>
    private static int Draw(List<LookKit> group, int first, SeededRandom random)
    {
        int r = group.Count > first ? random.Range(first, group.Count) : -1;
        for (int i = 0; i < group.Count; i++) group[i].SetActive(i == r);
        return r;
    }

    private void Tint(Material? main, int shown, SeededRandom random)
    {
        if (main is null || shown < 0 || Li_materials.Length == 0) return;
        Material m = Li_materials[random.Range(0, Li_materials.Length)];
        if (m is not null) main.color = m.color;
    }
}
