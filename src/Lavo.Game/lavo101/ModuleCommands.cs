using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Lavo101.Scripts.Views;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>The module's first command: gives its view manager a place for its views.</summary>
public sealed class InitCommand : Command
{
    [Inject] public required LavoBootstrap ContextView { get; init; }
    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    public override void Execute()
    {
        ViewManagerService.BasePath = Config.ViewFolder;
        ViewManagerService.SetRoot(ContextView.Canvas);
        ViewManagerService.Lock<WaitingView>();
        ViewManagerService.SetAlwaysOnTop<WaitingView>(true);
    }
}

/// <summary>Puts the board into a table frame that has opened, with the waiting view if no game is under way.</summary>
public sealed class InitGameCommand : Command
{
    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public override void Execute()
    {
        ViewManagerService.Create<IngameView>();
        if (WaitingViewMediator.IsWaiting(RoomService.CurrentGame))
            ViewManagerService.Get<WaitingView>();
    }
}

/// <summary>Clears the module's views away; its context lives on for the next connection.</summary>
public sealed class SmartFoxConnectionLostCommand : Command
{
    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    public override void Execute() => ViewManagerService.DestroyAll();
}
