using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.Commands;

/// <summary>Goes on looking for a seat in the salon that the server has picked.</summary>
public sealed class PlayNowRequestCommand() : ReplyCommand(SmartFoxExtensionCommands.PlayNowRequest)
{
    [Inject] public required IRoomService RoomService { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle() => RoomService.PlayNow(new RoomVO { Name = Data.GetString("rn") ?? "" }, control: false);
}
