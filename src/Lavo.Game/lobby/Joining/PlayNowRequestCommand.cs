using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.Commands;

/// <summary>Goes on looking for a seat in the salon that the server has picked.</summary>
public sealed class PlayNowRequestCommand() : ReplyCommand(SmartFoxExtensionCommands.PlayNowRequest)
{
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }

    protected override bool EndsChain => false;

    // A pick that names no salon we know leads nowhere: asking the server for it would only bring back a refusal, under
    // a wait that the player could not leave until it timed out. It ends the way a refused salon does.
    protected override void Handle()
    {
        var name = Data.GetString("rn");
        if (name is { Length: > 0 } && RoomService.GetRoom(name) is not null)
        {
            RoomService.PlayNow(new RoomVO { Name = name }, control: false);
            return;
        }

        Log.Warning($"PlayNowRequestCommand : no salon named \"{name}\"");
        RoomSubscribeFailed.Dispatch();
    }
}
