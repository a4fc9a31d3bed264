/*
 * Creates objects at run time, by building a template or by copying a live object with its
 * children. Both paths run between BeginConstruction and EndConstruction, so components wake only
 * after the tree is complete and placed. Cloning makes ordered passes over one map from originals
 * to copies: CopyTree fills it, Remap redirects references through it, then OnCloned runs. The map
 * must be complete before the first Remap, or references to objects copied later would still point
 * at the originals.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace CoreIsles.Engine.Core;

public sealed partial class Runtime
{
    internal GameObject Instantiate(Template template, Vector3? position, Quaternion? rotation, Transform? parent, bool worldPositionStays)
    {
        BeginConstruction();
        try
        {
            var go = template.Build();
            Place(go, position, rotation, parent, worldPositionStays);
            return go;
        }
        finally { EndConstruction(); }
    }

    private static void Place(GameObject go, Vector3? position, Quaternion? rotation, Transform? parent, bool worldPositionStays)
    {
        // The parent comes first, so a given position or rotation is applied last and reparenting
        // cannot shift it.
        if (parent != null) go.transform.SetParent(parent, worldPositionStays);
        if (position is { } p) go.transform.position = p;
        if (rotation is { } r) go.transform.rotation = r;
    }

    internal GameObject Clone(GameObject original, Vector3? position, Quaternion? rotation, Transform? parent, bool worldPositionStays)
    {
        BeginConstruction();
        try
        {
            var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            var copy = CopyTree(original, null, map);
            foreach (var pair in map)
                if (pair.Value is Component c) Remap(c, map);
            // This is a pass of its own, so that OnCloned finds the references of the whole copy
            // already remapped.
            foreach (var pair in map)
                if (pair.Value is Component c) Guard(c.OnCloned, c);
            Place(copy, position, rotation, parent, worldPositionStays);
            return copy;
        }
        finally { EndConstruction(); }
    }

    private GameObject CopyTree(GameObject source, Transform? parent, Dictionary<object, object> map)
    {
        var t = (Transform)Activator.CreateInstance(source.transform.GetType())!;
        var go = new GameObject(source.name, t);
        t.CopyLocalFrom(source.transform);
        go.tag = source.tag;
        go.layer = source.layer;
        if (!source.activeSelf) go.SetActive(false);
        // With false, the local values just copied are kept under the new parent.
        if (parent != null) t.SetParent(parent, false);
        map[source] = go;
        map[source.transform] = t;
        foreach (var c in source.Components)
        {
            if (!c.IsAlive) continue;
            var cc = c.CloneShallow();
            // The shallow copy carries the original's identity and life-cycle flags. With awoken
            // left true, OnComponentActivated would skip Awake on the copy; the engine's lists
            // also need an id of its own to find it by InstanceId.
            cc.InstanceId = EngineObject.NextId();
            cc.awoken = cc.started = cc.enableRaised = cc.destroyScheduled = false;
            cc.drawList = null;
            cc.drawOrder = 0;
            map[c] = cc;
            go.AddComponent(cc);
        }
        foreach (var child in source.transform.Children)
            if (child.gameObject.IsAlive) CopyTree(child.gameObject, t, map);
        return go;
    }

    private static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(type, out var f)) return f;
            var list = new List<FieldInfo>();
            // GetFields on a derived type leaves out the private fields of its bases, so each
            // level below Component is read separately.
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
                list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            f = list.Where(x => !x.IsInitOnly || x.FieldType.IsAssignableTo(typeof(IList))).ToArray();
            fieldCache[type] = f;
            return f;
        }
    }

    /// <summary>Points a copied component's references into the copied tree and gives it its own lists.</summary>
    private static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(c.GetType()))
        {
            var value = f.GetValue(c);
            if (value == null) continue;
            if (map.TryGetValue(value, out var mapped)) { f.SetValue(c, mapped); continue; }
            // Fresh collections are made for writable fields only; a readonly field keeps the
            // value CloneShallow left in it.
            if (f.IsInitOnly) continue;
            if (value is Array array && array.Rank == 1)
            {
                // Entries outside the copied tree stay as they are: [child, outsider] becomes
                // [copy of child, outsider].
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                    if (copy.GetValue(i) is { } e && map.TryGetValue(e, out var m)) copy.SetValue(m, i);
                f.SetValue(c, copy);
            }
            else if (value is IList list && value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>))
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var e in list) copy.Add(e != null && map.TryGetValue(e, out var m) ? m : e);
                f.SetValue(c, copy);
            }
            else if (value is IDictionary dict && value.GetType().IsGenericType)
            {
                // Only the values are redirected into the copy; keys carry over unchanged.
                var copy = (IDictionary)Activator.CreateInstance(value.GetType())!;
                foreach (DictionaryEntry e in dict)
                    copy[e.Key] = e.Value != null && map.TryGetValue(e.Value, out var m) ? m : e.Value;
                f.SetValue(c, copy);
            }
        }
    }
}
