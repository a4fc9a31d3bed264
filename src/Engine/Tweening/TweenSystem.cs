using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Tweening;

/// <summary>Advances every tween after the frame's updates, timers and routines.</summary>
public sealed class TweenSystem : RuntimeSystem
{
    private readonly List<TweenHandle> tweens = new();

    public override int Order => 100;

    public IReadOnlyList<TweenHandle> Running => tweens.Where(t => t.isRunning).ToList();

    internal void Add(TweenHandle handle) => tweens.Add(handle);

    public override void AfterUpdate()
    {
        var now = Time.timeAsDouble;
        // Tweens started by a callback below wait for the next frame.
        foreach (var t in tweens.ToArray())
        {
            try { t.Advance(now); }
            catch (Exception e)
            {
                t.Stop();
                Log.Exception(e, t.ToString());
            }
        }
        tweens.RemoveAll(t => !t.isRunning);
    }
}
