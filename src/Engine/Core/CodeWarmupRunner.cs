using System.Reflection;

namespace CoreIsles.Engine.Core;

/// <summary>Runs a <see cref="CodeWarmup"/> a batch each frame (behind the boot splash), across scene loads, then removes itself.</summary>
public sealed class CodeWarmupRunner : Component
{
    public CodeWarmup? Warmup;

    /// <summary>Methods compiled per frame: few enough that the splash keeps moving.</summary>
    public int PerFrame = 40;

    public static CodeWarmupRunner Install(params Assembly[] assemblies)
    {
        var go = new GameObject("CodeWarmup");
        DontDestroyOnLoad(go);
        var runner = go.AddComponent<CodeWarmupRunner>();
        runner.Warmup = new CodeWarmup(assemblies);
        return runner;
    }

    protected internal override void Update()
    {
        if (Warmup != null && Warmup.Step(PerFrame)) return;
        Destroy(gameObject);
    }
}
