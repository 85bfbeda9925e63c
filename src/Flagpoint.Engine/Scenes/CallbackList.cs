using System.Runtime.CompilerServices;

namespace Flagpoint.Engine;

/// <summary>A component's callbacks; the four that recur come first.</summary>
internal enum Callback { Step, Frame, Animate, Late, Wake, Enabled, Start, Disabled, Destroyed }

[InlineArray(4)]
internal struct CallbackSlots
{
    private int first;
}

/// <summary>The components that get one recurring callback. They may come and go while it is being called.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component?> members = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        component.Slots[(int)callback] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        members[component.Slots[(int)callback]] = null;
        hasGaps = true;
    }

    public void CallAll()
    {
        if (hasGaps) CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++) members[i]?.Call(callback);
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++) members[i]!.Slots[(int)callback] = i;
        hasGaps = false;
    }
}
