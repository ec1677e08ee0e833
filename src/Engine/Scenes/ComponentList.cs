namespace Zorvan.Engine.Scenes;

/// <summary>The enabled components, in the order of their enabling.</summary>
internal sealed class ComponentList
{
    // A disabled component leaves a gap until the next step, so that the lists can change while they are walked.
    private readonly List<Component?>[] _byPhase = [[], [], []];
    private bool _hasGaps;

    public IEnumerable<Component> All => _byPhase.SelectMany(list => list).OfType<Component>();

    public void Add(Component component) => _byPhase[(int)component.Phase].Add(component);

    public void Remove(Component component)
    {
        var list = _byPhase[(int)component.Phase];
        list[list.IndexOf(component)] = null;
        _hasGaps = true;
    }

    public void Step(Phase phase)
    {
        var list = _byPhase[(int)phase];
        if (phase == Phase.Logic && _hasGaps)
        {
            Array.ForEach(_byPhase, each => each.RemoveAll(component => component is null));
            _hasGaps = false;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { Node.IsHalted: false } component)
            {
                component.EnsureStarted();
            }
        }

        for (int i = 0, started = list.Count; i < started; i++)
        {
            if (list[i] is { Node.IsHalted: false } component)
            {
                component.OnStep();
            }
        }
    }
}
