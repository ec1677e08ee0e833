using Zorvan.Engine.Controls;
using Zorvan.Engine.Input;

namespace Zorvan.Game.Menus.Team;

/// <summary>
/// Renaming on the line-up screen, one place at a time: the edit button opens the place's field, every change is stored
/// at once, and the end of the edit upper-cases the name, or gives an emptied place its friend's name.
/// </summary>
public sealed class ManageTeamScript : Component
{
    /// <summary>Letters that a name may have: what a line-up row shows whole.</summary>
    public const int NameLetters = 14;

    private const int GirlMember = 3;

    private string[] players2 = new string[MemberNames.Count];
    private int? editing;
    private int editedMember;
    private Action? backBeforeEdit;

    public required PlayerSelectionScript playerSelectionScript { get; init; }

    /// <summary>One field a place, shown only while its name is edited.</summary>
    public TextField?[] playerNameInputFields { get; } = new TextField?[MemberNames.Count];

    /// <summary>The edit buttons, and the buttons that end an edit, one a place.</summary>
    public Node?[] editButtons { get; } = new Node?[MemberNames.Count];

    public Node?[] doneButtons { get; } = new Node?[MemberNames.Count];

    public bool IsEditing => editing is not null;

    /// <summary>The name shown for an emptied place: "Friend" and its number from one.</summary>
    public static string DefaultName(int slot) => $"Friend{slot + 1}";

    protected override void OnEnable() => ShowEditors(null);

    // A screen closed mid-edit keeps what was typed.
    protected override void OnDisable()
    {
        if (editing is { } slot)
        {
            FinishEditPlayerName(slot);
        }
    }

    public void EditPlayerName(int slot)
    {
        if (editing is { } open)
        {
            FinishEditPlayerName(open);
        }

        if (playerNameInputFields[slot] is not { } field)
        {
            return;
        }

        players2 = LineUp.SelectedOrMembers;

        // The name belongs to whoever bats at this place, so that a rename after a swap renames the one the player sees.
        PlayerSelectionScript.SetOrders();
        editedMember = (int)Order()[slot];
        editing = slot;
        field.MaxLength = NameLetters;
        field.Text = players2[slot].ToUpperInvariant();
        ShowEditors(slot);
        Pointer.Focus = field;

        // The back key first ends the edit, then closes the screen.
        backBeforeEdit = Node.OnBack;
        Node.OnBack = () => Pointer.Focus = null;
    }

    public void ChangePlayerName(int slot)
    {
        if (editing == slot && playerNameInputFields[slot] is { } field)
        {
            Store(slot, NameOrDefault(field.Text, slot));
        }
    }

    public void FinishEditPlayerName(int slot)
    {
        if (editing != slot || playerNameInputFields[slot] is not { } field)
        {
            return;
        }

        editing = null;
        Node.OnBack = backBeforeEdit;
        backBeforeEdit = null;
        Store(slot, NameOrDefault(field.Text, slot).ToUpperInvariant());
        ShowEditors(null);
        if (Pointer.Focus == field)
        {
            Pointer.Focus = null;
        }

        PlayerSelectionScript.SetOrders();
        playerSelectionScript.ShowStored();
    }

    private static string NameOrDefault(string typed, int slot) => typed.Trim() is { Length: > 0 } name ? LineUp.Fit(name) : DefaultName(slot);

    private static CharacterEnum[] Order() =>
        GameConstants.currentTeamType == TeamTypeEnum.Type2 ? GameConstants.batsmenOrderTeam02 : GameConstants.batsmenOrderTeam01;

    /// <summary>The place's name in the line-up, the player's own name for the player, and the team-mate's for the rest.</summary>
    private void Store(int slot, string name)
    {
        players2[slot] = name;
        playerSelectionScript.playerNames[slot]?.Text = name;
        switch (editedMember)
        {
            case 0:
                MatchConstants.PlayerNames[1] = name;
                Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_NAME, name);
                break;
            case GirlMember:
                MatchConstants.PlayerNames[GirlMember + 1] = name;
                Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS, [name, .. Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS).Skip(1)]);
                break;
            default:
                MatchConstants.PlayerNames[editedMember + 1] = name;
                break;
        }

        LineUp.Selected = players2;
        LineUp.SaveTeamNames(GameConstants.currentMode);
    }

    private void ShowEditors(int? slot)
    {
        for (var i = 0; i < MemberNames.Count; i++)
        {
            playerNameInputFields[i]?.Node.Active = i == slot;
            playerSelectionScript.playerNames[i]?.Active = i != slot;
            editButtons[i]?.Active = i != slot;
            doneButtons[i]?.Active = i == slot;
        }
    }
}
