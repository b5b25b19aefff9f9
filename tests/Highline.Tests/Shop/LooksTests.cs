/*
 * Checks how outfits, head accessories, hero bodies and dances are put on the player and on the
 * racers. The player tests get a dressed character from Player(), call the SC_CharacterSkins
 * setters by key, then look at which objects are active and which body and animator are current.
 * The racer tests build the opponents and draw looks from seeded random numbers, so a failing seed
 * can be repeated. All the tests run on one engine runtime per test instance, and Dispose destroys
 * the racers left in the static AI.members list so the next test does not meet them.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Opponents;
using Highline.Game.Player;
using Highline.Game.Player.Body;
using Highline.Game.Player.Looks;
using Xunit;

namespace Highline.Tests.Shop;

public class LooksTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test instance a data directory of its own, so nothing saved by one test
    /// can be read by another.
    /// </summary>
    private readonly Runtime rt = new(new RuntimeOptions { dataDirectory = Path.Combine(Path.GetTempPath(), "highline-looks-" + Guid.NewGuid().ToString("N")) });

    /// <summary>
    /// Dresses the player before the first engine step, so callers start from a character that has
    /// already been through one step with its looks attached.
    /// </summary>
    private (MainCharacter player, SC_CharacterSkins skins) Player()
    {
        MainCharacter player = PlayerTemplate.Build(Vector3.Zero, null);
        SC_CharacterSkins skins = CharacterLooks.DressPlayer(player);
        rt.Step();
        return (player, skins);
    }

    /// <summary>
    /// Shown also needs every parent to be active, while Hidden looks only at the piece's own flag,
    /// so a piece that is merely under an inactive parent does not count as hidden. Both are true
    /// for an empty list.
    /// </summary>
    private static bool Shown(IEnumerable<GameObject> pieces) => pieces.All(p => p.activeInHierarchy);
    private static bool Hidden(IEnumerable<GameObject> pieces) => pieces.All(p => !p.activeSelf);

    [Fact]
    public void One_outfit_and_one_head_accessory_show_at_a_time_and_an_unknown_key_leaves_the_group_bare()
    {
        var (_, skins) = Player();
        skins.SetNormalClothes("Cloth_3");
        skins.SetHeadAccessory("Head_5");
        foreach (Cl_NormalCloth c in skins.normal_clothes)
            Assert.True(c.s_clothName == "Cloth_3" ? Shown(c.t_clothes) : Hidden(c.t_clothes), c.s_clothName);
        foreach (Cl_HeadAccesory h in skins.head_accesories)
            Assert.True(h.s_accessory_name == "Head_5" ? Shown(h.pieces) : Hidden(h.pieces), h.s_accessory_name);
        // Without this, an outfit with no pieces would pass the loop above, since Shown and Hidden
        // both hold for an empty list.
        Assert.All(skins.normal_clothes, c => Assert.NotEmpty(c.t_clothes));

        skins.SetHeadAccessory("Head_404");
        Assert.All(skins.head_accesories, h => Assert.True(Hidden(h.pieces)));
    }

    [Fact]
    public void A_hero_body_takes_over_mid_run_and_normal_clothes_bring_the_base_body_back_in_the_same_state()
    {
        var (player, skins) = Player();
        CharSkel baseBody = player.sc_CharSkel_current;
        Animator a = baseBody.animator;
        a.SetTrigger("run");
        a.SetFloat("yVelocity", 0.7f);
        // Twenty steps let the trigger take effect and the clip advance, so the state and time
        // captured next are worth comparing after the swap.
        for (int i = 0; i < 20; i++) rt.Step();
        AnimatorStateInfo before = a.GetCurrentAnimatorStateInfo(0);

        skins.SetSpecialClothes("Hero_2");
        CharSkel hero = player.sc_CharSkel_current;
        Assert.Equal("Hero_2", hero.gameObject.name);
        Assert.True(hero.gameObject.activeSelf);
        Assert.False(baseBody.gameObject.activeSelf);
        Assert.Equal(before.shortNameHash, hero.animator.GetCurrentAnimatorStateInfo(0).shortNameHash);
        // Compared to three decimals, because the time is a float carried from one animator to the
        // other.
        Assert.Equal(before.normalizedTime, hero.animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal(0.7f, hero.animator.GetFloat("yVelocity"));
        // The grip sparks go with the hand in use.
        Assert.NotNull(hero.t_right_hand.Find("GripSparks"));

        // An unknown hero key keeps the current body, unlike an unknown head accessory, which
        // leaves the head bare.
        skins.SetSpecialClothes("Hero_404");
        Assert.Same(hero, player.sc_CharSkel_current);

        skins.SetNormalClothes("Cloth_1");
        Assert.Same(baseBody, player.sc_CharSkel_current);
        Assert.True(baseBody.gameObject.activeSelf);
        Assert.False(hero.gameObject.activeSelf);
        Assert.Equal(before.shortNameHash, a.GetCurrentAnimatorStateInfo(0).shortNameHash);
        Assert.True(Shown(skins.normal_clothes.First(c => c.s_clothName == "Cloth_1").t_clothes));
    }

    [Fact]
    public void A_new_dance_replaces_the_last_one_on_every_body_instead_of_wrapping_it()
    {
        var (player, skins) = Player();
        skins.SetDance("Robot_Dance");
        skins.SetDance("Floss_Dance");
        // The unknown name comes last on purpose: the dance set before it must survive.
        skins.SetDance("No_Such_Dance");
        Assert.Equal("Floss_Dance", skins.currentDance);
        foreach (CL_SpecialCloth body in skins.special_clothes)
        {
            var o = Assert.IsType<AnimatorOverrideController>(body.character.animator.runtimeAnimatorController);
            // The override must sit directly on the shared controller. If each SetDance wrapped
            // the previous override, this inner controller would be another override and the chain
            // would grow with every change.
            Assert.Same(RacerAnimatorController.Shared, o.runtimeAnimatorController);
            Assert.Equal("Floss_Dance", o[VictoryClip.ClipName]!.name);
        }
        Assert.Equal(DanceClips.Default, DanceClips.All[0].name);
        Assert.Equal(DanceClips.All.Length, DanceClips.All.Select(c => c.name).Distinct().Count());
    }

    [Fact]
    public void A_racer_wears_one_body_one_dance_a_top_that_is_never_the_bare_suit_and_one_hat()
    {
        OpponentsTemplate.Build();
        rt.Step();
        foreach (AI ai in AI.members)
        {
            for (uint seed = 1; seed <= 30; seed++)
            {
                var random = new SeededRandom(seed);
                ai.aiPieces!.Apply(random);
                ai.skins!.GenerateSkinForAI(random);
                // Index 0 is the bare suit, so the lowest index allowed for a top is 1, while a
                // hat may be index 0.
                Assert.InRange(ai.aiPieces.UpperShown, 1, ai.aiPieces.upperBody.Count - 1);
                Assert.InRange(ai.aiPieces.HeadShown, 0, ai.aiPieces.head.Count - 1);
                Assert.Single(ai.skins.list_skin, s => s.gameObject.activeSelf);
                Assert.NotNull(ai.skins.currentDance);
            }
        }
    }

    [Fact]
    public void A_racer_with_empty_look_lists_or_a_single_top_does_not_crash_and_shows_nothing_drawn()
    {
        var go = new GameObject("Bare");
        var pieces = go.AddComponent<SC_AI_Skin>();
        pieces.Apply(new SeededRandom(3));
        // An index of -1 means nothing was drawn for that slot.
        Assert.Equal((-1, -1), (pieces.HeadShown, pieces.UpperShown));

        var bare = new LookKit();
        // The only top sits at index 0, which is never drawn, so the result stays -1 and the piece
        // is switched off.
        bare.pieces.Add(new GameObject("only"));
        pieces.upperBody.Add(bare);
        pieces.Apply(new SeededRandom(4));
        Assert.Equal(-1, pieces.UpperShown);
        Assert.False(bare.pieces[0].activeSelf);

        var skins = go.AddComponent<SC_CharacterSkins>();
        skins.dancesAnimations = Array.Empty<AnimationClip>();
        skins.GenerateSkinForAI(new SeededRandom(5));
        Assert.Null(skins.currentDance);
    }

    public void Dispose()
    {
        // Loops over a copy, so the list may change while racers are being destroyed. The step
        // afterwards lets the engine process the destruction before the test ends.
        foreach (AI ai in AI.members.ToArray()) if (!ai.IsDestroyed) EngineObject.Destroy(ai.gameObject);
        rt.Step();
        GC.SuppressFinalize(this);
    }
}
