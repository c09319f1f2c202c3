using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>Shows the current table's rules, which nobody can change, and asks the server to delete the table.</summary>
public sealed class GameSettingsViewMediator : GameMediator<GameSettingsView>
{
    /// <summary>The name by which the server's room deletion knows this game, whichever zone the client logged in to.</summary>
    private const string DeletionZone = "CanakLavo";

    private const float SecondsWithoutTable = 0.1f;

    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required DestroyGameSettingsViewSignal DestroyGameSettingsView { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, Close);
        View.DeleteButton.Clicked += DeleteTable;
        Listen(DestroyGameSettingsView, Close);

        if (RoomService.CurrentGame is { } table)
            Show(GameRoomHelper.Settings(table) ?? new(null));
        else
            View.After(SecondsWithoutTable, Close);
    }

    private void Show(GameRoomSettingsHelper settings)
    {
        View.Summary.Show(settings, LocalizationService);
        View.Rules.Show(settings, LocalizationService);
        View.Options.ShowReadOnly(settings);
    }

    /// <summary>Leaving takes the table frame away, and this dialog with it.</summary>
    private void DeleteTable()
    {
        if (RoomService.CurrentGame is not { } table)
            return;

        RoomService.LeaveGame(table);
        SmartFoxService.Send(
            SmartFoxExtensionCommands.RoomDeleteRequest,
            new() { ["zoneName"] = DeletionZone, ["roomName"] = table.Name });
    }
}
