using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tables;

/// <summary>What is chosen when a table is opened; it stays for the table's life.</summary>
public sealed record TableSettings
{
    private const int SinglesType = 1;
    private const int PartnersType = 2;
    private const int SpectatorPlacesAtMost = 10;
    private const int TurnSecondsAtMost = 600;

    public required int Stake { get; init; }

    public Rules Rules { get; init; } = new();

    /// <summary>0 for a table without a timer.</summary>
    public int TurnSeconds { get; init; } = 30;

    /// <summary>The board marks the stones that fit. The referee judges the same moves either way.</summary>
    public bool Help { get; init; } = true;

    public bool Chat { get; init; } = true;

    public bool SpectatorChat { get; init; } = true;

    /// <summary>Spectators see the owner's rack.</summary>
    public bool OpenHand { get; init; } = true;

    public bool InvitedOnly { get; init; }

    /// <summary>A robot plays on for a player who leaves; otherwise his leaving ends the hand.</summary>
    public bool RobotsTakeOver { get; init; } = true;

    public int SpectatorPlaces { get; init; } = SpectatorPlacesAtMost;

    /// <summary>Reads the request of a player, whose tables always have four seats.</summary>
    public static TableSettings Read(DataObject request)
    {
        var switches = request.GetObject("boolArr") ?? [];
        return new TableSettings
        {
            Stake = request.GetInt("point"),
            Rules = new Rules(
                Partners: request.GetInt("type") == PartnersType, Folding: request.GetBool("f"), Penalties: request.GetBool("p")),
            TurnSeconds = Math.Clamp(request.GetInt("timer"), 0, TurnSecondsAtMost),
            Help = request.GetBool("h"),
            Chat = switches.GetBool("cb1"),
            SpectatorChat = switches.GetBool("cb2"),
            OpenHand = switches.GetBool("cb3"),
            InvitedOnly = switches.GetBool("cb4"),
            RobotsTakeOver = switches.GetBool("cb5"),
            SpectatorPlaces = Math.Clamp(request.GetInt("sc"), 0, SpectatorPlacesAtMost),
        };
    }

    /// <summary>The room variable "settings".</summary>
    public DataObject Write() => new()
    {
        ["point"] = Stake,
        ["type"] = Rules.Partners ? PartnersType : SinglesType,
        ["timer"] = TurnSeconds,
        ["f"] = Rules.Folding,
        ["h"] = Help,
        ["p"] = Rules.Penalties,
        ["boolArr"] = new DataObject
        {
            ["cb1"] = Chat,
            ["cb2"] = SpectatorChat,
            ["cb3"] = OpenHand,
            ["cb4"] = InvitedOnly,
            ["cb5"] = RobotsTakeOver,
        },
        ["sc"] = SpectatorPlaces,
        ["sa"] = SpectatorPlaces > 0,
        ["isSpectator"] = SpectatorPlaces > 0,
        ["isCanak"] = true,
        ["swrb"] = true,
    };
}
