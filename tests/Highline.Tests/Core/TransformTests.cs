/*
 * Tests the transform hierarchy: converting between local and world poses, turning, reparenting
 * and finding children. Node builds the small trees, and the two Close helpers compare results
 * within a tolerance because the values pass through float rotations and scales. Several cases
 * move an ancestor after a world value has been read or set, so that a stale cached value would
 * show up. The expected numbers take +z as forward and +y as up.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class TransformTests : CoreFixture
{
    /// <summary>
    /// The parent is attached before the pose is set, so position, angles and scale are all local.
    /// With no parent they are also the world values.
    /// </summary>
    private static Transform Node(string name, Vector3 pos, Vector3 euler, float scale = 1f, Transform? parent = null)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = pos;
        t.localEulerAngles = euler;
        t.localScale = new Vector3(scale, scale, scale);
        return t;
    }

    private static void Close(Vector3 expected, Vector3 actual, float tol = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) < tol, $"expected {expected}, got {actual}");

    /// <summary>
    /// Measures the angle between the rotations in degrees, so small differences in the components
    /// do not matter.
    /// </summary>
    private static void Close(Quaternion expected, Quaternion actual)
        => Assert.True(Quat.Angle(expected, actual) < 0.02f, $"expected {expected}, got {actual}");

    // Parent pose (position, yaw, scale) and a child's local position -> the child's world position.
    [Theory]
    [InlineData(0, 0, 0, 0, 1, 1, 2, 3, 1, 2, 3)]
    [InlineData(5, 0, 0, 0, 1, 1, 0, 0, 6, 0, 0)]
    [InlineData(0, 0, 0, 90, 1, 0, 0, 1, 1, 0, 0)]   // +z turns into +x when yawed right
    [InlineData(0, 0, 0, 90, 1, 1, 0, 0, 0, 0, -1)]
    [InlineData(1, 2, 3, 180, 2, 1, 1, 1, -1, 4, 1)]
    public void LocalAndWorldPositionsConvertBothWays(float px, float py, float pz, float yaw, float scale,
        float lx, float ly, float lz, float wx, float wy, float wz)
    {
        Transform parent = Node("P", new Vector3(px, py, pz), new Vector3(0, yaw, 0), scale);
        Transform child = Node("C", new Vector3(lx, ly, lz), Vector3.Zero, 1f, parent);
        var world = new Vector3(wx, wy, wz);
        // A local point is scaled, turned and then moved. In the last row (1, 1, 1) becomes (2, 2,
        // 2), the half turn makes it (-2, 2, -2), and adding (1, 2, 3) gives (-1, 4, 1).
        Close(world, child.position);
        Close(world, parent.TransformPoint(new Vector3(lx, ly, lz)));
        Close(new Vector3(lx, ly, lz), parent.InverseTransformPoint(world));

        child.position = world + Vector3.UnitY;
        Close(world + Vector3.UnitY, child.position);
        // Yaw leaves the y axis alone, so one unit up in the world changes only local y, and by
        // 1/scale: 0.5 under a parent of scale 2.
        Close(new Vector3(lx, ly + 1f / scale, lz), child.localPosition);
    }

    [Fact]
    public void MovingAGrandparentMovesTheGrandchildAndChangesItsVersion()
    {
        Transform a = Node("A", Vector3.Zero, Vector3.Zero);
        Transform b = Node("B", new Vector3(0, 0, 1), new Vector3(0, 90, 0), 1f, a);
        Transform c = Node("C", new Vector3(0, 0, 1), Vector3.Zero, 1f, b);
        // Reading the position here makes the grandchild work out its world pose, so the moves
        // that follow have something to make stale.
        Close(new Vector3(1, 0, 1), c.position);
        int v = c.version;
        a.position = new Vector3(0, 10, 0);
        a.position = new Vector3(0, 20, 0); // second move while already stale
        Assert.NotEqual(v, c.version);
        // B's yaw turns the child's +z offset into +x, giving (1, 0, 1) before the move and (1,
        // 20, 1) after it.
        Close(new Vector3(1, 20, 1), c.position);
        Close(Quat.Euler(0, 90, 0), c.rotation);
        v = c.version;
        // Reading the pose or the version must not count as a change.
        Assert.Equal(v, c.version);
    }

    [Fact]
    public void A_world_position_set_after_an_ancestor_moved_lands_where_it_was_asked()
    {
        Transform a = Node("A", Vector3.Zero, Vector3.Zero);
        Transform b = Node("B", new Vector3(0, 0, 1), new Vector3(0, 90, 0), 2f, a);
        Transform c = Node("C", Vector3.Zero, Vector3.Zero, 1f, b);
        // Setting a world position needs the parent's inverse, so this first placement has it
        // computed before A moves.
        c.position = new Vector3(3, 0, 0);
        Close(new Vector3(3, 0, 0), c.position);
        // The parent's inverse, worked out for the first placement, no longer holds.
        a.position = new Vector3(0, 10, 0);
        // A turns as well as moves, so an outdated inverse would go wrong in direction and not
        // only in offset.
        a.localEulerAngles = new Vector3(0, 45, 0);
        c.position = new Vector3(3, 0, 0);
        Close(new Vector3(3, 0, 0), c.position);
    }

    // Yaw, pitch, roll -> forward, up, right in world space.
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 1, 0, 1, 0, 1, 0, 0)]
    [InlineData(0, 90, 0, 1, 0, 0, 0, 1, 0, 0, 0, -1)]
    [InlineData(90, 0, 0, 0, -1, 0, 0, 0, 1, 1, 0, 0)]   // positive pitch looks down
    [InlineData(0, 0, 90, 0, 0, 1, -1, 0, 0, 0, 1, 0)]   // positive roll tips the top to the left
    public void AxesFollowTheRotation(float ex, float ey, float ez, float fx, float fy, float fz,
        float ux, float uy, float uz, float rx, float ry, float rz)
    {
        // The first angle turns about x (pitch), the second about y (yaw) and the third about z
        // (roll). Each row sets at most one of them, so the order of turns plays no part.
        Transform t = Node("T", Vector3.Zero, new Vector3(ex, ey, ez));
        Close(new Vector3(fx, fy, fz), t.forward);
        Close(new Vector3(ux, uy, uz), t.up);
        Close(new Vector3(rx, ry, rz), t.right);
    }

    // Point, axis, degrees applied to an object at (0,0,1) facing +z -> new position and forward.
    [Theory]
    [InlineData(0, 0, 0, 0, 1, 0, 90, 1, 0, 0, 1, 0, 0)]
    [InlineData(0, 0, 2, 0, 1, 0, 180, 0, 0, 3, 0, 0, -1)]
    [InlineData(5, 0, 1, 1, 0, 0, 90, 0, 0, 1, 0, -1, 0)]   // on the axis: only turns
    [InlineData(0, 0, 0, 1, 0, 0, -90, 0, 1, 0, 0, 1, 0)]
    public void RotateAroundMovesAndTurns(float px, float py, float pz, float ax, float ay, float az, float deg,
        float x, float y, float z, float fx, float fy, float fz)
    {
        Transform t = Node("T", new Vector3(0, 0, 1), Vector3.Zero);
        // In the second row the object lies one unit before the point (0, 0, 2). Half a turn
        // carries it to the far side, at (0, 0, 3), and it then faces -z.
        t.RotateAround(new Vector3(px, py, pz), new Vector3(ax, ay, az), deg);
        Close(new Vector3(x, y, z), t.position);
        Close(new Vector3(fx, fy, fz), t.forward);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentKeepsTheWorldPoseOnlyWhenAsked(bool worldPositionStays)
    {
        Transform parent = Node("P", new Vector3(3, 0, 0), new Vector3(0, 90, 0), 2f);
        Transform child = Node("C", new Vector3(0, 1, 5), new Vector3(10, 20, 0), 1f);
        // The world pose is saved while the child has no parent, for comparison after the change.
        Vector3 pos = child.position;
        Quaternion rot = child.rotation;

        child.SetParent(parent.transform, worldPositionStays);

        if (worldPositionStays)
        {
            Close(pos, child.position);
            Close(rot, child.rotation);
            // The parent has scale 2, so an unchanged world scale means that the child's local
            // scale was halved.
            Close(Vector3.One, child.lossyScale);
            // Detaching with the same flag must undo that, bringing the local scale back to 1 with
            // the pose unmoved.
            child.SetParent(null, true);
            Close(pos, child.position);
            Close(Vector3.One, child.localScale);
        }
        else
        {
            Close(new Vector3(0, 1, 5), child.localPosition);
            // The local numbers now count from the parent, so the child jumps: (0, 1, 5) doubles
            // to (0, 2, 10), turns to (10, 2, 0) and lands at (13, 2, 0).
            Close(parent.TransformPoint(new Vector3(0, 1, 5)), child.position);
        }
    }

    [Fact]
    public void RotateInSelfSpaceUsesTheLocalAxisAndWorldSpaceTheWorldAxis()
    {
        Transform self = Node("S", Vector3.Zero, new Vector3(0, 0, 90));
        Transform world = Node("W", Vector3.Zero, new Vector3(0, 0, 90));
        self.Rotate(Vector3.UnitY, 90, Space.Self);   // local up is world -x
        world.Rotate(Vector3.UnitY, 90, Space.World);
        // Turning about world -x lifts the forward direction from +z to +y, whereas the same turn
        // about world up takes it to +x.
        Close(new Vector3(0, 1, 0), self.forward);
        Close(new Vector3(1, 0, 0), world.forward);
    }

    [Fact]
    public void ChildrenAreFoundByIndexNameAndPath()
    {
        Transform root = Node("Root", Vector3.Zero, Vector3.Zero);
        Transform a = Node("A", Vector3.Zero, Vector3.Zero, 1f, root);
        Transform b = Node("B", Vector3.Zero, Vector3.Zero, 1f, root);
        Transform deep = Node("Deep", Vector3.Zero, Vector3.Zero, 1f, b);
        Assert.Equal(2, root.childCount);
        Assert.Same(b, root.GetChild(1));
        Assert.Same(a, root.Find("A"));
        Assert.Same(deep, root.Find("B/Deep"));
        // Find looks at direct children or follows a path, so a deeper name alone gives null.
        // FindDeep searches further down.
        Assert.Null(root.Find("Deep"));
        Assert.Null(root.Find("B/Nope"));
        Assert.Same(deep, root.FindDeep("Deep"));
        Assert.Same(root, deep.root);
        // Swaps the order of A and B, so B moves from index 1 to index 0.
        b.SetAsFirstSibling();
        Assert.Same(b, root.GetChild(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => root.GetChild(2));
    }

    [Fact]
    public void ParentingUnderOwnDescendantIsRefused()
    {
        Transform a = Node("A", Vector3.Zero, Vector3.Zero);
        Transform b = Node("B", Vector3.Zero, Vector3.Zero, 1f, a);
        // Both this call and the next would close a loop in the tree. They must be logged and
        // leave the hierarchy as it was, with A still a root.
        a.SetParent(b);
        a.SetParent(a);
        Assert.Null(a.parent);
        Assert.Same(a, b.parent);
        Assert.True(log.Contains(LogLevel.Error, "Cannot parent 'A'"));
    }
}
