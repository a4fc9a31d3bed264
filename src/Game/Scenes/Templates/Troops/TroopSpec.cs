using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>One row of the troop roster: what the template of one troop id is made of.</summary>
public sealed record TroopSpec(int Id, string Name, bool Air, TroopKind Kind, string Primary, string Secondary)
{
    /// <summary>The troop's own colour: weapon, visor and trim.</summary>
    public Color Accent { get; init; } = Color.Hex("#3A3F55");

    /// <summary>Figure size relative to a plain trooper.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>The most the troop moves per 0.1 s step.</summary>
    public float Speed { get; init; } = 2.5f;

    public bool TwoBarrels { get; init; }
    public bool OneByOne { get; init; }
    public bool Healer { get; init; }
    public bool Shielded { get; init; }
    public int Swarm { get; init; }
    public bool AreaDamage { get; init; }
    public bool AnimatedDamage { get; init; }
}
