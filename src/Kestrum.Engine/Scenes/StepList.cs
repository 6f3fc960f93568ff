namespace Kestrum.Engine.Scenes;

/// <summary>The components that take one per-frame step, in the order in which they were enabled.</summary>
internal sealed class StepList(LifeStep step)
{
    private readonly List<Component> components = [];

    public void Add(Component component)
    {
        if ((component.FrameSteps & ~component.Listed & step) == 0)
            return;

        component.Listed |= step;
        components.Add(component);
    }

    /// <summary>Steps may enable and disable anything, so the disabled are only dropped here, as the list is walked.</summary>
    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~step;
                continue;
            }

            components[kept++] = component;
            if (component.HasTaken(LifeStep.FirstFrame))
                component.Take(step);
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
