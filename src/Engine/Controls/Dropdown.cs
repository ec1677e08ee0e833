using Zorvan.Engine.Drawing;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>
/// A choice among options that opens as a list below its node. While open, the list stands above the whole scene: a
/// tap outside it or the back key closes it, and nothing under it acts.
/// </summary>
public sealed class Dropdown : Component
{
    /// <summary>The name of the shield behind an open list, which closes it.</summary>
    public const string CloseName = "close";

    private const float ListGap = 6;
    private const float OnTop = -1_000_000;

    private Node? _shield;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Selected = Math.Clamp(Selected, 0, Math.Max(0, field.Count - 1));
        }
    } = [];

    public int Selected
    {
        get;
        set
        {
            field = value;
            Caption?.Text = Options.Count > value && value >= 0 ? Options[value] : "";
        }
    }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; init; }

    /// <summary>Builds the open list. Each option in it should call <see cref="Choose"/> and be named by <see cref="OptionName"/>.</summary>
    public required Func<Dropdown, Node> MakeList { get; init; }

    public bool Interactable { get; set; } = true;

    /// <summary>Told when the player chooses an option, even the one that was already chosen.</summary>
    public Action<int>? Changed { get; set; }

    public bool IsOpen => _shield is { IsDestroyed: false };

    public string OptionName(int index) => $"{Node.Name}({index})";

    public void Open()
    {
        if (IsOpen || !Interactable || !Node.IsLive)
        {
            return;
        }

        var root = Node;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        var list = MakeList(this);
        Layout.ArrangeAll(list);
        var head = Node.ScreenPosition;
        var below = head.Y + Node.Size.Y / 2 + ListGap + list.Size.Y / 2;
        var above = head.Y - Node.Size.Y / 2 - ListGap - list.Size.Y / 2;
        list.Position = new Vector2(head.X, below + list.Size.Y / 2 <= Screen.Height || above - list.Size.Y / 2 < 0 ? below : above) - Screen.Centre;
        _shield = root.Add(new Node(CloseName)
        {
            Position = Screen.Centre,
            Size = Screen.Size,
            Depth = OnTop,
            BlocksTaps = true,
            OnBack = Close,
            Components = [new Clickable { Clicked = Close }],
            Children = [list],
        });
    }

    public void Close()
    {
        _shield?.Destroy();
        _shield = null;
    }

    public void Choose(int index)
    {
        if (index < 0 || index >= Options.Count)
        {
            return;
        }

        Selected = index;
        Close();
        Changed?.Invoke(index);
    }

    protected override void OnCreate()
    {
        var clickable = Node.Get<Clickable>() ?? Node.Attach(new Clickable());
        clickable.Clicked += Open;
        Selected = Selected;
    }

    protected override void OnDisable() => Close();
}
