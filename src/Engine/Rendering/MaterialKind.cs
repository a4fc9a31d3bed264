namespace CoreIsles.Engine.Rendering;

/// <summary>How a material draws the colour of its renderer.</summary>
public enum MaterialKind
{
    /// <summary>The renderer's colour tinted by the material's colour.</summary>
    Normal,

    /// <summary>Frozen: the colour blends towards the material's (icy) colour, slightly see-through.</summary>
    Ice,

    /// <summary>A faint ghost of the colour.</summary>
    Invisible,
}
