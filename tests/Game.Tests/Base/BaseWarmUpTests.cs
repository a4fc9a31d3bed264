using CoreIsles.Engine.Core;
using CoreIsles.Game.Scenes.Templates;

namespace CoreIsles.Game.Tests.Base;

/// <summary>The rehearsal build every start of the app runs before its window opens.</summary>
public sealed class BaseWarmUpTests
{
    [Fact]
    public void The_rehearsal_runs_every_base_object_without_a_complaint_and_leaves_an_empty_world()
    {
        Runtime.Reset();
        Log.ToConsole = false;
        var complaints = new List<string>();
        var kinds = new HashSet<string>();
        void Listen(LogLevel level, string line)
        {
            if (level != LogLevel.Info) complaints.Add(line);
            else if (line is "WALL_INITIATED!" or "SHIELD_INITIATED!") kinds.Add(line);
        }
        Log.Written += Listen;
        try { BaseWarmUp.Run(); }
        finally { Log.Written -= Listen; }
        Assert.Empty(complaints);
        // The walls reached their planes, the last step of a base's first second.
        Assert.Equal(new[] { "SHIELD_INITIATED!", "WALL_INITIATED!" }, kinds.Order());
        Assert.Empty(Runtime.Current.Objects);
        Assert.Equal(0.0, Time.timeAsDouble);
        Assert.False(Log.ToConsole);
    }
}
