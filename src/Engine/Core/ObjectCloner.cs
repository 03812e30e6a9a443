/*
 * Copies a hierarchy in stages, because a field may point at any object or component in it.
 * Objects are created first and recorded in a map from source to copy, then each component that is
 * not destroyed gets a shallow copy in the same map. Only with the map complete are fields
 * rewritten through it, and the copies are attached last. Runtime.Instantiate runs this inside
 * BuildDeferred, which holds back Awake and OnEnable until the copy is whole.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ragbrawl.Engine;

/// <summary>
/// Deep copy of an object hierarchy: objects with their names, tags, layers, activation and
/// transforms; components with their field values. References that point inside the copied
/// hierarchy are redirected to the copies; references outside it are kept. Arrays and lists
/// are copied so that copies never share mutable collections.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Static and so shared by all runtimes in the process; reflection over a type's fields is
    /// normally needed only once.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(GameObject original, Transform? parent, Scene scene)
    {
        // Compares by identity, so a component type that overrides Equals cannot make two sources
        // share one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CloneObjects(original, parent, scene, map);
        var pairs = new List<(Component Original, Component Copy)>();
        CloneComponents(original, map, pairs);
        foreach (var (orig, copy) in pairs)
        {
            foreach (var f in FieldsOf(orig.GetType()))
                f.SetValue(copy, Remap(f.GetValue(orig), map));
            copy.OnCloned();
        }
        // Attaching goes parent first and in component order, so creation indices, and with them
        // update order, follow the original's layout.
        foreach (var (orig, copy) in pairs)
            ((GameObject)map[orig.GameObject]).AddComponent(copy);
        return root;
    }

    private static GameObject CloneObjects(GameObject source, Transform? parent, Scene scene, Dictionary<object, object> map)
    {
        var copy = scene.Create(source.Name, parent?.GameObject);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var child in source.Transform.Children)
            CloneObjects(child.GameObject, copy.Transform, scene, map);
        // Done after the children exist, so one call turns the whole branch off while each child
        // keeps its own ActiveSelf.
        if (!source.ActiveSelf) copy.SetActive(false);
        return copy;
    }

    private static void CloneComponents(GameObject source, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        foreach (var c in source.Components)
        {
            if (c.Destroyed) continue;
            var copy = c.ShallowCopyForClone();
            map[c] = copy;
            pairs.Add((c, copy));
        }
        foreach (var child in source.Transform.Children) CloneComponents(child.GameObject, map, pairs);
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            case GameObject or Transform or Component:
                // A reference to a copied child becomes that child's copy; one to an object
                // elsewhere has no entry and is kept.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
            {
                var copy = (Array)array.Clone();
                var elementType = array.GetType().GetElementType()!;
                // Array.Clone has already copied value types and strings. Other elements go
                // through Remap one by one, which also copies nested arrays and lists.
                if (!elementType.IsValueType && elementType != typeof(string))
                    for (int i = 0; i < copy.Length; i++) copy.SetValue(Remap(array.GetValue(i), map), i);
                return copy;
            }
            // Matches exactly List<T>, not classes derived from it.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(Remap(item, map));
                return copy;
            }
            default: return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // GetFields does not return a base class's private fields, so each level is read
        // separately. Stopping before Component keeps engine state, such as the owning object and
        // the lifecycle flags, from being carried over. Delegate fields are left out below, so
        // this step writes no handlers.
        for (var k = t; k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsLiteral && !typeof(Delegate).IsAssignableFrom(f.FieldType)) fields.Add(f);
        return fields.ToArray();
    });
}
