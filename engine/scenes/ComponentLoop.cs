/*
 * Keeps a list for each recurring callback and walks it when that callback is due. A component
 * enters through Enlist when it goes live, at first for its first frame alone; hearing that
 * enlists it again for the callbacks its type overrides. Its Listed flags mirror the lists that
 * hold it and keep it from being added twice.
 */
using System.Reflection;

namespace Quivren.Engine;

/// <summary>Delivers the recurring callbacks, in the order of enabling, to those components alone that override them.</summary>
internal sealed class ComponentLoop
{
    private readonly Dictionary<Type, Callbacks> _overridden = [];
    private readonly List<Component> _firstFrames = [];
    private readonly List<Component> _physicsSteps = [];
    private readonly List<Component> _frames = [];
    private readonly List<Component> _lateFrames = [];

    public void Enlist(Component component, bool hadFirstFrame)
    {
        // A component switched off and on again between two deliveries is still listed, so it
        // keeps its place. One that overrides the step and frame callbacks (2 | 4 = 6) and is
        // still listed for frames (4) is missing only 2.
        var missing = (hadFirstFrame ? OverriddenBy(component.GetType()) : Callbacks.FirstFrame) & ~component.Listed;
        component.Listed |= missing;
        AddIf(Callbacks.FirstFrame, _firstFrames);
        AddIf(Callbacks.PhysicsStep, _physicsSteps);
        AddIf(Callbacks.Frame, _frames);
        AddIf(Callbacks.LateFrame, _lateFrames);

        void AddIf(Callbacks callback, List<Component> list)
        {
            if ((missing & callback) != 0)
            {
                list.Add(component);
            }
        }
    }

    public void RunFirstFrames() => Deliver(_firstFrames, Callbacks.FirstFrame);

    public void RunPhysicsStep()
    {
        RunFirstFrames();
        Deliver(_physicsSteps, Callbacks.PhysicsStep);
    }

    public void RunFrame()
    {
        RunFirstFrames();
        Deliver(_frames, Callbacks.Frame);
    }

    public void RunLateFrame() => Deliver(_lateFrames, Callbacks.LateFrame);

    // Compacts as it goes: a component that is no longer live leaves the list here, not when it is disabled.
    private static void Deliver(List<Component> list, Callbacks callback)
    {
        int kept = 0;
        // Count is read anew each time, so components enlisted by a callback during the pass are
        // reached in it too.
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsLive && callback != Callbacks.FirstFrame)
            {
                list[kept++] = component;
            }
            else
            {
                component.Listed &= ~callback;
            }

            if (component.IsLive)
            {
                Guard.Try((component, callback), static call => call.component.Hear(call.callback));
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private Callbacks OverriddenBy(Type type)
    {
        if (!_overridden.TryGetValue(type, out var callbacks))
        {
            _overridden[type] = callbacks =
                Test("OnPhysicsStep", Callbacks.PhysicsStep) | Test("OnFrame", Callbacks.Frame) | Test("OnLateFrame", Callbacks.LateFrame);
        }

        return callbacks;

        // An override in a class between Component and the type counts as well. The names must
        // match Component's methods: one that is not found counts as overridden.
        Callbacks Test(string method, Callbacks callback) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component)
                ? Callbacks.None
                : callback;
    }
}
