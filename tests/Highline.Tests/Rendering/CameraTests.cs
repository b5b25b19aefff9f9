/*
 * Checks camera selection, layer culling and the conversions between world, viewport and screen.
 * MakeCamera creates live cameras with a chosen tag, depth and enabled flag; the static
 * Camera.main and Camera.allCameras then have to reflect them. The projection tests rely on the
 * default 60-degree view and a 1080 by 1920 portrait screen.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class CameraTests : RenderingFixture
{
    private static Camera MakeCamera(string name, string tag = GameObject.Untagged, float depth = 0f, bool enabled = true)
    {
        var c = Make<Camera>(name);
        c.tag = tag;
        c.depth = depth;
        c.enabled = enabled;
        return c;
    }

    /// <summary>
    /// With two tagged cameras the one of lower depth wins, as in the fourth row. With no live
    /// camera main is null, which the test turns into an empty name.
    /// </summary>
    [Theory]
    // cameras as name:tag:depth:enabled; expected main
    [InlineData("a:-:0:1,b:MainCamera:5:1", "b")]
    [InlineData("a:-:3:1,b:-:1:1", "b")]          // no tag: first in draw order
    [InlineData("a:MainCamera:0:0,b:-:0:1", "b")] // a disabled main camera is not main
    [InlineData("a:MainCamera:2:1,b:MainCamera:1:1", "b")]
    [InlineData("a:-:0:0", "")]
    public void MainIsTheTaggedLiveCameraElseTheFirstLiveOne(string setup, string expected)
    {
        foreach (string entry in setup.Split(','))
        {
            string[] p = entry.Split(':');
            // A dash stands for no tag, and the invariant culture keeps depths parsing alike on
            // machines with other decimal signs.
            MakeCamera(p[0], p[1] == "-" ? GameObject.Untagged : p[1], float.Parse(p[2], System.Globalization.CultureInfo.InvariantCulture), p[3] == "1");
        }
        Assert.Equal(expected, Camera.main?.name ?? "");
    }

    [Fact]
    public void AllCamerasFollowDepthAndUpdateWhenDepthOrLivenessChanges()
    {
        var a = MakeCamera("a", depth: 2f);
        var b = MakeCamera("b", depth: 1f);
        var c = MakeCamera("c", depth: 1f);
        // b and c share depth 1 and keep the order they were created in.
        Assert.Equal(new[] { "b", "c", "a" }, Camera.allCameras.Select(x => x.name));

        a.depth = -1f;
        // Deactivating the object takes its camera off the list although the camera's own enabled
        // flag is still true.
        b.gameObject.SetActive(false);
        Assert.Equal(new[] { "a", "c" }, Camera.allCameras.Select(x => x.name));
        Assert.Equal(2, Camera.allCamerasCount);
    }

    [Fact]
    public void CullingMaskSelectsLayers()
    {
        var cam = MakeCamera("cam");
        // Bit n stands for layer n, so this mask admits layers 0 and 8 only.
        cam.cullingMask = new LayerMask((1 << 0) | (1 << 8));
        Assert.True(cam.Sees(0));
        Assert.True(cam.Sees(8));
        Assert.False(cam.Sees(5));
        cam.cullingMask = LayerMask.Nothing;
        Assert.False(cam.Sees(0));
    }

    /// <summary>
    /// 0.57735 is tan 30°, half the vertical view, and 0.5625 is 1080 / 1920. One unit right at
    /// distance 10 gives 0.5 + 0.05 / 0.57735 / 0.5625, about 0.654; one unit up gives about 0.587.
    /// </summary>
    [Theory]
    // world point seen by a camera at the origin looking along +z; expected viewport x, y (z is the distance)
    [InlineData(0f, 0f, 10f, 0.5f, 0.5f)]
    [InlineData(1f, 0f, 10f, 0.5f + 0.5f / 10f / 0.57735f / 0.5625f, 0.5f)] // +x is on the right
    [InlineData(0f, 1f, 10f, 0.5f, 0.5f + 0.5f / 10f / 0.57735f)]           // +y is up
    public void WorldToViewportIsLeftHanded(float x, float y, float z, float vx, float vy)
    {
        var cam = MakeCamera("cam");
        Vector3 v = cam.WorldToViewportPoint(new Vector3(x, y, z));
        Assert.Equal(vx, v.X, 3);
        Assert.Equal(vy, v.Y, 3);
        Assert.Equal(z, v.Z, 3);
    }

    [Fact]
    public void ScreenRaysGoBackThroughTheirPixels()
    {
        var cam = MakeCamera("cam");
        cam.transform.position = new Vector3(3f, 10f, -5f);
        cam.transform.rotation = Quat.Euler(20f, 30f, 0f);
        // The centre, two opposite corners and an off-centre pixel, seen from a moved and turned
        // camera, so errors in position, rotation or aspect would show.
        foreach (var px in new[] { new Vector2(540f, 960f), new Vector2(0f, 0f), new Vector2(1080f, 1920f), new Vector2(200f, 1500f) })
        {
            Ray ray = cam.ScreenPointToRay(px);
            // Any point along the ray must project back to the same pixel; 50 units is just one
            // such distance.
            Vector3 back = cam.WorldToScreenPoint(ray.GetPoint(50f));
            Assert.Equal(px.X, back.X, 1);
            Assert.Equal(px.Y, back.Y, 1);
        }
        // The centre pixel's ray runs along the camera's forward axis.
        Assert.Equal(cam.transform.forward.X, cam.ScreenPointToRay(new Vector2(540f, 960f)).direction.X, 4);
    }
}
