using System.Reflection;
using System.Runtime.CompilerServices;

namespace CoreIsles.Engine.Core;

/// <summary>
/// Compiles the methods of some assemblies ahead of their first call, a batch at a time, so that
/// a frame meeting a code path for the first time (a troop's first attack, a wall's first shield)
/// does not stop to compile it. The assemblies are walked type by type as the batches go, so
/// starting costs nothing. Methods that cannot be compiled alone (open generics, abstract ones)
/// are left to the runtime.
/// </summary>
public sealed class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private readonly Queue<Assembly> assemblies;
    private readonly Queue<Type> types = new();
    private readonly Queue<MethodBase> methods = new();

    public CodeWarmup(params Assembly[] assemblies) => this.assemblies = new Queue<Assembly>(assemblies);

    /// <summary>Methods compiled so far.</summary>
    public int Compiled { get; private set; }

    /// <summary>Compiles up to <paramref name="count"/> more methods; false once none is left.</summary>
    public bool Step(int count)
    {
        for (var done = 0; done < count;)
        {
            if (methods.Count == 0 && !NextType()) return false;
            if (methods.Count == 0) continue;
            var method = methods.Dequeue();
            done++;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                Compiled++;
            }
            catch (Exception e) when (e is ArgumentException or TypeLoadException or InvalidOperationException
                or NotSupportedException or BadImageFormatException or MissingMethodException) { }
        }
        return true;
    }

    /// <summary>Compiles everything left at once.</summary>
    public void Finish()
    {
        while (Step(int.MaxValue)) { }
    }

    /// <summary>Queues the methods of the next type; false when every assembly is walked.</summary>
    private bool NextType()
    {
        while (types.Count == 0)
        {
            if (assemblies.Count == 0) return false;
            foreach (var t in TypesOf(assemblies.Dequeue())) types.Enqueue(t);
        }
        var type = types.Dequeue();
        if (type.ContainsGenericParameters) return true;
        foreach (var m in type.GetMethods(Declared))
            if (!m.IsAbstract && !m.ContainsGenericParameters) methods.Enqueue(m);
        foreach (var c in type.GetConstructors(Declared)) methods.Enqueue(c);
        return true;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }
}
