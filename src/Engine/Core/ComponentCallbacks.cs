/*
 * Finds by reflection which optional callbacks a component type overrides and keeps the answer per
 * type as flags, so the method search is not repeated at each lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ragbrawl.Engine;

/// <summary>Which optional callbacks a component type overrides; the runtime only calls those.</summary>
[Flags]
internal enum ComponentCallbacks
{
    None = 0,
    FixedUpdate = 1 << 0,
    Update = 1 << 1,
    LateUpdate = 1 << 2,
    CollisionEnter = 1 << 3,
    CollisionExit = 1 << 4,
    TriggerEnter = 1 << 5,
    TriggerStay = 1 << 6,
    TriggerExit = 1 << 7,
    ApplicationPause = 1 << 8,
    /// <summary>
    /// Mask of the five contact bits (8 + 16 + 32 + 64 + 128 = 248); a non-zero AND with it means
    /// at least one contact callback is overridden.
    /// </summary>
    Contacts = CollisionEnter | CollisionExit | TriggerEnter | TriggerStay | TriggerExit,
}

internal static class ComponentCallbackTable
{
    private static readonly ConcurrentDictionary<Type, ComponentCallbacks> Cache = new();

    /// <summary>
    /// Matched by text against Component's virtual methods: a callback renamed there but not here
    /// would lose its flag without a compile error.
    /// </summary>
    private static readonly (string Method, ComponentCallbacks Flag)[] Optional =
    {
        ("FixedUpdate", ComponentCallbacks.FixedUpdate),
        ("Update", ComponentCallbacks.Update),
        ("LateUpdate", ComponentCallbacks.LateUpdate),
        ("OnCollisionEnter2D", ComponentCallbacks.CollisionEnter),
        ("OnCollisionExit2D", ComponentCallbacks.CollisionExit),
        ("OnTriggerEnter2D", ComponentCallbacks.TriggerEnter),
        ("OnTriggerStay2D", ComponentCallbacks.TriggerStay),
        ("OnTriggerExit2D", ComponentCallbacks.TriggerExit),
        ("OnApplicationPause", ComponentCallbacks.ApplicationPause),
    };

    public static ComponentCallbacks For(Type type) => Cache.GetOrAdd(type, Compute);

    private static ComponentCallbacks Compute(Type type)
    {
        var flags = ComponentCallbacks.None;
        // NonPublic is needed because Component declares the callbacks protected internal.
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var (name, flag) in Optional)
        {
            foreach (var m in type.GetMethods(Any))
            {
                if (m.Name != name || !m.IsVirtual) continue;
                // Rejects Component's empty bodies and same-named methods that don't override
                // them. An override inherited from an intermediate class still counts, since its
                // declaring type is that class.
                if (m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component))
                {
                    flags |= flag;
                    break;
                }
            }
        }
        return flags;
    }
}
