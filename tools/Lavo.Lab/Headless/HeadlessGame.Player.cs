using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.LocalServer.Accounts;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

// The player of this game, as the client and the server know him.
public sealed partial class HeadlessGame
{
    public User Me() => Service<ISmartFoxService>().Me ?? throw new InvalidOperationException("Not logged in.");

    /// <summary>None while he is not logged in.</summary>
    public string? MyName() => Service<ISmartFoxService>().Me?.Name;

    public Account MyAccount() => Server.Control.Account(Me().Name);

    /// <summary>Where the server has him sitting or watching.</summary>
    public Table? MyTable() => MyName() is { } name ? Server.Tables.Of(name) : null;

    /// <summary>The same, for a caller who knows that he is at a table.</summary>
    public Table CurrentTable() => MyTable() ?? throw new InvalidOperationException("Not at a table.");

    public int? MySeat() => MyTable()?.Seating.SeatOf(MyAccount().Player);
}
