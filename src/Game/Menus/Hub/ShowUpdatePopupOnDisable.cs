namespace Zorvan.Game.Menus.Hub;

/// <summary>When its node closes, the hub offers the update, if there is one and the hub is where the player stands.</summary>
public sealed class ShowUpdatePopupOnDisable : Component
{
    protected override void OnDisable() => SelectModeUIHandler.instance?.ShowUpdatePopup();
}
