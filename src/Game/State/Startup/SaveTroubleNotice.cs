namespace Zorvan.Game.State.Startup;

/// <summary>Tells the player, once a run for each kind, when saved progress was lost or restored, or could not be written.</summary>
public sealed class SaveTroubleNotice : Component
{
    public const string Restored = "Some saved progress was damaged; its last good copy was used.";
    public const string Lost = "Some saved progress was damaged and could not be read. It has been reset.";
    public const string WriteFailed = "Your progress could not be saved. The game will try again.";

    private readonly HashSet<SaveTrouble> _told = [];

    protected override void OnStep()
    {
        while (Run.Current.Saves.TryTakeTrouble(out var trouble))
        {
            if (_told.Add(trouble))
            {
                Phone.Dialogs.Toast(trouble switch
                {
                    SaveTrouble.Restored => Restored,
                    SaveTrouble.Lost => Lost,
                    _ => WriteFailed,
                }, isLong: true);
            }
        }
    }
}
