using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Base;

/// <summary>A marker some templates carry; nothing reads it.</summary>
public sealed class Loot : Component
{
}
