/*
 * Checks how a renderer holds its material slots and how a material's kind, colour and dissolve
 * amount change the look that ResolvedColor and IsTransparent report. Materials are shared
 * objects: a renderer refers to them, so a property set on one shows in each holder at once. The
 * array of slots, in contrast, is handed out as a copy and takes effect only when assigned back.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.Tests.Rendering;

public class MaterialTests
{
    /// <summary>
    /// Starts a fresh world on each call, so a test calls it once and creates further renderers
    /// itself.
    /// </summary>
    private static MeshRenderer NewRenderer(Color color)
    {
        Fresh.World();
        var r = new GameObject("Part").AddComponent<MeshRenderer>();
        r.color = color;
        return r;
    }

    [Fact]
    public void MaterialsArrayIsACopyUntilWrittenBack()
    {
        var r = NewRenderer(Color.white);
        var normal = new Material(Color.red, name: "Normal");
        var ice = new Material(Color.cyan, MaterialKind.Ice, "Ice");
        r.materials = new[] { normal, normal };

        var slots = r.materials;
        slots[0] = ice;
        slots[1] = ice;
        // Writing into the array that was read changes only that array; the renderer keeps its
        // slots until the assignment below.
        Assert.Same(normal, r.materials[0]);

        r.materials = slots;
        Assert.Equal(new[] { ice, ice }, r.materials);
        // The single material property reads the first slot.
        Assert.Same(ice, r.material);
    }

    [Fact]
    public void SettingMaterialWithoutSlotsMakesOneAndSwapsAtOnce()
    {
        var r = NewRenderer(Color.white);
        // A new renderer has no slots, so there is no default material to read; the assignment
        // below creates slot 0.
        Assert.Null(r.material);
        r.material = new Material(Color.red);
        Assert.Equal(1, r.materialCount);
        Assert.Equal(Color.red, r.ResolvedColor);
        r.material = new Material(Color.blue);
        Assert.Equal(Color.blue, r.ResolvedColor);
    }

    [Fact]
    public void FloatPropertiesAreSharedByEveryRendererHoldingTheMaterial()
    {
        var r = NewRenderer(Color.white);
        var other = new GameObject("Other").AddComponent<MeshRenderer>();
        var dissolve = new Material(Color.white, name: "Dissolve");
        r.material = dissolve;
        other.material = dissolve;
        Assert.Equal(0f, dissolve.GetFloat(Material.DissolveAmount));
        // Reading an unset property gives 0 and must not create it.
        Assert.False(dissolve.HasProperty(Material.DissolveAmount));

        dissolve.SetFloat(Material.DissolveAmount, 0.4f);
        Assert.Equal(0.4f, r.material!.GetFloat(Material.DissolveAmount));
        // The other renderer was never touched after the assignment; it turns see-through through
        // the shared material.
        Assert.True(other.IsTransparent);
    }

    /// <summary>
    /// Alpha is 1 minus the amount, so 0.2 gives 0.8; an amount above 1, such as 1.7, stops at
    /// alpha 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.2f, 0.8f)]
    [InlineData(0.8f, 0.2f)]
    [InlineData(1f, 0f)]
    [InlineData(1.7f, 0f)]
    public void DissolveFadesAndDarkens(float amount, float alpha)
    {
        var r = NewRenderer(new Color(0.8f, 0.6f, 0.4f));
        r.material = new Material(Color.white);
        r.material.SetFloat(Material.DissolveAmount, amount);
        var c = r.ResolvedColor;
        Assert.Equal(alpha, c.a, 4);
        // Once dissolving starts the colour channels drop as well, while an amount of 0 has to
        // leave the renderer's own colour as it was.
        if (amount > 0f) Assert.True(c.r < 0.8f && c.g < 0.6f);
        else Assert.Equal(0.8f, c.r, 4);
    }

    [Fact]
    public void IceAndInvisibleAreSeeThroughAndNormalRestoresTheLook()
    {
        var r = NewRenderer(Color.Hex("#F08A24"));
        var normal = new Material(Color.white);
        r.material = normal;
        var before = r.ResolvedColor;

        r.material = new Material(Color.Hex("#BFEFFF"), MaterialKind.Ice);
        Assert.True(r.IsTransparent);
        Assert.True(r.ResolvedColor.b > before.b);

        r.material = new Material(Color.white, MaterialKind.Invisible);
        Assert.True(r.ResolvedColor.a < 0.5f);

        r.material = normal;
        // The renderer's own colour is not overwritten by the swaps, so putting the first material
        // back gives exactly the earlier result.
        Assert.Equal(before, r.ResolvedColor);
        Assert.False(r.IsTransparent);
    }

    [Fact]
    public void CopiedMaterialHasItsOwnProperties()
    {
        var a = new Material(Color.red, MaterialKind.Ice, "A");
        a.SetFloat(Material.DissolveAmount, 0.3f);
        var b = new Material(a);
        b.SetFloat(Material.DissolveAmount, 0.9f);
        // The copy takes the value over but has its own store, so 0.9 in the copy leaves 0.3 in
        // the source.
        Assert.Equal(0.3f, a.GetFloat(Material.DissolveAmount));
        Assert.Equal(MaterialKind.Ice, b.kind);
        Assert.Equal(Color.red, b.color);
    }
}
