using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>One shape to draw this frame: its renderer, world placement, colour and view depth.</summary>
public readonly record struct MeshDraw(MeshRenderer Renderer, Matrix4x4 World, Color Color, float Emission, float Depth);
