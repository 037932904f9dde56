using System.Runtime.CompilerServices;

namespace Ombrel.Engine;

[InlineArray(Stepper.ListCount)]
struct StepPlaces
{
    int first;
}

/// <summary>Calls the running components' steps, in the order in which they were enabled.</summary>
sealed class Stepper
{
    /// <summary>One list for each of the first three <see cref="Traits"/>, by its bit.</summary>
    public const int ListCount = 3;

    readonly List<Component?>[] lists =
    [
        [],
        [],
        [],
    ];
    readonly bool[] hasGaps = new bool[ListCount];
    readonly Queue<Component> unstarted = [];

    /// <summary>Scratch for activations in progress; nested ones stack up in it.</summary>
    public readonly List<Component> Affected = [];

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        for (int kind = 0; kind < ListCount; kind++)
        {
            if (!Takes(component, kind))
                continue;
            component.Places[kind] = lists[kind].Count;
            lists[kind].Add(component);
        }
    }

    public void Discharge(Component component)
    {
        for (int kind = 0; kind < ListCount; kind++)
        {
            if (!Takes(component, kind))
                continue;
            lists[kind][component.Places[kind]] = null;
            hasGaps[kind] = true;
        }
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    /// <summary>Steps those that run now; one that is enabled during the walk waits for the next.</summary>
    public void Walk(Traits step)
    {
        StartPending();
        int kind = BitOperations.Log2((uint)step);
        if (hasGaps[kind])
            CloseGaps(kind);

        var list = lists[kind];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            try
            {
                list[i]?.Step(step);
            }
            catch (Exception fault)
            {
                Runtime.Report(fault);
            }
        }
    }

    static bool Takes(Component component, int kind) => ((int)component.Traits & (1 << kind)) != 0;

    void CloseGaps(int kind)
    {
        var list = lists[kind];
        int kept = list.IndexOf(null);
        for (int i = kept + 1; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            component.Places[kind] = kept;
            list[kept++] = component;
        }
        list.RemoveRange(kept, list.Count - kept);
        hasGaps[kind] = false;
    }
}
