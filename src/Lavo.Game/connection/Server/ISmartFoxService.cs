using Assets.Game.Scripts.LoginService.Services.Enums;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>The one connection to the game server. What happens on it is announced by the SmartFox signals.</summary>
public interface ISmartFoxService
{
    /// <summary>Logs every server event.</summary>
    bool Log { get; set; }

    /// <summary>Logs every server event, and the client's own diagnostics as well.</summary>
    bool LogFull { get; set; }

    /// <summary>Replaced by every <see cref="Reset"/>, so never keep it.</summary>
    SocketClient Client { get; }

    /// <summary>The own user; null until the login, as are the next three.</summary>
    User? Me { get; }

    UserSettingsHelper? Settings { get; }

    /// <summary>What the server sent along with its acceptance of the login.</summary>
    DataObject? Data { get; }

    string? Email { get; set; }

    /// <summary>Drops the client without a signal and makes a fresh one. Held requests stay.</summary>
    void Reset();

    /// <summary>Connects to the configured server, unless connecting or connected.</summary>
    void Connect();

    /// <summary>Raises the signals of everything that has arrived. The pump view calls it once a frame.</summary>
    void ProcessEvents();

    /// <summary>Logs in to the zone with the login service's current record.</summary>
    void Login();

    /// <summary>When not connected, the logout is reported before this returns.</summary>
    void Logout();

    void SaveSettings();

    /// <summary>
    /// Saves the settings of a screen that closed before it could. Without a login they wait for the next login of the same
    /// player: the loss of the connection closes every screen, and takes the own settings along.
    /// </summary>
    void SaveSettingsOf(string owner, DataObject settings);

    void RequestEmail();

    bool IsItMe(User? user);

    bool IsItMe(string? name);

    bool IsItMe(int id);

    /// <summary>Buys a store item.</summary>
    /// <param name="id">The item's store id.</param>
    /// <param name="tid">The transaction id.</param>
    /// <param name="r">The receipt; "gem" pays with diamonds.</param>
    /// <param name="fw">The user name of whom it is for; empty for oneself.</param>
    void PurchaseCompleted(string id, string tid, string? r, string? fw);

    /// <summary>Sends at once when connected; otherwise <paramref name="queue"/> decides, and the caller is not told.</summary>
    void Send(Request request, SmartFoxQueueType queue = SmartFoxQueueType.NONE);
}
