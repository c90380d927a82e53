/*
 * Calls engine hooks only on components whose types override them. Reflection finds a type's
 * overrides once and keeps them as flags; Add and Remove use those flags to keep one registry per
 * recurring hook in step with the running components. The frame, physics, pause and focus passes
 * walk their registry after running any pending starts. Contact hooks go through the components of
 * the object concerned instead.
 */
using System.Reflection;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Scenes;

/// <summary>Keeps the running components by the hooks they override, and calls those hooks.</summary>
internal static class Hooks
{
    private static readonly Dictionary<Type, Hook> OverriddenByType = [];
    private static readonly Registry<Component> Unstarted = new();
    private static readonly Registry<Component> Frame = new();
    private static readonly Registry<Component> LateFrame = new();
    private static readonly Registry<Component> PhysicsStep = new();
    private static readonly Registry<Component> Pause = new();
    private static readonly Registry<Component> Focus = new();
    /// <summary>
    /// Only its count is read: RunContact finds its listeners on the object itself.
    /// </summary>
    private static readonly Registry<Component> ContactStay = new();

    /// <summary>
    /// OnStart is absent because it has its own list, and the begin and end of contacts because no
    /// registry is needed to deliver them.
    /// </summary>
    private static readonly (Hook Hook, Registry<Component> Listeners)[] Recurring =
    [
        (Hook.OnFrame, Frame),
        (Hook.OnLateFrame, LateFrame),
        (Hook.OnPhysicsStep, PhysicsStep),
        (Hook.OnPause, Pause),
        (Hook.OnFocus, Focus),
        (Hook.OnContactStay, ContactStay),
    ];

    /// <summary>
    /// The flags by type survive a reset, since a type's overrides do not change while the
    /// registries' components do.
    /// </summary>
    static Hooks() => Statics.OnReset(() =>
    {
        Unstarted.Clear();
        Array.ForEach(Recurring, entry => entry.Listeners.Clear());
    });

    public static Hook OverriddenBy(Type type)
    {
        if (!OverriddenByType.TryGetValue(type, out var hooks))
        {
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
            {
                // The base definition must be Component's, which rules out a method that merely
                // hides a hook with the same name. Overrides inherited from a class in between
                // count too.
                var isOverride = method.IsVirtual
                    && method.DeclaringType != typeof(Component)
                    && method.GetBaseDefinition().DeclaringType == typeof(Component);
                // Overrides whose names are not in Hook are passed over. A type overriding OnFrame
                // (2) and OnPause (16) ends with 18.
                if (isOverride && Enum.TryParse<Hook>(method.Name, out var hook))
                {
                    hooks |= hook;
                }
            }

            OverriddenByType[type] = hooks;
        }

        return hooks;
    }

    public static void Add(Component component)
    {
        if (component.AwaitsStart)
        {
            Unstarted.Add(component);
        }

        foreach (var (hook, listeners) in Recurring)
        {
            if (component.Overrides(hook))
            {
                listeners.Add(component);
            }
        }
    }

    public static void Remove(Component component)
    {
        Unstarted.Remove(component);
        foreach (var (hook, listeners) in Recurring)
        {
            if (component.Overrides(hook))
            {
                listeners.Remove(component);
            }
        }
    }

    /// <summary>
    /// Whether any running component listens for contacts that go on: the contacts need not queue their stays
    /// otherwise, step after step, for nobody.
    /// </summary>
    public static bool HearsContactStays => ContactStay.Count > 0;

    public static void RunStarts()
    {
        // An OnStart may add components that await their own, so this repeats until none is left.
        while (Unstarted.Count > 0)
        {
            foreach (var component in Unstarted)
            {
                // Removed before the call, so that a nested RunStarts cannot start it twice.
                Unstarted.Remove(component);
                component.Call(Hook.OnStart);
            }
        }
    }

    public static void RunFrame() => Run(Frame, Hook.OnFrame);

    public static void RunLateFrame() => Run(LateFrame, Hook.OnLateFrame);

    public static void RunPhysicsStep() => Run(PhysicsStep, Hook.OnPhysicsStep);

    public static void RunPause(bool paused) => Run(Pause, Hook.OnPause, paused);

    public static void RunFocus(bool focused) => Run(Focus, Hook.OnFocus, focused);

    /// <summary>Calls a contact hook on the running components of one object that override it.</summary>
    public static void RunContact(SceneObject target, Hook hook, Hitbox other)
    {
        var components = target.Components;

        // By index: a hook may add a component.
        for (var i = 0; i < components.Count; i++)
        {
            // The object's list also holds components that are not running.
            if (components[i] is { IsRunning: true } component && component.Overrides(hook))
            {
                component.CallContact(hook, other);
            }
        }
    }

    private static void Run(Registry<Component> listeners, Hook hook, bool state = false)
    {
        // Whatever is waiting gets its OnStart before this pass reaches it.
        RunStarts();
        foreach (var component in listeners)
        {
            component.Call(hook, state);
        }
    }
}
