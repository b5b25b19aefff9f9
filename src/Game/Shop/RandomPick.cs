using System.Collections;
using Highline.Engine;

namespace Highline.Game.Shop;

/// <summary>
/// The random unlock's show: the highlight steps through the candidates, slowing down along the
/// curve, and stops on the winner. With n candidates it takes r + 3n steps, so the winner is
/// candidate r and every candidate lights up at least three times. The coins are already spent
/// when it starts, so ending it early still grants the winner.
/// </summary>
public sealed class RandomPick : IEnumerator
{
    private readonly ShopRules shop;
    private readonly List<ShopTile> candidates;
    private readonly int steps;
    private int i;
    private bool done;

    public AnimationCurve ac_random_skin_animation = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    internal RandomPick(ShopRules shop, List<ShopTile> candidates, int r)
    {
        this.shop = shop;
        this.candidates = candidates;
        steps = r + 3 * candidates.Count;
        shop.b_random_animation_is_playing = true;
        CL_StorePages page = shop.CurrentPage;
        for (int k = 0; k < page.skin_buttons.Count; k++) page.skin_buttons[k].SelectSkin(false);
        page.cur_skin_button = null;
        Light(0);
    }

    public int Steps => steps;
    public ShopTile Winner => candidates[steps % candidates.Count];
    public bool IsDone => done;
    public object? Current { get; private set; }

    /// <summary>Waits after the current highlight, then moves it on; false once the winner is granted.</summary>
    public bool MoveNext()
    {
        if (done) return false;
        if (Current is null && i <= steps)
        {
            Current = new WaitForSeconds(Delay(i));
            return true;
        }
        i++;
        if (i > steps)
        {
            Finish();
            return false;
        }
        Light(i);
        Current = new WaitForSeconds(Delay(i));
        return true;
    }

    /// <summary>Skips the rest of the show and grants the winner at once.</summary>
    public void Finish()
    {
        if (done) return;
        done = true;
        Current = null;
        for (int k = 0; k < candidates.Count; k++) candidates[k].SelectSkin(false);
        shop.FinishRandomPick(Winner);
    }

    private void Light(int step)
    {
        if (step > 0) candidates[(step - 1) % candidates.Count].SelectSkin(false);
        candidates[step % candidates.Count].SelectSkin(true);
        HighlightCount++;
    }

    /// <summary>How many highlights have been shown so far.</summary>
    public int HighlightCount { get; private set; }

    private float Delay(int step) => 0.1f + 0.15f * Mathf.Clamp01(ac_random_skin_animation.Evaluate(steps == 0 ? 1f : step / (float)steps));

    void IEnumerator.Reset() => throw new NotSupportedException("A random pick runs once.");
}
