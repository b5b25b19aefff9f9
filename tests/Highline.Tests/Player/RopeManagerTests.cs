/*
 * Checks how RopeManager dresses a LineRenderer with looks from the rope catalogue: choosing by
 * name or index, scrolling an animated texture and posing the rope for the shop. Fixture wires a
 * manager, a fresh catalogue and a line together, and the tests read the results off the line.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;
using Xunit;

namespace Highline.Tests.Player;

public class RopeManagerTests
{
    private static (Runtime rt, RopeManager ropes, LineRenderer line) Fixture()
    {
        var rt = new Runtime(new RuntimeOptions { dataDirectory = Path.Combine(Path.GetTempPath(), "highline-rope-" + Guid.NewGuid().ToString("N")) });
        var line = new GameObject("Rope").AddComponent<LineRenderer>();
        line.positionCount = 2;
        var ropes = new GameObject("RopeManager").AddComponent<RopeManager>();
        ropes.RopeScriptableObjectManager = RopeCatalogue.Build();
        ropes.ropeLineRenderer = line;
        // The catalogue and line are assigned before this first frame, so the manager already has
        // both when it runs.
        rt.Step();
        return (rt, ropes, line);
    }

    [Fact]
    public void Catalogue_starts_with_the_default_rope_and_has_the_racers_look_at_index_four()
    {
        var list = RopeCatalogue.Build().RopeSkinList;
        Assert.Equal(RopeCatalogue.DefaultRope, list[0].name);
        Assert.True(list.Count > RopeManager.AiRopeSkinIndex);
        // Looks are chosen by name, so two with the same name would make the key ambiguous.
        Assert.Equal(list.Count, list.Select(s => s.name).Distinct().Count());
    }

    [Fact]
    public void An_unknown_key_leaves_the_rope_as_it_was()
    {
        var (_, ropes, line) = Fixture();
        // A known look goes on first, so there is a material to compare; Assert.Same then demands
        // the very same object.
        ropes.SetRopeSkin("rope_candy");
        Material before = line.material!;
        ropes.SetRopeSkin("no_such_rope");
        Assert.Same(before, line.material);
    }

    [Fact]
    public void A_look_goes_on_the_line_own_copy_and_never_changes_the_catalogue()
    {
        var (_, ropes, line) = Fixture();
        RopeSkin candy = ropes.RopeScriptableObjectManager.RopeSkinList[1];
        ropes.SetRopeSkin(line, 1);
        Assert.NotSame(candy.ropeMaterial, line.material);
        Assert.Same(candy.materialMainTexture, line.material!.mainTexture);
        // The texture went to the line's material only. Written to the catalogue's material, it
        // would show on whatever else uses that material.
        Assert.Null(candy.ropeMaterial.mainTexture);
        Assert.Equal(candy.mat_tiling, line.material.mainTextureScale);
    }

    [Fact]
    public void Animated_look_scrolls_and_wraps_back_to_zero()
    {
        var (rt, ropes, line) = Fixture();
        ropes.SetRopeSkin("rope_fire"); // 1.6 per second along -x... direction (-1, 0)
        Assert.True(ropes.IsAnimated);
        Assert.Equal(LineTextureMode.Tile, line.textureMode);
        // Flips the scroll to positive so the offset counts up from 0 to 1.
        ropes.currentOffsetDirectionX = 1f;
        rt.Run(30); // 0.5 s at 1.6: offset 0.8
        Assert.InRange(line.material!.mainTextureOffset.X, 0.75f, 0.85f);
        // At 1.6 per second the offset reaches 1 after 37.5 frames, so by frame 40 it has wrapped
        // and is again close to zero.
        rt.Run(10); // crosses 1 and starts over
        Assert.InRange(line.material.mainTextureOffset.X, 0f, 0.3f);
    }

    [Fact]
    public void Shop_preview_raises_the_rope_and_hides_it_again()
    {
        var (_, ropes, line) = Fixture();
        ropes.ShowRopeInShop(true);
        Assert.Equal(new Vector3(-2.5f, 28f, -112.6612f), line.GetPosition(1));
        // Hiding puts both ends on the same point, which leaves the line no length.
        ropes.ShowRopeInShop(false);
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        Assert.Equal(Vector3.Zero, line.GetPosition(1));
    }
}
