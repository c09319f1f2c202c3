/*
 * Sets up a logged-in member in a quiet salon and offers the tests what they need around him:
 * other players, tables, and the chat as sent and as shown. The constructor does the login and the
 * entry, so Game and View are ready once it returns. Disposing the fixture ends the game.
 */
using Lavo.LocalServer.Game;
using Lavo.LocalServer.Tables;

namespace Lavo.Game.Tests.Lobby;

/// <summary>A member in a salon in which nothing happens but what the test does.</summary>
internal sealed class SalonFixture : IDisposable
{
    public const string Name = SalonRoads.Beginners;

    /// <summary>
    /// The callback runs after the game has started but before the login, for preparations that
    /// must precede it.
    /// </summary>
    public SalonFixture(string member = "oyuncu", Action<HeadlessGame>? beforeLogin = null)
    {
        Game = new HeadlessGame(new HeadlessOptions { Server = server => server with { LivelyLobby = false } });
        beforeLogin?.Invoke(Game);
        Game.LogInAsMember(member);
        View = Game.EnterSalon(Name);
    }

    public HeadlessGame Game { get; }

    public RoomView View { get; }

    /// <summary>The room ids and texts of the chat messages that the client has sent.</summary>
    public List<(int Room, string? Text)> Said =>
    [
        .. Game.SentMessages.Where(message => message.Action == ActionId.ChatMessage)
            .Select(message => (message.Parameters.GetInt("r"), message.Parameters.GetString("m"))),
    ];

    /// <summary>
    /// The cast throws if the scroller holds anything but labels.
    /// </summary>
    public static List<string> Lines(ScrollView chat) => [.. chat.Content.Children.Cast<Label>().Select(line => line.Text)];

    public Table OpenTable(int residents = 1, int robots = 0, Rules? rules = null, int spectators = 4)
    {
        var settings = new TableSettings { Stake = 1500, Rules = rules ?? new Rules(), SpectatorPlaces = spectators };
        var table = Game.OpenTable(settings, residents, robots);
        Game.Run(0.1);
        return table;
    }

    public (OtherPlayer Player, Room Salon) Arrive(string member, bool hidden = false)
    {
        var player = new OtherPlayer(Game, member);
        // Hiding comes after the login but before the entry, so the salon already receives a
        // hidden player.
        if (hidden)
            Game.Server.Control.Hide(member);
        var salon = player.EnterSalon(Name);
        Game.Run(0.1);
        return (player, salon);
    }

    public void Dispose() => Game.Dispose();
}
