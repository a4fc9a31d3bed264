/*
 * Checks that overlap and ray queries test the exact shape of colliders at their present
 * placement, and return them in creation order. Most tests build colliders in a fresh world and
 * query straight away without stepping the runtime, so moves, switches and destruction must show
 * in the very next query. Several query once before the change, so that the collider is already
 * indexed and a stale entry would be noticed. The theory data describes shapes as plain values,
 * which become colliders only inside the test.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using static CoreIsles.Engine.Tests.Physics.PhysicsScene;

namespace CoreIsles.Engine.Tests.Physics;

using Physics = CoreIsles.Engine.Physics.Physics;

public class OverlapTests
{
    /// <summary>
    /// Holds a description and not a collider, since theory data is made apart from the test body
    /// and Build has to run after the world is reset. For a sphere only Size.X counts, as the
    /// radius; for a box Size holds full edge lengths.
    /// </summary>
    public record Shape(bool IsBox, Vector3 Position, Vector3 Size, float Yaw = 0f)
    {
        public Collider Build() => IsBox ? Box("target", Position, Size, Yaw) : Sphere("target", Position, Size.X);

        public override string ToString() => $"{(IsBox ? "box" : "sphere")} {Position} {Size} yaw {Yaw}";
    }

    private static Shape S(float x, float z, float r) => new(false, new Vector3(x, 0, z), new Vector3(r));

    /// <summary>
    /// Sizes are full lengths, so a box of 2 reaches 1 from its centre. The height is fixed at 1,
    /// as the cases vary only in the x-z plane.
    /// </summary>
    private static Shape B(float x, float z, float sx, float sz, float yaw = 0f) => new(true, new Vector3(x, 0, z), new Vector3(sx, 1, sz), yaw);

    // Sphere query at (x, 0, z) with radius r.
    public static TheoryData<Shape, float, float, float, bool> SphereCases => new()
    {
        { S(0, 0, 1), 1.9f, 0, 1, true },
        { S(0, 0, 1), 2.1f, 0, 1, false },
        { B(0, 0, 2, 2), 1.4f, 0, 0.5f, true },
        { B(0, 0, 2, 2), 1.6f, 0, 0.5f, false },
        { B(0, 0, 2, 2), 1.4f, 1.4f, 0.5f, false },     // inside the sphere's box, off the rounded corner
        { B(0, 0, 4, 0.2f, 45), 1.2f, -1.2f, 0.3f, true }, // along the turned long side
        { B(0, 0, 4, 0.2f, 45), 1.2f, 1.2f, 0.3f, false }, // inside its bounds, beside the thin box
        { S(45, 45, 1), 39.5f, 45, 5, true },            // across a cell border
    };

    /// <summary>
    /// The corner case: the box corner is at (1, 1) and the query at (1.4, 1.4), so the gap is 0.4
    /// * 1.414 = 0.57, more than the radius of 0.5. In the turned cases a yaw of 45 sends the long
    /// side towards +x and -z; the query centre is 1.7 from the middle, within the half length of 2
    /// but far beyond the half thickness of 0.1.
    /// </summary>
    [Theory]
    [MemberData(nameof(SphereCases))]
    public void Sphere_overlap_uses_the_exact_shape(Shape shape, float x, float z, float r, bool expected)
    {
        Fresh.World();
        var target = shape.Build();
        Assert.Equal(expected, Physics.OverlapSphere(new Vector3(x, 0, z), r).Contains(target));
    }

    // Box query at (x, 0, z), half extents (hx, 0.5, hz), turned by yaw.
    public static TheoryData<Shape, float, float, float, float, float, bool> BoxCases => new()
    {
        { B(0, 1.5f, 0.2f, 0.2f), 0, 0, 2, 0.1f, 90, true },   // the turned query lies along z
        { B(1.5f, 0, 0.2f, 0.2f), 0, 0, 2, 0.1f, 90, false },  // an unturned query would reach it
        { B(1.15f, 0, 1, 1, 45), 0, 0, 0.5f, 0.5f, 0, true },  // corner of the turned box pokes in
        { B(1.25f, 0, 1, 1, 45), 0, 0, 0.5f, 0.5f, 0, false },
        { B(0.8f, 0.8f, 1, 1, 45), 0, 0, 0.5f, 0.5f, 0, true },
        { B(0.9f, 0.9f, 1, 1, 45), 0, 0, 0.5f, 0.5f, 0, false }, // bounds meet, the diagonal separates them
        { S(0, 3, 1), 0, 0, 0.5f, 2.1f, 0, true },
        { S(2, 3, 1), 0, 0, 1, 2, 0, false },                   // near the corner, not touching
    };

    /// <summary>
    /// A unit box turned by 45 reaches 0.707 along x, so from 1.15 it comes to 0.443, inside the
    /// query's 0.5, and from 1.25 only to 0.543. On the diagonal the two reach 0.707 + 0.5 = 1.207
    /// together: centres at (0.8, 0.8) are 1.131 apart and touch, those at (0.9, 0.9) are 1.273
    /// apart and do not. The last sphere is 1.414 from the corner (1, 2), more than its radius of
    /// 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoxCases))]
    public void Box_overlap_honours_orientation(Shape shape, float x, float z, float hx, float hz, float yaw, bool expected)
    {
        Fresh.World();
        var target = shape.Build();
        var hits = Physics.OverlapBox(new Vector3(x, 0, z), new Vector3(hx, 0.5f, hz), Yaw(yaw));
        Assert.Equal(expected, hits.Contains(target));
    }

    [Theory]
    [InlineData(2.3f, 0f, true)]
    [InlineData(0f, 1f, false)] // the parent stretches x only
    public void Shapes_follow_the_lossy_scale(float x, float z, bool expected)
    {
        Fresh.World();
        var parent = new GameObject("parent");
        parent.transform.localScale = new Vector3(4, 1, 1);
        var box = new GameObject("box", null, parent.transform).AddComponent<BoxCollider>();
        // The query reaches back to 1.9 on x, which the box covers only when stretched, and to 0.6
        // on z, which it must not cover.
        Assert.Equal(expected, Physics.OverlapSphere(new Vector3(x, 0, z), 0.4f).Contains(box));
        var sphere = Sphere("ball", new Vector3(100, 0, 0), 0.5f);
        sphere.transform.localScale = new Vector3(1, 4, 1);
        // Only y is scaled, yet the sphere must be hit from the side: the gap to cover on x is 2.4
        // - 0.5 = 1.9, and the radius becomes 0.5 * 4 = 2. The largest axis scale therefore
        // applies in all directions.
        Assert.Contains(sphere, Physics.OverlapSphere(new Vector3(102.4f, 0, 0), 0.5f));
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    [InlineData("object destroyed")]
    [InlineData("collider destroyed")]
    public void Switched_off_colliders_do_not_count(string how)
    {
        Fresh.World();
        var parent = new GameObject("parent");
        var c = Sphere("c", Vector3.Zero, 1);
        c.transform.SetParent(parent.transform);
        // Shows that the collider is found, and so indexed, before it is switched off; without
        // this the empty results below would prove nothing.
        Assert.Single(Physics.OverlapSphere(Vector3.Zero, 1));
        switch (how)
        {
            case "collider disabled": c.enabled = false; break;
            case "object inactive": c.gameObject.SetActive(false); break;
            case "parent inactive": parent.SetActive(false); break;
            case "object destroyed": EngineObject.Destroy(c.gameObject); break;
            case "collider destroyed": EngineObject.Destroy(c); break;
        }
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 1));
        Assert.Empty(Physics.RaycastAll(new Ray(new Vector3(0, 0, -5), Vector3.UnitZ)));
        // The world's own list must be empty too, so filtering switched-off colliders out of the
        // results would not be enough.
        Assert.Empty(Runtime.Current.Service<PhysicsWorld>().Colliders);
    }

    [Fact]
    public void A_collider_switched_back_on_counts_again_where_it_now_is()
    {
        Fresh.World();
        var c = Sphere("c", Vector3.Zero, 1);
        c.enabled = false;
        // The move happens while the collider is off, so enabling it must take the current
        // position and not the one it was last indexed at.
        c.transform.position = new Vector3(100, 0, 100);
        c.enabled = true;
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 1));
        Assert.Single(Physics.OverlapSphere(new Vector3(100, 0, 100), 1));
    }

    [Fact]
    public void Moved_and_resized_colliders_are_found_at_their_new_place()
    {
        Fresh.World();
        var box = Box("b", new Vector3(10, 0, 10), Vector3.One);
        Assert.Single(Physics.OverlapSphere(new Vector3(10, 0, 10), 0.1f));
        box.transform.position = new Vector3(250, 0, 250);
        Assert.Empty(Physics.OverlapSphere(new Vector3(10, 0, 10), 0.1f));
        Assert.Single(Physics.OverlapSphere(new Vector3(250, 0, 250), 0.1f));
        box.size = new Vector3(100, 1, 100);
        // The box now spans 200 to 300 on x, so the query at 295 lies far from its centre and is
        // found only if the new size was indexed as well.
        Assert.Single(Physics.OverlapSphere(new Vector3(295, 0, 250), 0.1f));
        // Changing the cell size after colliders were indexed must not lose them: the query at 205
        // is answered with the new grid.
        Runtime.Current.Service<PhysicsWorld>().CellSize = 7f;
        Assert.Single(Physics.OverlapSphere(new Vector3(205, 0, 250), 0.1f));
        box.enabled = false;
        Assert.Empty(Physics.OverlapSphere(new Vector3(205, 0, 250), 0.1f));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("scaled")]
    public void A_change_of_the_parent_after_a_query_moves_the_shapes_the_queries_test(string change)
    {
        Fresh.World();
        // A long thin box along x under a parent; the first query indexes it where it stands.
        var parent = new GameObject("parent");
        var box = new GameObject("box", null, parent.transform).AddComponent<BoxCollider>();
        box.size = new Vector3(20, 1, 1);
        var ball = new GameObject("ball", null, parent.transform).AddComponent<SphereCollider>();
        ball.radius = 1f;
        // The ball is offset from its transform, so turning the parent moves it even though the
        // transform's own position stays the same.
        ball.center = new Vector3(0, 0, -5);
        Assert.Single(Physics.OverlapSphere(new Vector3(9, 0, 0), 0.1f));
        Assert.Single(Physics.OverlapSphere(new Vector3(0, 0, -5), 0.1f));
        Vector3 boxPoint, ballPoint;
        switch (change)
        {
            case "moved":
                parent.transform.position = new Vector3(100, 0, 0);
                (boxPoint, ballPoint) = (new Vector3(109, 0, 0), new Vector3(100, 0, -5));
                break;
            case "turned":
                // A yaw of 90 takes +x to -z and -z to -x, so the point 9 along the box goes to
                // (0, 0, -9) and the ball's centre to (-5, 0, 0).
                parent.transform.rotation = Yaw(90);
                (boxPoint, ballPoint) = (new Vector3(0, 0, -9), new Vector3(-5, 0, 0));
                break;
            default:
                parent.transform.localScale = new Vector3(2, 2, 2);
                (boxPoint, ballPoint) = (new Vector3(19, 0, 0), new Vector3(0, 0, -10));
                break;
        }
        // The old point is still covered only after scaling, when the box reaches 20 each way.
        // Moved, it spans 90 to 110, and turned, it lies along z.
        Assert.Equal(change == "scaled", Physics.OverlapSphere(new Vector3(9, 0, 0), 0.1f).Length == 1);
        Assert.Equal(new[] { box }, Physics.OverlapSphere(boxPoint, 0.1f));
        Assert.Equal(new[] { ball }, Physics.OverlapSphere(ballPoint, 0.1f));
        Assert.True(Physics.Raycast(new Ray(boxPoint + new Vector3(0, 10, 0), -Vector3.UnitY), out var hit));
        Assert.Same(box, hit.collider);
    }

    [Fact]
    public void Overlaps_list_colliders_in_creation_order_once_per_collider()
    {
        Fresh.World();
        // Made far to near across several cells, so grid order differs from creation order.
        var far = Sphere("far", new Vector3(150, 0, 150), 1);
        var near = Sphere("near", new Vector3(5, 0, 5), 1);
        var twin = Box("twin", new Vector3(80, 0, 80), Vector3.One);
        // A second collider on the same object, made before mid. The name therefore appears twice
        // in the results, once for each collider.
        twin.gameObject.AddComponent<SphereCollider>();
        var mid = Sphere("mid", new Vector3(60, 0, 20), 1);
        var hits = Physics.OverlapSphere(new Vector3(80, 0, 80), 200);
        Assert.Equal(new[] { "far", "near", "twin", "twin", "mid" }, Names(hits));
        Assert.Equal(hits.OrderBy(c => c.InstanceId), hits);
        // The half extents of 150 contain all the colliders at any yaw, so this compares only the
        // order and the count with the sphere query.
        var box = Physics.OverlapBox(new Vector3(80, 0, 80), new Vector3(150, 1, 150), Yaw(30));
        Assert.Equal(new Collider[] { far, near, twin, twin.GetComponent<SphereCollider>()!, mid }, box);
    }

    [Fact]
    public void A_search_by_tag_finds_what_the_overlap_finds_of_those_tags_in_the_same_order()
    {
        Fresh.World();
        var made = new List<Collider>();
        var tags = new[] { "bld", "grd", "wll", "Untagged" };
        for (var k = 0; k < 40; k++)
        {
            var c = k % 3 == 0 ? (Collider)Box("o" + k, new Vector3(k * 7 % 90, 0, k * 13 % 90), new Vector3(3, 2, 3), k * 11)
                : Sphere("o" + k, new Vector3(k * 11 % 90, 0, k * 5 % 90), 1 + k % 4);
            c.gameObject.tag = tags[k % tags.Length];
            // The extra collider shares the object's tag and stays enabled when the first one is
            // switched off below, so one object can have both a live and a dead collider.
            if (k % 5 == 0) c.gameObject.AddComponent<SphereCollider>().radius = 2;
            if (k % 7 == 0) c.enabled = false;
            made.Add(c);
        }
        made[3].gameObject.tag = "grd";                      // retagged after it was made
        var results = new List<Collider>();
        // The queries range from a radius that takes in everything to a tiny one at the origin,
        // where the box of k = 0 is off and its added sphere is the one to find.
        foreach (var (x, z, r) in new[] { (40f, 40f, 30f), (10f, 80f, 15f), (45f, 45f, 200f), (0f, 0f, 0.5f) })
        {
            var expected = Physics.OverlapSphere(new Vector3(x, 0, z), r).Where(c => c.gameObject.tag is "bld" or "grd").ToArray();
            // The same results list serves all rounds, so the search must replace its contents;
            // appending would leave the hits of the round before.
            Physics.OverlapSphereTagged(new Vector3(x, 0, z), r, "bld", "grd", results);
            Assert.Equal(expected, results);
            var list = new List<Collider>();
            Physics.OverlapSphere(new Vector3(x, 0, z), r, list);
            Assert.Equal(Physics.OverlapSphere(new Vector3(x, 0, z), r), list);
        }
    }

    [Fact]
    public void Copies_carry_their_own_colliders()
    {
        Fresh.World();
        var original = Sphere("unit", Vector3.Zero, 1, trigger: true);
        var copy = EngineObject.Instantiate(original.gameObject, new Vector3(50, 0, 50), Quaternion.Identity);
        var copied = copy.GetComponent<SphereCollider>()!;
        Assert.Equal(new[] { copied }, Physics.OverlapSphere(new Vector3(50, 0, 50), 0.5f));
        // The copy must own its collider: destroying the original may empty the origin but not the
        // place of the copy.
        EngineObject.Destroy(original.gameObject);
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 0.5f));
        Assert.Equal(new[] { copied }, Physics.OverlapSphere(new Vector3(50, 0, 50), 0.5f));
        // Leaving triggers out hides the copy, which shows that the trigger flag was copied along
        // with the shape.
        Assert.Empty(Physics.OverlapSphere(new Vector3(50, 0, 50), 0.5f, includeTriggers: false));
    }
}
