/*
 * Turns the program's arguments into a record of overrides and lays them over the loaded settings.
 * Parse walks the arguments once, handing values to the small parsers, and throws StartupException
 * on bad input, which RunGame prints before returning 1. ApplyTo then runs on the settings read in
 * parallel, before StartServer decides from the result whether a local server is needed.
 */
using System.Globalization;
using System.Net;
using Assets.Game.Scripts;
using static Assets.Game.Scripts.Managers.SOManager;

namespace Lavo.Desktop;

/// <summary>The program's options; each overrides what the settings file says.</summary>
internal sealed record CommandLine
{
    /// <summary>
    /// RunGame prints this for --help. Main handles --bare-window, and only as the sole argument;
    /// next to others it reaches Parse and is refused as unknown.
    /// </summary>
    public const string Usage = """
        Lavo 101

        Options:
          --data-dir DIR      where preferences, saved logins and the log are kept
          --lang tr|en        the language; by default the device's
          --server HOST:PORT  play on this game server
          --config-url URL    fetch the server configuration from this address
          --help              show this text
          --bare-window       alone: open an empty window and paint it once, to time the game's start against
          --report-memory     say on the standard output, every second, what the game holds in memory

        With no server named here or in settings.json, the game plays on its own local server.
        """;

    public bool WantsHelp { get; private init; }

    public bool ReportsMemory { get; private init; }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; OpenLog creates it.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lavo101");

    /// <summary>
    /// Null here, as in the two properties below, means the option was not given and the setting
    /// stands.
    /// </summary>
    private TamsirelLanguage? Language { get; init; }

    private DnsEndPoint? Server { get; init; }

    private string? ConfigUrl { get; init; }

    /// <exception cref="StartupException">An option is unknown, or its value is missing or wrong.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var options = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Each arm copies the record with one property changed, so a repeated option takes its
            // last value. Value() runs only in the arm chosen, so flags consume nothing further.
            options = option switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                "--report-memory" => options with { ReportsMemory = true },
                "--data-dir" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--lang" => options with { Language = ParseLanguage(Value()) },
                "--server" => options with { Server = ParseServer(Value()) },
                "--config-url" => options with { ConfigUrl = ParseUrl(Value()) },
                _ => throw new StartupException($"Unknown option {option}; --help lists the options."),
            };

            // Takes the next argument off the queue. One starting with two dashes counts as a
            // missing value: "--data-dir --lang tr" fails on --data-dir instead of using a folder
            // named "--lang".
            string Value() =>
                rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new StartupException($"{option} needs a value.");
        }

        // Checked after the loop, so the order of the two options does not matter.
        return options is { Server: not null, ConfigUrl: not null }
            ? throw new StartupException("Give either --server or --config-url, not both.")
            : options;
    }

    public GameSettings ApplyTo(GameSettings settings)
    {
        settings = settings with { LANGUAGE = Language ?? settings.LANGUAGE };
        // Either branch also keeps StartServer from starting the local server, which needs
        // UseCustomConfig false and an empty ConfigURL.
        if (Server is not null)
            return settings with
            {
                UseCustomConfig = true,
                CustomConfig = settings.CustomConfig with { host = Server.Host, port = Server.Port },
            };
        return ConfigUrl is null ? settings : settings with { UseCustomConfig = false, ConfigURL = ConfigUrl };
    }

    private static TamsirelLanguage ParseLanguage(string value) => value switch
    {
        "tr" => TamsirelLanguage.Turkish,
        "en" => TamsirelLanguage.English,
        _ => throw new StartupException($"--lang takes tr or en, not {value}."),
    };

    private static DnsEndPoint ParseServer(string value)
    {
        // The last colon splits host from port, so "[::1]:7000" gives "::1" and 7000. With no
        // colon the host comes out empty and is refused.
        var colon = value.LastIndexOf(':');
        var host = value[..Math.Max(colon, 0)].Trim('[', ']');
        // NumberStyles.None admits digits alone, without sign or spaces; ushort caps the port at
        // 65535, and zero is refused.
        return Uri.CheckHostName(host) != UriHostNameType.Unknown
            && ushort.TryParse(value[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port > 0
            ? new DnsEndPoint(host, port)
            : throw new StartupException($"--server takes HOST:PORT, not {value}.");
    }

    private static string ParseUrl(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
        ? value
        : throw new StartupException($"--config-url takes an http or https address, not {value}.");
}
