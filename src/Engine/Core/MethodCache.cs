using System.Collections.Concurrent;
using System.Reflection;

namespace CoreIsles.Engine.Core;

/// <summary>Finds methods by name once per type and caches them; names held in data work the same way.</summary>
public static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> cache = new();

    /// <summary>The parameterless method, or with <paramref name="withArgument"/> the one taking one argument.</summary>
    public static MethodInfo? Find(Type type, string name, bool withArgument = false) =>
        cache.GetOrAdd((type, name, withArgument), key =>
        {
            for (var t = key.Item1; t != null; t = t.BaseType)
            {
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != key.Item2 || m.IsGenericMethodDefinition) continue;
                    var count = m.GetParameters().Length;
                    if (key.Item3 ? count == 1 : count == 0) return m;
                }
            }
            return null;
        });

    /// <summary>The parameterless method <paramref name="name"/> bound to <paramref name="target"/>, or none.</summary>
    public static Action? Delegate(object target, string name) =>
        Find(target.GetType(), name) is { } m ? (Action)m.CreateDelegate(typeof(Action), target) : null;

    public static bool Has(Type type, string name) => Find(type, name) != null || Find(type, name, true) != null;

    /// <summary>Calls the named method; logs and returns false when it does not exist or throws.</summary>
    public static bool Call(object target, string name, object? argument = null)
    {
        var withArg = argument != null;
        var m = Find(target.GetType(), name, withArg) ?? (withArg ? null : Find(target.GetType(), name, true));
        if (m == null)
        {
            Log.Error($"No method '{name}' on {target.GetType().Name}");
            return false;
        }
        try
        {
            var args = m.GetParameters().Length == 0 ? null : new[] { argument ?? DefaultOf(m.GetParameters()[0].ParameterType) };
            m.Invoke(target, args);
            return true;
        }
        catch (TargetInvocationException e)
        {
            Log.Exception(e.InnerException ?? e, $"{target.GetType().Name}.{name}");
            return false;
        }
    }

    private static object? DefaultOf(Type t) => t.IsValueType ? Activator.CreateInstance(t) : null;
}
