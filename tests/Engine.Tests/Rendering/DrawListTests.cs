/*
 * Checks which renderers a DrawList takes up, in which of its two lists they land and in what
 * order. Parts register themselves in the current RenderRegistry when created, and Build reads
 * that registry with a viewer at the origin looking along +Z, so the z of a part is its depth.
 * Each test begins with a fresh world, since renderers left from another test would be listed too.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.Tests.Rendering;

public class DrawListTests
{
    /// <summary>
    /// An alpha below 1 is enough to make the part see-through, even without a material.
    /// </summary>
    private static MeshRenderer Part(string name, float z, float alpha = 1f)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0, 0, z);
        var r = go.AddComponent<MeshRenderer>();
        r.color = Color.white.WithAlpha(alpha);
        return r;
    }

    private static DrawList Build()
    {
        var list = new DrawList();
        list.Build(RenderRegistry.Current.Meshes, Vector3.Zero, Vector3.UnitZ);
        return list;
    }

    private static string[] Names(List<MeshDraw> draws) => draws.Select(d => d.Renderer.name).ToArray();

    [Fact]
    public void SolidFirstInOrderThenSeeThroughFarToNear()
    {
        Fresh.World();
        Part("near glass", 5, 0.5f);
        Part("solid a", 50);
        Part("far glass", 40, 0.5f);
        Part("solid b", 1);
        // Its colour is opaque; the partial dissolve alone moves it to the see-through list.
        var dissolving = Part("dissolving", 20);
        dissolving.material = new Material(Color.white);
        dissolving.material.SetFloat(Material.DissolveAmount, 0.3f);
        var frozen = Part("frozen", 30);
        frozen.material = new Material(Color.cyan, MaterialKind.Ice);

        var list = Build();
        Assert.Equal(new[] { "solid a", "solid b" }, Names(list.Opaque));
        // Depths 40, 30, 20 and 5: blending needs the farthest drawn first, whatever the reason
        // for being see-through. The solid parts keep creation order although "solid a" is farther
        // away.
        Assert.Equal(new[] { "far glass", "frozen", "dissolving", "near glass" }, Names(list.Transparent));
    }

    [Fact]
    public void InactiveDisabledDestroyedAndGoneAreLeftOut()
    {
        Fresh.World();
        Part("shown", 1);
        Part("inactive", 2).gameObject.SetActive(false);
        Part("disabled", 3).enabled = false;
        var parent = new GameObject("Hidden parent");
        Part("under hidden", 4).transform.SetParent(parent.transform);
        parent.SetActive(false);
        // No frame runs between Destroy and Build, so the part has to be left out at once.
        EngineObject.Destroy(Part("destroyed", 5).gameObject);
        var gone = Part("dissolved", 6);
        gone.material = new Material(Color.white);
        // Fully dissolved means alpha 0, so the part belongs in neither list, unlike the one at
        // 0.3 above.
        gone.material.SetFloat(Material.DissolveAmount, 1f);

        var list = Build();
        Assert.Equal(new[] { "shown" }, Names(list.Opaque));
        Assert.Empty(list.Transparent);
    }

    [Fact]
    public void ReEnabledAndCopiedRenderersDrawAgain()
    {
        Fresh.World();
        var r = Part("part", 1);
        r.enabled = false;
        r.enabled = true;
        EngineObject.Instantiate(r.gameObject);
        Assert.Equal(2, Build().Opaque.Count);
        // Switching off and on again must not register the renderer twice: one original and one
        // copy make two.
        Assert.Equal(2, RenderRegistry.Current.Meshes.Count);
    }

    [Fact]
    public void ShapePlacementFollowsSizeOffsetAndObject()
    {
        Fresh.World();
        var r = Part("part", 10);
        r.transform.localScale = new Vector3(2, 2, 2);
        r.size = new Vector3(1, 3, 1);
        r.offset = new Vector3(0, 1.5f, 0);
        // Size comes first, then offset, then the object: 0.5 * 3 = 1.5, plus 1.5 is 3, times
        // scale 2 is 6, and the position adds z 10.
        var top = Vector3.Transform(new Vector3(0, 0.5f, 0), r.WorldMatrix);
        Assert.Equal(new Vector3(0, 6, 10), top);
    }
}
