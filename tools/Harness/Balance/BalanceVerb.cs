using System.CommandLine;

namespace Zorvan.Harness.Balance;

/// <summary>`balance`: plays the batting bots through real swipes and prints how often each reached its marks.</summary>
public static class BalanceVerb
{
    public static Command Define()
    {
        var innings = new Option<int>("--innings") { Description = "Innings for each bot", DefaultValueFactory = _ => BalanceRun.Innings };
        var verb = new Command("balance", "Scores of batting bots, through real swipes, against what the shot model must allow") { innings };
        verb.SetAction(parsed => Run(parsed.GetValue(innings), Console.Out));
        return verb;
    }

    public static int Run(int innings, TextWriter output)
    {
        var results = BalanceRun.Run(BalanceRun.Bots, innings);
        BalanceRun.Print(results, output);
        return results.All(result => result.Meets) ? 0 : 1;
    }
}
