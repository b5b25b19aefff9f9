/*
 * Pins down who owns a renderer's material. Reading material or materials gives the renderer its
 * own copy, while sharedMaterial hands out whatever is in use without copying. The tests change or
 * replace one side and check that the other is untouched. The last test covers Material itself:
 * its version counter and Clone.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class MaterialInstanceTests : RenderingFixture
{
    [Fact]
    public void OwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        var shared = new Material("Grip", Color.red);
        var a = Make<MeshRenderer>("a");
        var b = Make<MeshRenderer>("b");
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;

        // The first read makes the copy and puts it in the slot, which is why sharedMaterial
        // returns the same object afterwards.
        Material own = a.material;
        own.color = Color.green;

        Assert.NotSame(shared, own);
        Assert.Same(own, a.material);
        Assert.Same(own, a.sharedMaterial);
        Assert.Equal(Color.red, shared.color);
        // Reading through a must not change what b uses.
        Assert.Same(shared, b.sharedMaterial);
        Assert.Equal("Grip (Instance)", own.name);
    }

    [Fact]
    public void AssignedMaterialIsUsedAsIsAndSharingAgainDropsOwnership()
    {
        var r = Make<MeshRenderer>();
        var mine = new Material("Mine");
        r.material = mine;
        Assert.Same(mine, r.material);

        var shared = new Material("Shared");
        r.sharedMaterial = shared;
        // Assigning a shared material ends the ownership gained above, so the next read has to
        // copy again.
        Assert.NotSame(shared, r.material);
    }

    [Fact]
    public void MaterialsCopiesEverySlotAndExtraSlotsStayReadable()
    {
        var body = new Material("Body");
        var glow = new Material("Glow", MaterialShader.Additive);
        var r = Make<MeshRenderer>();
        r.sharedMaterials = new Material?[] { body, glow };

        Material[] own = r.materials;

        Assert.Equal(2, r.materialCount);
        Assert.NotSame(body, own[0]);
        Assert.NotSame(glow, own[1]);
        Assert.Same(own[1], r.GetSharedMaterial(1));
        Assert.Equal(MaterialShader.Additive, own[1].shader);
        // A slot past the end reads as null and does not throw.
        Assert.Null(r.GetSharedMaterial(2));
    }

    [Fact]
    public void EveryChangeBumpsTheVersionAndCloneCopiesEveryProperty()
    {
        var tex = new Texture2D("t", 2, 2);
        var m = new Material("m");
        int v = m.version;
        m.color = Color.blue;
        m.mainTexture = tex;
        m.mainTextureOffset = new(0.5f, 0f);
        m.mainTextureScale = new(2f, 3f);
        m.emission = Color.white;
        m.shader = MaterialShader.Transparent;
        m.doubleSided = true;
        // Seven assignments, seven steps: a property that forgot to raise the version would leave
        // the sum short.
        Assert.Equal(v + 7, m.version);

        Material c = m.Clone();
        Assert.Equal((m.color, m.mainTexture, m.mainTextureOffset, m.mainTextureScale, m.emission, m.shader, m.doubleSided),
            (c.color, c.mainTexture, c.mainTextureOffset, c.mainTextureScale, c.emission, c.shader, c.doubleSided));
    }
}
