using Lavo.Protocol;

namespace Assets.Game.Scripts.LoginService.Services;

/// <summary>
/// Tells the logins that follow a lost connection from the others. A server may not have heard the client hang up, when the
/// line died on the way, and then takes the account for online until its idle limit drops the lost session: a refusal for
/// that says nothing against the saved login, and the next attempt may well get in.
/// </summary>
public sealed class ReloginAfterLoss
{
    /// <summary>Beyond the two minutes after which a server drops a session that it has not heard from.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(130);

    public const float RetrySeconds = 5;

    private double? _lostAt;

    [Inject] public required Stage Stage { get; init; }

    /// <summary>Called when the connection of a logged-in player has been lost.</summary>
    public void Lost() => _lostAt = Stage.Time;

    /// <summary>Called when a login has been accepted.</summary>
    public void Done() => _lostAt = null;

    /// <summary>Whether a login refused with <paramref name="code"/> had best be tried again quietly.</summary>
    public bool WaitsOut(short code) =>
        code == LoginErrors.AlreadyOnline && _lostAt is { } lostAt && Stage.Time - lostAt < Patience.TotalSeconds;
}
