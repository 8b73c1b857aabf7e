namespace Orlimo.Engine;

/// <summary>The components that take one recurring step, in declared order and then in order of creation.</summary>
internal sealed class StepList(Step step)
{
    private static readonly Comparison<Component> ByOrder = (a, b) =>
        a.ExecutionOrder != b.ExecutionOrder ? a.ExecutionOrder.CompareTo(b.ExecutionOrder) : a.Serial.CompareTo(b.Serial);

    private readonly List<Component> members = [];
    private bool unsorted;

    public void Offer(Component component)
    {
        if ((component.OverriddenSteps & step) == 0 || (component.ListedSteps & step) != 0)
            return;
        component.ListedSteps |= step;
        unsorted |= members.Count > 0 && ByOrder(members[^1], component) > 0;
        members.Add(component);
    }

    /// <summary>Runs the step on the present members. Answers whether more joined meanwhile.</summary>
    public bool Run()
    {
        DropStopped();
        var count = members.Count;
        for (var i = 0; i < count; i++)
        {
            if (IsDue(members[i]))
                members[i].Run(step);
        }
        return members.Count > count;
    }

    private bool IsDue(Component component) => component.IsRunning && step switch
    {
        Step.FirstFrame => component.AwaitsFirstFrame,
        Step.FocusChanged or Step.Quit => true,
        _ => !component.AwaitsFirstFrame,
    };

    // Leaving is lazy, so that a step may switch anything off without disturbing the list being walked.
    public void DropStopped()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsEnableDelivered && (step != Step.FirstFrame || member.AwaitsFirstFrame))
                members[kept++] = member;
            else
                member.ListedSteps &= ~step;
        }
        members.RemoveRange(kept, members.Count - kept);
        if (unsorted)
            members.Sort(ByOrder);
        unsorted = false;
    }
}
