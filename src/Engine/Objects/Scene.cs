namespace Starbloom.Engine;

/// <summary>The tree of live nodes, and the lists that drive their hooks.</summary>
public sealed class Scene
{
    private static readonly Dictionary<Type, bool> StepsByType = [];

    private readonly List<Component> toStart = [];
    private readonly List<Component> stepping = [];
    private readonly List<Component> animators = [];

    internal Scene() => Root = Node.CreateRoot(this);

    public string Name { get; private set; } = "";

    /// <summary>The parent of all top-level nodes.</summary>
    public Node Root { get; }

    /// <summary>The scene that was asked for; the rest of the step is skipped, so the old one does nothing more.</summary>
    internal string? Next { get; set; }

    internal List<Component> VisitStack { get; } = [];

    internal void Enrol(Component component, bool needsStart)
    {
        if (needsStart)
        {
            toStart.Add(component);
        }

        if (!component.IsInStepList && Steps(component.GetType()))
        {
            component.IsInStepList = true;
            (component is Animator ? animators : stepping).Add(component);
        }
    }

    internal void StepComponents() => Step(stepping);

    internal void StepAnimators() => Step(animators);

    /// <summary>Those that a scene load keeps from starting stay listed, since they may survive it.</summary>
    internal void StartNewComponents()
    {
        int done = 0;
        while (done < toStart.Count && Next == null)
        {
            toStart[done++].Start();
        }

        toStart.RemoveRange(0, done);
    }

    internal void Replace(string name, Template template)
    {
        Node content = template.Build(this);
        foreach (Node node in Root.Children.ToArray())
        {
            if (!node.SurvivesSceneLoads)
            {
                node.Destroy();
            }
        }

        Name = name;
        Next = null;
        foreach (Node node in content.Children.ToArray())
        {
            node.Attach(Root);
            node.UpdateActiveFlags();
        }

        Root.RunActiveHooks();
    }

    private static bool Steps(Type type)
    {
        if (!StepsByType.TryGetValue(type, out bool steps))
        {
            StepsByType[type] = steps = type.Overrides(nameof(Component.Step));
        }

        return steps;
    }

    private void Step(List<Component> list)
    {
        StartNewComponents();
        int count = list.Count;
        for (int i = 0; i < count && Next == null; i++)
        {
            Component component = list[i];
            component.Start();
            if (component.IsRunning)
            {
                component.Step();
            }
        }

        list.RemoveAll(static component =>
        {
            component.IsInStepList = component.IsRunning;
            return !component.IsInStepList;
        });
    }
}
