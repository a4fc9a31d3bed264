using System.Reflection;

namespace CoreIsles.Engine.Core;

/// <summary>
/// Reaches components, fields and methods by their names, as scene-bound events do: the way in
/// to screens whose component types are not known to the caller. Nothing here throws: a missing
/// name answers false or none, and a call that throws is logged.
/// </summary>
public static class ByName
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The component of that type name on the object, or with <paramref name="inChildren"/> anywhere below it (inactive ones included).</summary>
    public static Component? Find(GameObject? go, string typeName, bool inChildren = false)
    {
        if (!go) return null;
        IReadOnlyList<Component> components = inChildren ? go!.GetComponentsInChildren<Component>(true) : go!.Components;
        return components.FirstOrDefault(c => c.GetType().Name == typeName);
    }

    /// <summary>The first live component of that type name in the scene (inactive ones included), or none.</summary>
    public static Component? FindInScene(string typeName) =>
        Runtime.Current.FindObjectsOfType<Component>(true).FirstOrDefault(c => c.GetType().Name == typeName);

    /// <summary>A field or property of <paramref name="target"/>; a <see cref="Type"/> reads its static members.</summary>
    public static object? Get(object? target, string name)
    {
        if (target == null) return null;
        var type = target as Type ?? target.GetType();
        var instance = target is Type ? null : target;
        if (type.GetField(name, Members) is { } f && (f.IsStatic || instance != null)) return f.GetValue(instance);
        if (type.GetProperty(name, Members) is { GetMethod: { } g } p && (g.IsStatic || instance != null)) return p.GetValue(instance);
        return null;
    }

    /// <summary>Sets a field or writable property when the value fits its type; false when there is none that takes it.</summary>
    public static bool Set(object? target, string name, object? value)
    {
        if (target == null) return false;
        var type = target.GetType();
        if (type.GetField(name, Members) is { } f && Fits(f.FieldType, value))
        {
            f.SetValue(f.IsStatic ? null : target, value);
            return true;
        }
        if (type.GetProperty(name, Members) is { CanWrite: true } p && Fits(p.PropertyType, value))
        {
            p.SetValue(target, value);
            return true;
        }
        return false;
    }

    /// <summary>Sets the member on the first component of the object that has one of that name taking the value.</summary>
    public static bool SetOn(GameObject? go, string name, object? value)
    {
        if (!go) return false;
        foreach (var c in go!.Components)
            if (Set(c, name, value)) return true;
        return false;
    }

    /// <summary>The member of the first component of the object that has one of that name, or none.</summary>
    public static object? GetOn(GameObject? go, string name)
    {
        if (!go) return null;
        foreach (var c in go!.Components)
            if (Get(c, name) is { } value) return value;
        return null;
    }

    /// <summary>Calls the method of that name and arity; false when there is none. A throw is logged.</summary>
    public static bool Call(object? target, string method, params object?[] args)
    {
        if (target == null) return false;
        var m = MethodOf(target.GetType(), method, args.Length);
        if (m == null) return false;
        try
        {
            m.Invoke(m.IsStatic ? null : target, args.Length == 0 ? null : args);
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

    /// <summary>Calls the method on the first component of the object that has it; false when none has.</summary>
    public static bool CallOn(GameObject? go, string method, params object?[] args)
    {
        if (!go) return false;
        foreach (var c in go!.Components)
            if (Call(c, method, args)) return true;
        return false;
    }

    private static MethodInfo? MethodOf(Type type, string name, int arity)
    {
        for (var t = type; t != null; t = t.BaseType)
            foreach (var m in t.GetMethods(Members | BindingFlags.DeclaredOnly))
                if (m.Name == name && !m.IsGenericMethodDefinition && m.GetParameters().Length == arity) return m;
        return null;
    }

    private static bool Fits(Type type, object? value) => value == null || type.IsInstanceOfType(value);
}
