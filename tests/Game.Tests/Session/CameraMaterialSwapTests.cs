/*
 * Tests two kinds of look that change at run time: ChangeMaterial, which swaps a renderer's
 * materials between normal, ice and invisible, and the billboards that turn with the camera. The
 * swap tests fill the component's flags and its material list by hand, call the modes and compare
 * material objects by identity. The list has a fixed order, the normal materials first, then ice,
 * then invisible, and a mode finds its material by that place. The billboard test steps one frame
 * and compares forward directions.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Session;

/// <summary>Material swaps and billboards: the looks that follow the camera or a troop's state.</summary>
public sealed class CameraMaterialSwapTests
{
    private static readonly Material Ice = new(Color.cyan, MaterialKind.Ice, "Ice");
    private static readonly Material Ghost = new(Color.white, MaterialKind.Invisible, "Ghost");

    public CameraMaterialSwapTests()
    {
        Fresh.World();
    }

    /// <summary>
    /// Makes separate material objects N0, N1 and so on, so a slot that got back a neighbour's
    /// material would be noticed.
    /// </summary>
    private static Material[] Normals(int n) => Enumerable.Range(0, n).Select(k => new Material($"N{k}")).ToArray();

    [Fact]
    public void A_three_slot_model_goes_to_ice_and_invisible_and_back_to_its_own_materials()
    {
        var go = new GameObject("troop");
        var skinned = go.AddComponent<SkinnedMeshRenderer>();
        var normals = Normals(3);
        skinned.materials = normals;
        var swap = go.AddComponent<ChangeMaterial>();
        swap.isSkinnedMesh = true;
        swap.isMultipleMaterial = true;
        // Three slots give a list of five: places 0 to 2 are the model's own, 3 is ice and 4 is
        // invisible.
        swap.material = normals.Concat(new[] { Ice, Ghost }).ToList();

        swap.IceMode();
        Assert.All(skinned.materials, m => Assert.Same(Ice, m));

        swap.InvisibleMode();
        Assert.All(skinned.materials, m => Assert.Same(Ghost, m));

        swap.NormalMode();
        // Compares the whole array, so each slot must get its own material back in its old order.
        Assert.Equal(normals, skinned.materials);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_one_slot_part_swaps_only_the_renderers_it_is_flagged_for(bool isMesh, bool isSkinned)
    {
        var go = new GameObject("part");
        var normal = new Material("Body");
        var plain = go.AddComponent<MeshRenderer>();
        var skinned = go.AddComponent<SkinnedMeshRenderer>();
        // Both renderers start with the same material, so one that is not flagged must still hold
        // it after every swap.
        plain.material = skinned.material = normal;
        var swap = go.AddComponent<ChangeMaterial>();
        swap.isMesh = isMesh;
        swap.isSkinnedMesh = isSkinned;
        swap.material = new List<Material> { normal, Ice, Ghost };

        swap.IceMode();
        Assert.Same(isMesh ? Ice : normal, plain.material);
        Assert.Same(isSkinned ? Ice : normal, skinned.material);

        swap.InvisibleMode();
        Assert.Same(isMesh ? Ghost : normal, plain.material);
        Assert.Same(isSkinned ? Ghost : normal, skinned.material);

        swap.NormalMode();
        Assert.Same(normal, plain.material);
        Assert.Same(normal, skinned.material);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mode_missing_from_the_list_changes_nothing(bool multiple)
    {
        var go = new GameObject("part");
        var renderer = go.AddComponent<MeshRenderer>();
        var normals = Normals(multiple ? 2 : 1);
        renderer.materials = normals;
        var swap = go.AddComponent<ChangeMaterial>();
        swap.isMesh = true;
        swap.isMultipleMaterial = multiple;
        // The list ends after the normal materials, so ice and invisible have no entry. Both modes
        // must then leave the renderer alone rather than read past the end.
        swap.material = normals.ToList();

        swap.IceMode();
        swap.InvisibleMode();

        Assert.Equal(normals, renderer.materials);
    }

    [Fact]
    public void Billboards_turn_their_back_to_the_camera_target_and_the_upright_one_stays_level()
    {
        var camObj = new GameObject("OrthCam") { tag = "MainCamera" };
        camObj.AddComponent<Camera>();
        camObj.transform.position = new Vector3(0f, 50f, -40f);
        // A child named target under the camera is what the billboards look for; it sits at the
        // camera's own place.
        new GameObject("target", null, camObj.transform);
        var upright = new GameObject("sign").AddComponent<FaceCamera1>();
        var tilted = new GameObject("bar").AddComponent<FaceCamera2>();
        upright.transform.position = tilted.transform.position = new Vector3(0f, 0f, 10f);

        EngineInput.BeginFrame();
        Runtime.Current.Step(1 / 60f);

        var f1 = upright.transform.forward;
        // The camera is 50 up and 50 back from the sign. The upright one drops the height and
        // faces (0, 0, 1), straight away from the camera along the ground.
        Assert.Equal(0f, f1.Y, 4);
        Assert.Equal(1f, f1.Z, 4);
        var f2 = tilted.transform.forward;
        var away = Vector3.Normalize(tilted.transform.position - camObj.transform.position);
        // A dot product of 1 between unit vectors means the same direction, here about (0, -0.71,
        // 0.71), so this one does tilt with the camera's height.
        Assert.Equal(1f, Vector3.Dot(f2, away), 3);
    }
}
