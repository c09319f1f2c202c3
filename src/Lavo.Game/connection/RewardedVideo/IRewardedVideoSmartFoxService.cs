using Assets.Core.AdService;
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>The server's side of the rewards for watching videos.</summary>
public interface IRewardedVideoSmartFoxService
{
    /// <summary>What to <see cref="Collect"/> for chips.</summary>
    const string Chips = "qx";

    /// <summary>What to <see cref="Collect"/> for diamonds.</summary>
    const string Gems = "gem";

    /// <summary>
    /// Answers from the last reply when there is one, unless forced. The answer is the same object every time, so whoever
    /// keeps it sees later replies. The promise never fails, and a lost connection drops it.
    /// </summary>
    Promise<RewardedVideoAskParameter> Ask(bool force);

    /// <summary>
    /// Reports a video that the player logged in now has watched, so that the server credits it; without a login there is
    /// nobody to credit. Once sent it is not sent again, since the server credits each report that arrives.
    /// </summary>
    void Collect(string type);

    /// <summary>
    /// Collects for a video once it has been watched to the end, whatever has become of the screen that showed it. A video that
    /// ends while the line is down is reported after the next login of the player who started it, and never for another.
    /// </summary>
    void CollectWhenFinished(Promise<RewardedAdResult> viewing, string type);
}
