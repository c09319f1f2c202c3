using Lavo.LocalServer.Login;
using Lavo.LocalServer.Moderation;
using Lavo.LocalServer.Rewards;
using Lavo.LocalServer.Social;
using Lavo.LocalServer.Tables;

namespace Lavo.LocalServer;

/// <summary>
/// What an operator could do behind the scenes, for tests and tours in the server's own thread. Clients hear of each change as
/// they would of any other. A name is a login name, a screen name or an id. Support reports are at <see cref="GameServer.Web"/>.
/// </summary>
public sealed class ServerControl
{
    /// <summary>No player has the id 0.</summary>
    private static readonly UserRecord Operator = new(0, "admin") { PrivilegeId = Privileges.Root };

    private readonly Zone _zone;
    private readonly SignUpService _signUp;

    internal ServerControl(Zone zone, SignUpService signUp)
    {
        _zone = zone;
        _signUp = signUp;
    }

    public Account Account(string name) =>
        _zone.Accounts.Find(name) ?? _zone.Accounts.Search(name) ?? throw new ArgumentException($"Nobody is called {name}.");

    public void SetChips(string name, int chips) => Change(name, account => account.Chips = chips);

    public void GrantVip(string name, int days = 30) => Change(name, account => account.ExtendVip(TimeSpan.FromDays(days)));

    public void SetPrivilege(string name, int privilege) => ModerationService.SetPrivilege(Account(name), privilege);

    /// <summary>Takes him out of the user lists that are drawn from now on.</summary>
    public void Hide(string name) => Change(name, account => account.Settings.Set(PlayerSettings.VisibleKey, 0));

    public void Befriend(string name, string other) => FriendService.Befriend(Account(name), Account(other), _zone.Now);

    public void Notify(string name, string text) => Account(name).Notify(text);

    /// <summary>Starts his eight hours' wait, so that the wheel does not open by itself at his next login.</summary>
    public void UseUpWheel(string name) => Account(name).Wheel.LastSpin = _zone.Now;

    /// <summary>Ends his wait for the wheel, and decides where it will stop.</summary>
    public void ArrangeSpin(string name, int sector)
    {
        var wheel = Account(name).Wheel;
        (wheel.LastSpin, wheel.Sector, wheel.SectorSpent) = (default, sector, false);
    }

    /// <summary>Starts his waits for the next video and for the next series of diamond videos.</summary>
    public void PauseVideos(string name, TimeSpan any, TimeSpan forGems)
    {
        var videos = Account(name).Videos;
        (videos.RestUntil, videos.NoGemsUntil) = (_zone.Now + any, _zone.Now + forGems);
    }

    /// <summary>The digits on the captcha that he was last shown.</summary>
    public string? CaptchaOf(string name) => _signUp.CaptchaOf(Online(name));

    public void Promote(string name)
    {
        Account(name).SeesPromotion = true;
        PromotionService.Promote(Online(name));
    }

    /// <summary>Shows him an administrator's message.</summary>
    /// <param name="from">Who sends it, online; when null, the operator, whom no client knows as a user.</param>
    public void SendAdminMessage(string name, string text, string? from = null)
    {
        // A client makes the sender from his record whether it knows him or not, so the record always comes along.
        var sender = from is null ? Operator : Online(from).ToRecord();
        Online(name).SendAction(ActionId.ChatMessage, new DataObject
        {
            ["t"] = (byte)ChatKind.Admin,
            ["m"] = text,
            ["p"] = new DataObject(),
            ["sd"] = sender.Write(),
        });
    }

    /// <summary>Hangs up without a word, as a broken line would.</summary>
    public void Cut(string name) => Online(name).Session?.Close("The line was cut.");

    /// <summary>Opens tables and brings residents in until the salon has at least so many of each.</summary>
    public void Populate(string salonName, int users, int tables = 0)
    {
        var salon = _zone.Salons.Find(salonName) ?? throw new ArgumentException($"There is no salon {salonName}.");
        StandingTables.Fill(_zone, salon, tables);
        while (salon.Room.UserCount < users)
            _zone.Residents.Arrive(salon);
    }

    private Player Online(string name) => Account(name).Player ?? throw new InvalidOperationException($"{name} is offline.");

    private void Change(string name, Action<Account> change)
    {
        var account = Account(name);
        change(account);
        account.Publish();
    }
}
