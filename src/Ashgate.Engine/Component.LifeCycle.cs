/*
 * Moves a component through its life: attached, created once, switched between running and not,
 * given one first frame, and told of its destruction. Flags record each stage, so the methods can
 * be called repeatedly and act only when something is due. Each one changes its state before it
 * calls the hook, and all hooks go through Call, which logs exceptions. Separately, a cache per
 * type records which of the per-step hooks a class overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Ashgate.Engine.Physics;

namespace Ashgate.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Two threads may compute the same entry at once, which is harmless because the result depends
    /// only on the type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Hook> OverridesByType = new();

    private Hook overridden;
    private bool created;
    private bool destroyNotified;

    /// <summary>
    /// Never reset, so a component that is switched off and on again gets no second first frame.
    /// </summary>
    internal bool HadFirstFrame { get; private set; }

    internal int RoutineCount { get; set; }

    /// <summary>Known only for the hooks that cost something every step.</summary>
    internal bool Overrides(Hook hooks) => (overridden & hooks) != 0;

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{node}\".");

        node = owner;
        overridden = OverridesByType.GetOrAdd(GetType(), FindOverrides);
    }

    internal void EnsureCreated()
    {
        // On an inactive node the flag stays false, so a later call can still create the
        // component.
        if (created || node is not { IsActive: true })
            return;

        created = true;
        Call(Hook.Created);
    }

    internal void RefreshRunning()
    {
        // The created flag must be tested first: Enabled can be set before the component is on a
        // node, and reading Node would then throw.
        var running = created && Enabled && Node.IsActive;
        if (running == IsRunning)
            return;

        // Set before the hook runs, because the hook may change Enabled and re-enter this method.
        // If OnEnabled switches the component off, the inner call sees it running, delists it and
        // calls OnDisabled.
        IsRunning = running;
        if (running)
            World.Enlist(this);
        else
            World.Delist(this);
        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void RunFirstFrame()
    {
        if (HadFirstFrame || !IsRunning)
            return;

        HadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    internal void NotifyDestroyed()
    {
        if (!created || destroyNotified)
            return;

        destroyNotified = true;
        Call(Hook.Destroyed);
    }

    /// <summary>
    /// The two trigger hooks need a collider in other; the rest ignore it.
    /// </summary>
    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.TriggerEntered: OnTriggerEntered(other!); break;
                case Hook.TriggerExited: OnTriggerExited(other!); break;
                case Hook.Paused or Hook.Resumed: OnPauseChanged(hook == Hook.Paused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on \"{Node}\" failed in its {hook} call", exception);
        }
    }

    /// <summary>
    /// Looks up ahead which of the steps each kind of component in an assembly takes part in, which the first of each kind
    /// would otherwise do through reflection as it is added.
    /// </summary>
    public static void ReadAhead(Assembly assembly)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types that failed to load are null in this array, and OfType drops them below.
            types = partly.Types;
        }

        foreach (var type in types.OfType<Type>())
        {
            // Abstract and open generic classes are skipped since no instance can have such a
            // type.
            if (!type.IsAbstract && !type.ContainsGenericParameters && type.IsSubclassOf(typeof(Component)))
                OverridesByType.GetOrAdd(type, FindOverrides);
        }
    }

    private static Hook FindOverrides(Type type)
    {
        // The lookup finds the most derived version, so an override inherited from a class in
        // between counts too. Only a method still declared by Component itself gives 0.
        Hook Overridden(Hook hook, string name, params Type[] parameters) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType == typeof(Component) ? 0 : hook;

        return Overridden(Hook.Frame, nameof(OnFrame))
            | Overridden(Hook.LateFrame, nameof(OnLateFrame))
            | Overridden(Hook.TriggerEntered, nameof(OnTriggerEntered), typeof(Collider))
            | Overridden(Hook.TriggerExited, nameof(OnTriggerExited), typeof(Collider));
    }
}
