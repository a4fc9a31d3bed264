using System.Reflection;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Base;

/// <summary>
/// Calls into the screens whose components are not part of the build yet (the tutorial, the
/// chest screen, the info panel, the game services) by method and field name, as scene-bound
/// events would.
/// </summary>
public sealed partial class BaseManager
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Calls the first method of that name and arity on any component of <paramref name="target"/>.</summary>
    public static bool CallOn(GameObject? target, string method, params object?[] args)
    {
        if (!target) return false;
        foreach (var component in target!.Components)
            if (CallMethod(component, method, args)) return true;
        Log.Warning($"{target.name}: no component answers {method}");
        return false;
    }

    private static bool CallMethod(object target, string method, object?[] args)
    {
        var m = target.GetType().GetMethods(Members)
            .FirstOrDefault(x => x.Name == method && x.GetParameters().Length == args.Length);
        if (m == null) return false;
        try
        {
            m.Invoke(m.IsStatic ? null : target, args);
        }
        catch (TargetInvocationException e)
        {
            Log.Exception(e.InnerException ?? e, $"{target.GetType().Name}.{method}");
        }
        catch (ArgumentException e)
        {
            Log.Exception(e, $"{target.GetType().Name}.{method}");
        }
        return true;
    }

    /// <summary>The component of that type name on the object, or none.</summary>
    public static Component? ComponentNamed(GameObject? go, string typeName) =>
        go ? go!.Components.FirstOrDefault(c => c.GetType().Name == typeName) : null;

    /// <summary>The first live component of that type name in the scene (inactive ones included), or none.</summary>
    public static Component? FindComponent(string typeName) =>
        Runtime.Current.FindObjectsOfType<Component>(true).FirstOrDefault(c => c.GetType().Name == typeName);

    public static object? GetMember(object? target, string name)
    {
        if (target == null) return null;
        var type = target as Type ?? target.GetType();
        var instance = target is Type ? null : target;
        if (type.GetField(name, Members) is { } f && (f.IsStatic || instance != null)) return f.GetValue(instance);
        if (type.GetProperty(name, Members) is { } p && p.GetMethod is { } g && (g.IsStatic || instance != null)) return p.GetValue(instance);
        return null;
    }

    public static bool SetMember(object? target, string name, object? value)
    {
        if (target == null) return false;
        try
        {
            if (target.GetType().GetField(name, Members) is { } f) { f.SetValue(f.IsStatic ? null : target, value); return true; }
            if (target.GetType().GetProperty(name, Members) is { CanWrite: true } p) { p.SetValue(target, value); return true; }
        }
        catch (ArgumentException e)
        {
            Log.Exception(e, $"{target.GetType().Name}.{name}");
        }
        return false;
    }
}
