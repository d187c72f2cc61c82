namespace Drevane.Game.Core;

/// <summary>
/// The registry of one running game: every manager, the league header, the random source and the
/// log. A test makes one with a folder of its own and a seed; the window makes one for the whole run.
/// </summary>
public sealed class GameManager
{
    /// <summary>The game's version number, written at the top of every league header.</summary>
    public const int GameVersion = 1;

    public GameManager(GameOptions options)
    {
        Options = options;
        Rand = new Rand(options.Seed);
        Log = options.Log ?? new GameLog();
        FileManager = new FileManager(this);
        ThreadManager = new ThreadManager(this);

        // Managers only make their own containers and tables here, so the order matters only in
        // that each finds the registry's earlier entries set.
        AvatarManager = new AvatarManager(this);
        NameManager = new NameManager(this);
        PlayerManager = new PlayerManager(this);
        CoachManager = new CoachManager(this);
        StateManager = new StateManager(this);
        InjuryManager = new InjuryManager(this);
        ConferenceManager = new ConferenceManager(this);
        TeamManager = new TeamManager(this);
        MatchupManager = new MatchupManager(this);
        TournamentManager = new TournamentManager(this);
        SimulationManager = new SimulationManager(this);
        GameNodeManager = new GameNodeManager(this);
        StrategyManager = new StrategyManager(this);
        SaveManager = new SaveManager(this);
        GameInfo = new GameInfo(this);
        RecruitingManager = new RecruitingManager(this);
        OffseasonManager = new OffseasonManager(this);
        AwardManager = new AwardManager(this);
    }

    public GameOptions Options { get; }

    public int Version => GameVersion;

    public Rand Rand { get; }

    public GameLog Log { get; }

    public FileManager FileManager { get; }

    public ThreadManager ThreadManager { get; }

    public AvatarManager AvatarManager { get; }

    public NameManager NameManager { get; }

    public PlayerManager PlayerManager { get; }

    public CoachManager CoachManager { get; }

    public StateManager StateManager { get; }

    public InjuryManager InjuryManager { get; }

    public ConferenceManager ConferenceManager { get; }

    public TeamManager TeamManager { get; }

    public MatchupManager MatchupManager { get; }

    public TournamentManager TournamentManager { get; }

    public SimulationManager SimulationManager { get; }

    public GameNodeManager GameNodeManager { get; }

    public StrategyManager StrategyManager { get; }

    public SaveManager SaveManager { get; }

    public GameInfo GameInfo { get; }

    public RecruitingManager RecruitingManager { get; }

    public OffseasonManager OffseasonManager { get; }

    public AwardManager AwardManager { get; }

    /// <summary>Turns the league into the preseason of the given season.</summary>
    public void StartSeason(int season) => new SeasonStart(this).Run(season);
}
