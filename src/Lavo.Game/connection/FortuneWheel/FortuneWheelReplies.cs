namespace Assets.Game.Scripts.SmartFoxService.VO;

/// <summary>The wheel as the server last described it.</summary>
/// <param name="Time">Milliseconds from the last spin to the server's answer.</param>
/// <param name="LocalTime">The stage's time at that answer, less one second.</param>
/// <param name="Bonus">The server's bonus value.</param>
/// <param name="ExtraRollUsed">The extra spin for watching a video has been taken.</param>
public sealed record FortuneWheelState(long Time, float LocalTime, int Bonus, bool ExtraRollUsed);

/// <summary>The sector that the wheel will stop at, and its chips.</summary>
public sealed record FortuneWheelSpin(int Index, int Reward);
