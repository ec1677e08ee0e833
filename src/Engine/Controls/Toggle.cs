using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>A switch that a tap turns on or off; in a <see cref="ToggleGroup"/> at most one is on. Taps reach it through the node's <see cref="Clickable"/>.</summary>
public sealed class Toggle : Component
{
    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Join(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                Group?.TurnOffAllBut(this);
            }
        }
    }

    protected override void OnCreate()
    {
        var clickable = Node.Get<Clickable>() ?? Node.Attach(new Clickable());
        clickable.Clicked += Flip;
    }

    protected override void OnDestroy() => Group?.Leave(this);

    private void Flip()
    {
        // A tab that is showing stays showing: one of the group is always on.
        if (IsOn && Group is not null)
        {
            return;
        }

        IsOn = !IsOn;
    }
}
