namespace Breakwater.Engine;

/// <summary>
/// The running components that want one recurring hook, by <see cref="Component.Order"/> and then in the order they were enabled.
/// </summary>
internal sealed class HookList(Hook hook)
{
    private readonly int kind = BitOperations.Log2((uint)hook);
    private readonly List<Group> groups = [];

    public void Add(Component component, Hook wanted)
    {
        if ((wanted & hook) == 0)
            return;
        List<Component?> members = GroupFor(component.Order).Members;
        component.HookSlots[kind] = members.Count;
        members.Add(component);
    }

    /// <summary>Leaves a gap, closed after the next run, so that removing is safe in the middle of one.</summary>
    public void Remove(Component component, Hook wanted)
    {
        if ((wanted & hook) == 0)
            return;
        Group group = GroupFor(component.Order);
        group.Members[component.HookSlots[kind]] = null;
        group.HasGaps = true;
    }

    public void Run()
    {
        for (int g = 0; g < groups.Count; g++)
        {
            Group group = groups[g];
            for (int i = 0, count = group.Members.Count; i < count; i++)
            {
                if (group.Members[i] is { HasStarted: true } component)
                    component.Raise(hook);
            }

            if (group.HasGaps)
                CloseGaps(group);

            // A hook may have added a group in front of this one.
            while (groups[g] != group)
                g++;
        }
    }

    private void CloseGaps(Group group)
    {
        List<Component?> members = group.Members;
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } component)
                continue;
            component.HookSlots[kind] = kept;
            members[kept++] = component;
        }

        members.RemoveRange(kept, members.Count - kept);
        group.HasGaps = false;
    }

    private Group GroupFor(int order)
    {
        int index = 0;
        while (index < groups.Count && groups[index].Order < order)
            index++;
        if (index == groups.Count || groups[index].Order != order)
            groups.Insert(index, new Group(order));
        return groups[index];
    }

    private sealed class Group(int order)
    {
        public int Order { get; } = order;
        public List<Component?> Members { get; } = [];
        public bool HasGaps { get; set; }
    }
}
