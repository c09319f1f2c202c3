using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>A link in the chain that every server response runs through: it handles one code, and only at a table.</summary>
public abstract class TableMessageCommand(string code) : ReplyCommand(code)
{
    [Inject] public required IRoomService RoomService { get; init; }

    protected sealed override bool EndsChain => RoomService.CurrentGame is not null;

    protected sealed override void Handle()
    {
        if (RoomService.CurrentGame is not null)
            HandleAtTable();
    }

    protected abstract void HandleAtTable();

    protected void LogMessage()
    {
        Log.Error(Command);
        Log.Error(Data.ToJson());
    }
}

/// <summary>A table message that ends in a signal for the board.</summary>
public abstract class TableMessageCommand<TSignal>(string code) : TableMessageCommand(code)
{
    [Inject] public required TSignal Signal { get; init; }
}
