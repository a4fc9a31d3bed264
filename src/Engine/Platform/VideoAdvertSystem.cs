using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>Ends the advert on screen when its time is up.</summary>
public sealed class VideoAdvertSystem : RuntimeSystem
{
    public override void AfterUpdate() => VideoAdvertService.Tick();
}
