/*
 * Keeps the server's last account of the wheel and the sector that is drawn but not yet collected,
 * and counts down locally from that account. The public steps go out under one command, told apart
 * by a key; OnExtensionResponse sorts the answers by the same key, stores them and resolves the
 * waiting promises. An answer to Use or Collect leads to a new Ask, which brings the countdown up
 * to date after a spin. A lost connection wipes the state, the sector and the waiting promises.
 */
using System.Globalization;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Counts down to the next free spin, and takes each spin through its steps with the server.</summary>
public sealed class FortuneWheelService : IFortuneWheelService
{
    /// <summary>Milliseconds between two free spins.</summary>
    public const long EightHours = 8 * TimeSpan.MillisecondsPerHour;

    private const string RequestCommandKey = "$VOF";
    private const string CommandKey = "cmd";
    private const string CommandAsk = "ask";
    private const string CommandRoll = "roll";
    private const string CommandUse = "roll_used";
    private const string CommandCollect = "collect";
    private const string CommandExtraRoll = "extra_roll";
    private const string DataKey = "data";
    private const int NoSector = -1;

    /// <summary>The count runs this far ahead, so that the wait right after a spin is short of the full eight hours.</summary>
    private const int HeadStartSeconds = 1;

    private readonly WaitingPromises<FortuneWheelState> _askPromises = new();
    private readonly WaitingPromises<FortuneWheelSpin> _rollPromises = new();
    private FortuneWheelState? _state;
    private double _answeredAt;
    private int _index = NoSector;

    /// <summary>The chips of each sector.</summary>
    public static IReadOnlyList<int> RewardsByIndex { get; } =
        [2000, 50000, 3000, 5000, 1000, 6000, 7000, 3000, 20000, 5000, 2000, 7500, 1000, 7500];

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required Stage Stage { get; init; }
    [Inject] public required SmartFoxExtensionResponseSignal ExtensionResponse { get; init; }
    [Inject] public required FortuneWheelTimeUpdatedSignal TimeUpdated { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }

    public bool IsAvailable => RemainingMilliseconds == 0;

    /// <summary>
    /// The "hh" part cannot lose whole days, because the remaining time is below eight hours.
    /// </summary>
    public string TimeLeft =>
        IsAvailable ? "" : TimeSpan.FromMilliseconds(RemainingMilliseconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public int Reward => RewardsByIndex.ElementAtOrDefault(_index);

    public int DailyReward => 1000;

    public int TotalReward => Reward + DailyReward;

    private long RemainingMilliseconds
    {
        get
        {
            if (_state is null)
                return 0;

            // The cast drops the fraction, so the wait falls in whole seconds. With a Time of
            // 3,600,000 and 10.4 seconds gone, this is 10 + 1 = 11, and 28,800,000 - 3,600,000 -
            // 11,000 leaves 25,189,000, shown as "06:59:49".
            var secondsSinceAnswer = (long)(Stage.Time - _answeredAt) + HeadStartSeconds;
            var remaining = EightHours - _state.Time - (secondsSinceAnswer * TimeSpan.MillisecondsPerSecond);
            // A wait that has run out, or one of eight hours or more from a negative Time, counts
            // as none.
            return remaining is > 0 and < EightHours ? remaining : 0;
        }
    }

    [PostConstruct]
    public void PostConstruct()
    {
        ExtensionResponse.AddListener(OnExtensionResponse);
        ConnectionLost.AddListener((_, _) => Reset());
    }

    public Promise<FortuneWheelState> Ask(bool force)
    {
        if (_state is not null && !force)
            return Promise.Resolved(_state);

        Send(CommandAsk);
        return _askPromises.Add();
    }

    public Promise<FortuneWheelSpin> Roll(bool force)
    {
        if (_index >= 0 && !force)
            return Promise.Resolved(new FortuneWheelSpin(_index, Reward));

        // A forced roll leaves the old sector, and so Reward, in place until the answer comes.
        Send(CommandRoll);
        return _rollPromises.Add();
    }

    public void Use() => Send(CommandUse);

    public void Collect()
    {
        // The sector is spent with this spin, and the server draws another for the next. Kept, it would answer the next
        // Roll(false) of this connection, eight hours on, and the wheel would stop on a sector that the server does not pay.
        _index = NoSector;
        Send(CommandCollect);
    }

    public void ExtraRollUsed() => Send(CommandExtraRoll);

    private void Send(string step) => SmartFoxService.Send(RequestCommandKey, new() { [CommandKey] = step });

    private void OnExtensionResponse(string command, DataObject reply, ClientEvent _)
    {
        if (command != RequestCommandKey)
            return;

        // An "ask" or "roll" answer without a data object matches no case: nothing is stored and
        // its promises go on waiting.
        switch (reply.GetString(CommandKey))
        {
            case CommandAsk when reply.GetObject(DataKey) is { } data:
                OnState(data);
                break;
            case CommandRoll when reply.GetObject(DataKey) is { } data:
                _index = data.GetInt("i");
                _rollPromises.Resolve(new FortuneWheelSpin(_index, Reward));
                break;
            case CommandUse or CommandCollect:
                // The promise is not needed here, as OnState stores the answer and raises
                // TimeUpdated.
                Ask(force: true);
                break;
        }
    }

    private void OnState(DataObject data)
    {
        // The state and its time are set before the signal goes out, so a listener that reads
        // TimeLeft or IsAvailable gets the new wait.
        _answeredAt = Stage.Time;
        var localTime = (float)(_answeredAt - HeadStartSeconds);
        var state = _state = new FortuneWheelState(data.GetLong("t"), localTime, data.GetInt("b"), data.GetInt("e") == 1);
        TimeUpdated.Dispatch(state.Time, state.LocalTime, state.Bonus, state.ExtraRollUsed);
        _askPromises.Resolve(state);
    }

    private void Reset()
    {
        _askPromises.Clear();
        _rollPromises.Clear();
        // Without a state IsAvailable is true, and the next Ask(false) goes to the server again.
        _state = null;
        _index = NoSector;
    }
}
