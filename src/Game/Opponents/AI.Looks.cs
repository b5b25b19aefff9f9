using Highline.Engine;
using Highline.Game.Player.Looks;

namespace Highline.Game.Opponents;

// The racer's random pieces and dance, drawn afresh for every race.
public sealed partial class AI
{
    public SC_CharacterSkins? skins;
    public SC_AI_Skin? aiPieces;
    /// <summary>Keeps the racers of one race from drawing the same pieces.</summary>
    internal uint lookSalt;
    // Seeded again for each draw: one per racer, not a new one each race.
    private readonly SeededRandom lookRandom = new(0u);

    /// <summary>
    /// The draw comes from its own generator, seeded from the level's without advancing it, so a
    /// level still shows the same field and the race that follows is the same race as before.
    /// </summary>
    private void DrawLooks()
    {
        if (skins is null && aiPieces is null) return;
        lookRandom.InitState(Rng.state.s0 ^ Rng.state.s2 ^ (lookSalt * 0x9E3779B9u));
        aiPieces?.Apply(lookRandom);
        skins?.GenerateSkinForAI(lookRandom);
    }
}
