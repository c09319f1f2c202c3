using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Reads the settings that a table was created with.</summary>
public sealed class GameRoomSettingsHelper(DataObject? settings)
{
    public const string TYPE = "type";
    public const string TABLE_POINT = "point";
    public const string TIMER = "timer";
    public const string GAME_WINNING_SCORE = "gs";
    public const string OPTIONAL_PARAMS = "boolArr";
    public const string SPECTATOR_COUNT = "sc";
    public const string IS_SPECTATOR = "isSpectator";
    public const string SPECTATORS_ALLOWED = "sa";
    public const string IS_CANAK = "isCanak";
    public const string GENERAL_CHAT = "cb1";
    public const string SPECTATOR_CHAT = "cb2";
    public const string HAND_OPEN_TO_SPECTATOR = "cb3";
    public const string ONLY_WITH_INVITATION = "cb4";
    public const string ROBOT_ACTIVE = "cb5";
    public const string FOLDING = "f";
    public const string PUNNISHMENT = "p";
    public const string HELP = "h";
    public const string SHOW_START_WITH_ROBOT_BOTTON = "swrb";

    /// <summary>The <see cref="Type"/> of a table where two play against two.</summary>
    public const int PartnersType = 2;

    public DataObject? Object { get; set; } = settings;

    /// <summary><see cref="PartnersType"/>, or any other value for singles.</summary>
    public int Type => Number(TYPE);

    public bool IsPartners => Type == PartnersType;

    /// <summary>The stake, in chips.</summary>
    public int Points => Number(TABLE_POINT);

    /// <summary>Seconds per move; 0 for an untimed table.</summary>
    public int Timer => Number(TIMER);

    /// <summary>The score that wins the game.</summary>
    public int Score => Number(GAME_WINNING_SCORE);

    /// <summary>Places for spectators; with 0 none may enter.</summary>
    public int SpectatorCount => Number(SPECTATOR_COUNT);

    /// <summary>The table plays for a pot.</summary>
    public bool HasCanak => Flag(IS_CANAK);

    /// <summary>Whether the salon offers to watch the table.</summary>
    public bool SpectatorsAllowed => Flag(SPECTATORS_ALLOWED);

    public bool SpectatorsEnabled => Flag(IS_SPECTATOR);
    public bool IsFolding => Flag(FOLDING);
    public bool IsPunnishment => Flag(PUNNISHMENT);
    public bool IsHelp => Flag(HELP);
    public bool ShowStartWithRobotButton => Flag(SHOW_START_WITH_ROBOT_BOTTON);

    public bool GeneralChat => Option(GENERAL_CHAT);
    public bool SpectatorChat => Option(SPECTATOR_CHAT);
    public bool HandOpenToSpectators => Option(HAND_OPEN_TO_SPECTATOR);
    public bool InvitationOnly => Option(ONLY_WITH_INVITATION);

    /// <summary>A robot takes the place of a player who leaves.</summary>
    public bool BotsActive => Option(ROBOT_ACTIVE);

    private int Number(string key) => Object?.GetInt(key) ?? 0;

    private bool Flag(string key) => Object?.GetBool(key) ?? false;

    private bool Option(string key) => Object?.GetObject(OPTIONAL_PARAMS)?.GetBool(key) ?? false;
}
