/*
 * Checks that asking for a racer's ranking entry again hands back the same object with its shown
 * place and icons reset, and that a replaced label leads to an entry bound to the new one.
 */
using Highline.Engine;
using Highline.Game.Flow;
using Highline.Game.Opponents;
using Highline.Tests.Opponents;
using Xunit;

namespace Highline.Tests.Flow;

public sealed class RankingEntriesTests
{
    [Fact]
    public void A_racers_entry_comes_back_as_new_for_the_next_race()
    {
        using var f = new AiFixture();
        AI ai = f.LabelledRacer(10f, "Racer");
        Rankings.RankingAI first = RankingEntries.For(ai);
        first.Update(3, "rd");
        first.DisableRankIcons();

        Rankings.RankingAI next = RankingEntries.For(ai);
        Assert.Same(first, next);
        Assert.Equal(0, next.previousPosition);
        Assert.True(next.rankIcons);
        // A place shown last race must be written again, not skipped as already shown.
        next.text!.text = "";
        // Same arguments as before the reset. If the entry still remembered place 3, the label
        // cleared above would stay empty.
        next.Update(3, "rd");
        Assert.Equal(3, next.previousPosition);
        Assert.StartsWith("3", next.text!.text);
    }

    [Fact]
    public void A_racer_whose_label_was_replaced_gets_an_entry_with_the_new_label()
    {
        using var f = new AiFixture();
        AI ai = f.LabelledRacer(10f, "Racer");
        Rankings.RankingAI first = RankingEntries.For(ai);
        EngineObject.Destroy(first.text!.gameObject);
        // The step lets the destruction take effect before the new label is added and looked up.
        f.runtime.Step();
        var label = new GameObject("Label");
        label.transform.SetParent(ai.transform, false);
        Text replaced = label.AddComponent<Text>();

        Rankings.RankingAI next = RankingEntries.For(ai);
        Assert.Same(replaced, next.text);
    }
}
