using Zorvan.Game.Match.Hud;
using Zorvan.Game.Services;
using Zorvan.Game.State.Content;

namespace Zorvan.Game.State.Startup;

/// <summary>
/// The boot object. Once a run it records the first launch, fetches the configuration for the content loader beside it
/// and opens the title as soon as the services are ready, without waiting for the network. It outlives every scene.
/// </summary>
public sealed class InitScript : Component
{
    private bool _isIntroLoaded;

    private LoadDynamicValues dyn => Node.Get<LoadDynamicValues>()!;

    protected override void OnCreate()
    {
        if (!Prefs.Has(PlayerPrefTerms.FIRST_LAUNCH_DATE))
        {
            Prefs.SetTime(PlayerPrefTerms.FIRST_LAUNCH_DATE, Clock.UtcNow);
        }

        Phone.Push.MessageReceived += OnMessageReceived;
        Stage.Keep(Node);
        KeptServices.Start();
        SoundManager.Create();
        DebugValues.ShowWhenDev();
        Start(loadDynamicConstants());
        Start(ArcadeMatchUIScript.GetLBScores());
    }

    protected override void OnStart() => Start(CheckReadiness());

    protected override void OnBackground(bool away)
    {
        // Off and on again, so that exactly one subscription stands.
        Phone.Push.MessageReceived -= OnMessageReceived;
        Phone.Push.MessageReceived += OnMessageReceived;
        if (away)
        {
            Prefs.Flush();
        }
    }

    protected override void OnDestroy() => Phone.Push.MessageReceived -= OnMessageReceived;

    /// <summary>Only a message that the player opened leads anywhere; the links service opens nothing but http and https.</summary>
    private static void OnMessageReceived(PushMessage message)
    {
        if (message.WasOpened && message.Data.TryGetValue("open_url", out var address))
        {
            Phone.Links.Open(address);
        }
    }

    private IEnumerable<Wait> loadDynamicConstants()
    {
        var miscValues = BuiltInContent.Text(BuiltInContent.MiscValues);
        if (!Phone.IsOnline)
        {
            dyn.LoadDYN();
        }
        else
        {
            var root = Phone.Web.Get(Phone.Settings.RootConfigurationAddress);
            yield return root;
            if (RootConfiguration.Result(Download.Document(root.Value)) is not { } result)
            {
                dyn.LoadDYN();
            }
            else
            {
                RootConfiguration.Store(result);
                dyn.LoadDYN();
                var misc = Phone.Web.Get(DynamicConstants.misc_values_url);
                yield return misc;
                miscValues = Download.Document(misc.Value) ?? miscValues;
            }
        }

        MiscValues.Apply(miscValues);
    }

    /// <summary>Services that are not ready are logged, and the title opens all the same.</summary>
    private IEnumerable<Wait> CheckReadiness()
    {
        var check = Phone.Analytics.CheckReadiness();
        yield return check;
        if (check.Value)
        {
            AnalyticsHelper.LogEvent("app_open");
        }
        else
        {
            Log.Error("The analytics and push services are not available");
        }

        LoadIntro();
    }

    private void LoadIntro()
    {
        if (!_isIntroLoaded)
        {
            _isIntroLoaded = true;
            Log.Debug("Loading the intro scene");
            Stage.LoadAsync(SceneNames.Intro);
        }
    }
}
