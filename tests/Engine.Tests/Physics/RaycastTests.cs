/*
 * Checks ray queries against boxes and spheres whose hit points can be worked out by hand. Each
 * test makes a fresh world, places colliders with the PhysicsScene helpers and queries at once,
 * without stepping a frame, so new colliders must be visible to queries immediately. Later tests
 * aim at the grid behind the queries with large shapes, long rays and targets in distant cells,
 * and at rays built by a camera.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using static CoreIsles.Engine.Tests.Physics.PhysicsScene;

namespace CoreIsles.Engine.Tests.Physics;

using Physics = CoreIsles.Engine.Physics.Physics;

public class RaycastTests
{
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The shape has its centre at z = 10 and reaches 1 unit towards the ray, so a hit from z = 0
    /// is at 9. Turned by 45 degrees, the box shows an edge at half its diagonal: 10 - 1.4142 =
    /// 8.5858. The normal is ambiguous on that edge, and NaN skips its check.
    /// </summary>
    [Theory]
    // shape, yaw, ray origin z, max distance, expected distance (-1 = miss), expected normal z
    [InlineData("sphere", 0f, 0f, float.PositiveInfinity, 9f, -1f)]
    [InlineData("box", 0f, 0f, float.PositiveInfinity, 9f, -1f)]
    [InlineData("box", 45f, 0f, float.PositiveInfinity, 8.5858f, float.NaN)] // an edge faces the ray
    [InlineData("box", 0f, 0f, 8.9f, -1f, 0f)]                               // beyond the reach
    [InlineData("box", 0f, 10f, float.PositiveInfinity, -1f, 0f)]            // starts inside
    [InlineData("sphere", 0f, 10.5f, float.PositiveInfinity, -1f, 0f)]
    [InlineData("sphere", 0f, 20f, float.PositiveInfinity, -1f, 0f)]         // behind the origin
    public void Ray_hits_report_point_normal_and_distance(string shape, float yaw, float originZ, float maxDistance, float distance, float normalZ)
    {
        Fresh.World();
        Collider target = shape == "box" ? Box("t", new Vector3(0, 0, 10), new Vector3(2), yaw) : Sphere("t", new Vector3(0, 0, 10), 1);
        // Distances must come out in world units although the direction has length 3; an unscaled
        // ray parameter would give 3 instead of 9.
        var ray = new Ray(new Vector3(0, 0, originZ), new Vector3(0, 0, 3)); // not unit on purpose
        var hit = Physics.Raycast(ray, out var info, maxDistance);
        Assert.Equal(distance >= 0, hit);
        if (!hit) return;
        Assert.Same(target, info.collider);
        Assert.Equal(distance, info.distance, 3);
        AssertNear(new Vector3(0, 0, originZ + distance), info.point);
        Assert.Same(target.transform, info.transform);
        if (!float.IsNaN(normalZ)) AssertNear(new Vector3(0, 0, normalZ), info.normal);
    }

    [Fact]
    public void Nearest_hit_wins_and_all_hits_come_nearest_first()
    {
        Fresh.World();
        // Made out of distance order, in different grid cells, plus one trigger.
        Box("at30", new Vector3(30, 1, 5), Vector3.One);
        Box("at10", new Vector3(10, 1, 5), Vector3.One);
        Box("at70", new Vector3(70, 1, 5), Vector3.One);
        Sphere("trigger", new Vector3(20, 1, 5), 1, trigger: true);
        var body = Box("at50", new Vector3(50, 1, 5), Vector3.One).gameObject.AddComponent<Rigidbody>();
        var ray = new Ray(new Vector3(0, 1, 5), Vector3.UnitX);

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Equal("at10", hit.collider.name);
        Assert.Null(hit.rigidbody);
        Assert.Equal(new[] { "at10", "at30", "at50", "at70" }, Physics.RaycastAll(ray).Select(h => h.collider.name));
        // With a reach of 40 the box at 30 is met at 29.5 and the one at 50 is left out at 49.5.
        // The trigger appears just because hitTriggers is set; the default call above skips it.
        Assert.Equal(new[] { "at10", "trigger", "at30" }, Physics.RaycastAll(ray, 40f, hitTriggers: true).Select(h => h.collider.name));
        Assert.True(Physics.Raycast(ray, out var triggerHit, 100f, hitTriggers: true));
        Assert.Equal("at10", triggerHit.collider.name);
        // Index 2 is "at50", the one box given a Rigidbody.
        Assert.Same(body, Physics.RaycastAll(ray)[2].rigidbody);
        Assert.False(Physics.Raycast(new Ray(new Vector3(0, 1, 5), -Vector3.UnitX)));
    }

    [Fact]
    public void A_far_hit_found_in_an_early_cell_does_not_hide_a_nearer_one()
    {
        // The ray passes 45 units from the centre of a sphere of radius 46, so it enters at 60 -
        // sqrt(46² - 45²), about 50.5, while the small box is met at 29.5. A search that stopped
        // at the first cell with a hit would return the sphere.
        Fresh.World();
        // Its bounds reach the ray's first cell, but the ray meets its surface near x = 50.
        Sphere("big", new Vector3(60, 1, 50), 46);
        Box("near", new Vector3(30, 1, 5), Vector3.One);
        Assert.True(Physics.Raycast(new Ray(new Vector3(0, 1, 5), Vector3.UnitX), out var hit));
        Assert.Equal("near", hit.collider.name);
    }

    [Theory]
    [InlineData(400f)]    // indexed in the grid cells
    [InlineData(100000f)] // too big for the cells: checked on every query
    public void Camera_ray_through_the_screen_centre_hits_the_ground(float groundSize)
    {
        Fresh.World();
        Screen.width = 1280;
        Screen.height = 720;
        // The ground is 1 thick and centred at -0.5, which puts its top at y = 0.
        var ground = Box("ground", new Vector3(195, -0.5f, 195), new Vector3(groundSize, 1, groundSize));
        Box("house", new Vector3(195, 2, 300), new Vector3(4, 4, 4));
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(195, 80, 115);
        // The camera is 80 up and 80 back, so it looks down at 45 degrees and its centre ray lands
        // on (195, 0, 195), well before the house.
        cam.transform.LookAt(new Vector3(195, 0, 195));

        Assert.True(Physics.Raycast(cam.ScreenPointToRay(new Vector3(640, 360, 0)), out var hit));
        Assert.Same(ground, hit.collider);
        AssertNear(new Vector3(195, 0, 195), hit.point);
        AssertNear(Vector3.UnitY, hit.normal);
    }

    [Fact]
    public void Orthographic_top_down_camera_ray_lands_under_the_screen_corner()
    {
        Fresh.World();
        Screen.width = 1280;
        Screen.height = 720;
        Box("ground", new Vector3(195, -0.5f, 195), new Vector3(400, 1, 400));
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 10;
        cam.transform.position = new Vector3(195, 50, 195);
        cam.transform.rotation = Transform.LookRotation(-Vector3.UnitY, Vector3.UnitZ);

        Assert.True(Physics.Raycast(cam.ScreenPointToRay(Vector3.Zero), out var hit));
        // Screen (0, 0) is the lower left corner. The half height is 10 and the half width 10 *
        // 1280 / 720 = 17.78, so the ray lands at x = 177.22, z = 185.
        AssertNear(new Vector3(195 - 10 * 1280f / 720f, 0, 185), hit.point);
        // The ray starts on the near plane, so the distance is shorter than the camera's height by
        // that much.
        Assert.Equal(50f - cam.nearClipPlane, hit.distance, 3);
    }

    [Fact]
    public void Long_diagonal_rays_cross_many_cells_and_find_a_far_small_target()
    {
        Fresh.World();
        // These spheres lie on the line x + z = 395, which crosses the ray's diagonal. The closest
        // centre, (205, 190), is still 10.6 away from it, so they fill cells along the way without
        // being hit.
        for (var i = 0; i < 20; i++) Sphere($"s{i}", new Vector3(i * 20 + 5, 0, 390 - i * 20), 1);
        var target = Sphere("target", new Vector3(380, 0, 380), 0.5f);
        var ray = new Ray(new Vector3(-50, 0, -50), Vector3.Normalize(new Vector3(1, 0, 1)));
        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(target, hit.collider);
        Assert.Equal(430f * MathF.Sqrt(2) - 0.5f, hit.distance, 2);
    }
}
