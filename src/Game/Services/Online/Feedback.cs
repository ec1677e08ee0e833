using Zorvan.Game.Services.Ads;

namespace Zorvan.Game.Services.Online;

/// <summary>
/// The feedback form's rules. A post that fails keeps what the player wrote and chose, and says so; Submit waits while a
/// post is under way, so one press sends one form.
/// </summary>
public sealed class Feedback : Component
{
    public const string Sent = "Your Feedback was submitted.";
    public const string NotSent = "Your feedback could not be sent. Please try again.";
    public const string Offline = "No Internet Connection";

    public static readonly IReadOnlyList<string> Genders = ["<CHOOSE>", "Girl", "Boy"];
    public static readonly IReadOnlyList<string> AgeGroups = ["<CHOOSE>", "Below 13", "13 - 16", "17 - 20", "Above 21"];

    private static readonly string[] GenderCodes = ["X", "F", "M"];
    private static readonly string[] AgeCodes = ["NONE", "Below13", "13-16", "17-20", "Above21"];

    public static ref bool isFeedbackOpen => ref PerRun.Value(false);

    public string Text { get; set; } = "";

    /// <summary>The chosen options of the two lists; 0 is none.</summary>
    public int Gender { get; set; }

    public int Age { get; set; }

    public bool IsPosting { get; private set; }

    /// <summary>Something other than blanks has been written, and no post is under way.</summary>
    public bool CanSubmit => Text.Any(character => character != ' ') && !IsPosting;

    private static string uploadurl => $"{Phone.Settings.ConfigServer}/feedback/submit";

    /// <summary>A feedback control: the form needs the network, so offline the player is told instead.</summary>
    public static void Open() => GameConstants.WhenOnline(() => Stage.LoadOnTop(SceneNames.Feedback));

    public string GetAge() => AgeCodes.ElementAtOrDefault(Age) ?? AgeCodes[0];

    public string GetGender() => GenderCodes.ElementAtOrDefault(Gender) ?? GenderCodes[0];

    /// <summary>The Submit control.</summary>
    public void feedback()
    {
        if (!CanSubmit)
        {
            return;
        }

        if (!Phone.IsOnline)
        {
            Phone.Dialogs.Toast(Offline);
            return;
        }

        IsPosting = true;
        Start(startupdating(Phone.Web.PostForm(
            uploadurl,
            ("game_id", BuildSettings.GameId),
            ("feedback", Text),
            ("age_group", GetAge()),
            ("gender", GetGender()),
            ("v", "1.2"),
            ("device", Phone.ModelName))));
    }

    public void Later()
    {
        AnalyticsHelper.LogEvent("feedback", "action", "later");
        Close();
    }

    public void Close()
    {
        if (!isFeedbackOpen)
        {
            return;
        }

        isFeedbackOpen = false;
        AdMaker._instance.ToggleBanner(true);
        Stage.Unload(SceneNames.Feedback);
    }

    protected override void OnStart()
    {
        AdMaker._instance.ToggleBanner(false);
        isFeedbackOpen = true;
        AnalyticsHelper.LogEvent("feedback", "action", "open");
    }

    protected override void OnDestroy() => isFeedbackOpen = false;

    private IEnumerable<Wait> startupdating(Job<WebReply> post)
    {
        yield return post;
        IsPosting = false;
        if (post.Value.Failed)
        {
            Log.Debug($"Feedback not sent: {post.Value.Error}");
            Phone.Dialogs.Toast(NotSent);
            yield break;
        }

        Log.Debug($"Feedback sent: {post.Value.Text}");
        Phone.Dialogs.Toast(Sent);
        AnalyticsHelper.LogEvent("feedback", "action", "submit");
        (Text, Gender, Age) = ("", 0, 0);
        Close();
    }
}
