namespace CoreIsles.Engine.Rendering;

/// <summary>
/// The renderer of an animated figure's part. It draws like a <see cref="MeshRenderer"/>; it is
/// its own type so that code can tell the plain and the animated parts apart.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
}
