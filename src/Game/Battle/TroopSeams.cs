using System.Reflection;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>
/// Reaches components of screens that may not be in the build yet (the tutorial, the visit
/// screen) by their names, the way scene-bound events do.
/// </summary>
public static class TroopSeams
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    public static Component? Find(GameObject? go, string typeName) =>
        go ? go!.GetComponentsInChildren<Component>(true).FirstOrDefault(c => c.GetType().Name == typeName) : null;

    public static bool Set(object? target, string name, object? value)
    {
        if (target == null) return false;
        var type = target.GetType();
        if (type.GetField(name, Members) is { } f && (value == null || f.FieldType.IsInstanceOfType(value)))
        {
            f.SetValue(target, value);
            return true;
        }
        if (type.GetProperty(name, Members) is { CanWrite: true } p && (value == null || p.PropertyType.IsInstanceOfType(value)))
        {
            p.SetValue(target, value);
            return true;
        }
        return false;
    }

    public static object? Get(object? target, string name)
    {
        if (target == null) return null;
        var type = target.GetType();
        return type.GetField(name, Members)?.GetValue(target) ?? type.GetProperty(name, Members)?.GetValue(target);
    }

    /// <summary>Calls a parameterless method; false when there is none of that name.</summary>
    public static bool Call(object? target, string method)
    {
        var m = target?.GetType().GetMethod(method, Members, Type.EmptyTypes);
        if (m == null) return false;
        try
        {
            m.Invoke(target, null);
        }
        catch (TargetInvocationException e)
        {
            Log.Exception(e.InnerException ?? e, $"{target!.GetType().Name}.{method}");
        }
        return true;
    }
}
