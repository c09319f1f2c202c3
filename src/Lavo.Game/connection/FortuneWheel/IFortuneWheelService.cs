using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>The server's side of the fortune wheel. Its promises never fail, and a lost connection drops them.</summary>
public interface IFortuneWheelService
{
    /// <summary>The wait for the next spin is over, or the server has not told of one yet.</summary>
    bool IsAvailable { get; }

    /// <summary>The wait as "07:59:58"; empty when a spin is available.</summary>
    string TimeLeft { get; }

    /// <summary>The chips of the sector that was won and is not yet collected; otherwise 0.</summary>
    int Reward { get; }

    /// <summary>The chips that come with every spin.</summary>
    int DailyReward { get; }

    int TotalReward { get; }

    /// <summary>Answers from the last reply when there is one, unless forced.</summary>
    Promise<FortuneWheelState> Ask(bool force);

    /// <summary>Answers with the sector that is not yet collected when there is one, unless forced.</summary>
    Promise<FortuneWheelSpin> Roll(bool force);

    /// <summary>Reports that the player has started the spin.</summary>
    void Use();

    /// <summary>Takes the chips and forgets the sector.</summary>
    void Collect();

    /// <summary>Reports that the player takes the extra spin.</summary>
    void ExtraRollUsed();
}
