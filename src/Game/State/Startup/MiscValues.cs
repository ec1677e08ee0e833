using Zorvan.Game.State.Content;

namespace Zorvan.Game.State.Startup;

/// <summary>The umpire's price, the reminder's delay and the first-run grants, applied once per version of their document.</summary>
internal static class MiscValues
{
    public static void Apply(string text)
    {
        var document = JsonTree.Parse(text);
        var version = document["version"].Int;
        if (version <= DynamicConstants.dynamicVersion_misc_values)
        {
            return;
        }

        DynamicConstants.dynamicVersion_misc_values = version;
        var values = document["miscvalues"];
        DynamicConstants.hireUmpireAmount = values["hireumpireamount"].Int;
        DynamicConstants.localPNSTiming = values["localpnstiming"].Int;
        DynamicConstants.firstTimeRematchAwarded = values["first_time_rematch_awarded"].Int;
        DynamicConstants.firstTimeSpinAwarded = values["first_time_spin_awarded"].Int;
    }
}
