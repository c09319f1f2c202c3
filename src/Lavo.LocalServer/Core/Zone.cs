/*
 * Builds the server's shared services once and hands them the same clock, random source and room
 * directory. Features reach one another through its properties, which keep their instances for the
 * zone's lifetime.
 */
using Lavo.LocalServer.Store;
using Lavo.LocalServer.Tables;
using Microsoft.Extensions.Logging;

namespace Lavo.LocalServer.Core;

/// <summary>The state that all features share. Only the thread that updates the server may touch it.</summary>
public sealed class Zone
{
    public Zone(ServerSettings settings, TimeProvider clock, int seed, ILogger log)
    {
        Settings = settings;
        Clock = clock;
        // Shared with the account book, so an extra draw anywhere shifts the results of later
        // ones.
        Random = new Random(seed);
        Log = log;
        Scheduler = new Scheduler(clock, log);
        Accounts = new AccountBook(settings, clock, Random);
        // Rooms already exists, because property initialisers run before this body.
        Players = new PlayerDirectory(Rooms);
        Salons = new SalonCatalogue(Rooms);
        // From here on constructors receive a zone still being built: Gifts and Tables are null
        // while Residents is constructed.
        Residents = new Residents(this);
        Gifts = new GiftShop(this);
        Tables = new TableDirectory(this);
    }

    public ServerSettings Settings { get; }

    public TimeProvider Clock { get; }

    public DateTimeOffset Now => Clock.GetUtcNow();

    public Random Random { get; }

    public ILogger Log { get; }

    public Scheduler Scheduler { get; }

    public RequestRouter Router { get; } = new();

    public AccountBook Accounts { get; }

    public PlayerDirectory Players { get; }

    public RoomDirectory Rooms { get; } = new();

    public SalonCatalogue Salons { get; }

    public Residents Residents { get; }

    public GiftShop Gifts { get; }

    public TableDirectory Tables { get; }
}
