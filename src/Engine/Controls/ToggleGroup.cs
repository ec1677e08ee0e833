namespace Zorvan.Engine.Controls;

/// <summary>Toggles of which one at most is on: tabs, or a choice among options.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _members = [];

    internal void Join(Toggle toggle)
    {
        _members.Add(toggle);
        if (toggle.IsOn)
        {
            TurnOffAllBut(toggle);
        }
    }

    internal void Leave(Toggle toggle) => _members.Remove(toggle);

    internal void TurnOffAllBut(Toggle chosen) => _members.Where(other => other != chosen).ToList().ForEach(other => other.IsOn = false);
}
