namespace Zorvan.Game.State.Records;

public enum TourneyStatus
{
    Locked,
    Unlocked,
    OnGoing,
    Won,
    Lost,
}

/// <summary>One party tournament with its progress. The fields are the elements of its file.</summary>
public sealed class TournamentInfo
{
    /// <summary>Its place among the party's fifteen.</summary>
    public int index;
    public string name = "";
    public int unlockCost;
    public int reward;
    public int groupCount;

    /// <summary>The player's party comes first.</summary>
    public List<TeamDetails> teams = [];
    public int totalMatches;
    public int currentStage;
    public int currentMatch;
    public string[] stageNames = [];
    public List<List<Fixture>> stageFixtures = [];
    public TourneyStatus status;
    public TourneyStatus lastStatus;
    public TeamTypeEnum teamType;
    public bool isUmpireHired;

    public Fixture CurrentFixture => stageFixtures[currentStage][currentMatch];

    /// <summary>Stage after stage, in playing order.</summary>
    public IEnumerable<Fixture> AllFixtures => stageFixtures.SelectMany(stage => stage);

    internal Fixture? CurrentFixtureIfAny => stageFixtures.ElementAtOrDefault(currentStage)?.ElementAtOrDefault(currentMatch);
}
