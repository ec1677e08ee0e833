using Zorvan.Game.Look;

namespace Zorvan.Game.Menus;

/// <summary>Shows and hides the menus' screens in place; a popup springs open and shrinks away as it should.</summary>
public static class Showing
{
    public static void Show(params Node?[] nodes)
    {
        foreach (var node in nodes)
        {
            if (node is Popup popup)
            {
                popup.Open();
            }
            else
            {
                node?.Active = true;
            }
        }
    }

    public static void Hide(params Node?[] nodes)
    {
        foreach (var node in nodes)
        {
            if (node is Popup { Active: true } popup)
            {
                popup.Close();
            }
            else
            {
                node?.Active = false;
            }
        }
    }
}
