using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>What the UI pass hands a graphic: the inherited alpha and the clip rectangle on screen.</summary>
internal readonly record struct UIDrawState(float Alpha, Rect Clip, bool Clipped);
