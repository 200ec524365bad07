/*
 * Running components are kept in one list per phase, and a phase runs by walking its list.
 * Component.Sync enlists a component as it begins running, which queues it for OnStart if need be
 * and lists it under the hooks its class overrides. Run drains that queue first, then weeds out
 * stopped components as it goes. Destructions wait in their own queue until DestroyPending.
 */
using System.Reflection;

namespace Zorvantide.Platform.Scenes;

/// <summary>The per-frame hooks; each is named after its method.</summary>
[Flags]
internal enum Phase { None = 0, FixedStep = 1, Update = 2, Animate = 4, LateUpdate = 8 }

/// <summary>Calls the per-frame hooks of running components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private static readonly Phase[] Phases = [Phase.FixedStep, Phase.Update, Phase.Animate, Phase.LateUpdate];

    private readonly Dictionary<Type, Phase> overridden = [];
    private readonly List<Component>[] listed = [[], [], [], []];
    private readonly Queue<Component> starting = new();
    private readonly Queue<Action> destructions = new();

    /// <summary>A stack of components whose node was just switched; nested switches work on its top.</summary>
    public List<Component> Changed { get; } = [];

    /// <summary>
    /// Syncs the entries from mark up. Hooks may switch more nodes, whose entries go above end and
    /// are removed before the hook returns, so this range stays put.
    /// </summary>
    public void SyncChanged(int mark)
    {
        int end = Changed.Count;
        for (int i = mark; i < end; i++)
            Changed[i].Sync();
        Changed.RemoveRange(mark, end - mark);
    }

    public void Enlist(Component component)
    {
        if (!component.Started)
            starting.Enqueue(component);

        var missing = PhasesOf(component.GetType()) & ~component.ListedIn;
        component.ListedIn |= missing;
        foreach (var phase in Phases)
        {
            if ((missing & phase) != 0)
                ListOf(phase).Add(component);
        }
    }

    public void StartPending()
    {
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    public void Run(Phase phase)
    {
        StartPending();
        var list = ListOf(phase);
        // Components listed during the pass land past count and wait for the next. With count 5,
        // two dropped and one added, kept ends at 3 and only slots 3 and 4 are removed.
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // Without its flag the component can be listed again; one switched off and on
                // between passes keeps both flag and place.
                component.ListedIn &= ~phase;
                continue;
            }

            list[kept++] = component;
            if (component.Started)
                Log.Guard(static call => call.component.Run(call.phase), (component, phase));
        }

        list.RemoveRange(kept, count - kept);
    }

    public void DestroyLater(Action destroy) => destructions.Enqueue(destroy);

    public void DestroyPending()
    {
        while (destructions.TryDequeue(out var destroy))
            destroy();
    }

    private List<Component> ListOf(Phase phase) => listed[BitOperations.Log2((uint)phase)];

    private Phase PhasesOf(Type type)
    {
        if (overridden.TryGetValue(type, out var phases))
            return phases;

        foreach (var phase in Phases)
        {
            // The lookup returns the most derived method, so Component as declaring type means no
            // override. Phase names must match the hook names.
            var hook = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (hook?.DeclaringType != typeof(Component))
                phases |= phase;
        }

        return overridden[type] = phases;
    }
}
