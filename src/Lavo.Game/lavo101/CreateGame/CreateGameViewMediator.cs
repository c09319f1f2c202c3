using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;
using Lavo.Protocol;
using static Assets.Game.Scripts.Helpers.GameRoomSettingsHelper;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>Hands the chosen settings to the shell, which checks them and closes the dialog only if it goes ahead.</summary>
public sealed class CreateGameViewMediator : GameMediator<CreateGameView>
{
    private const int StakeStep = 1000;

    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required CreateGameSignal CreateGame { get; init; }
    [Inject] public required DestroyCreateGameSignal DestroyCreateGame { get; init; }

    private int Stake => View.BetInputField.Text.ToIntOr(0);

    protected override void OnRegister()
    {
        if (string.IsNullOrEmpty(View.RoomName))
        {
            CloseWithClick();
            return;
        }

        // Wired before the salon is looked up, so that the dialog of an unknown salon is no dead end.
        View.CloseButton.Clicked += CloseWithClick;
        Listen(DestroyCreateGame, CloseWithClick);
        if (RoomService.GetRoom(View.RoomName) is not { } salon)
            return;

        View.BetInputField.Text = StakeRange.Parse(salon.BetRange).Lowest;
        View.BetInputField.Submitted += View.BetInputField.Unfocus;
        View.MinusButton.Clicked += () => ChangeStake(salon.Name, -StakeStep);
        View.PlusButton.Clicked += () => ChangeStake(salon.Name, StakeStep);
        OnClick(View.AcceptButton, () => CreateGame.Dispatch(View.RoomName, ChosenSettings()));
    }

    /// <summary>Goes by the salon's range as it is now: the server may have sent a new list of salons.</summary>
    private void ChangeStake(string salonName, int step)
    {
        if (RoomService.GetRoom(salonName) is { } salon)
            View.BetInputField.Text = StakeRange.Parse(salon.BetRange).Clamp(Stake + step);
    }

    private DataObject ChosenSettings()
    {
        var settings = new DataObject
        {
            [TABLE_POINT] = Stake,
            [TYPE] = View.TypeToggleGroup.Chosen()!.GetValueAsInt(),
            [TIMER] = View.TimeToggleGroup.Chosen()!.GetValueAsInt(),
            [FOLDING] = View.FolingToggleGroup.Chosen()!.GetValueAsBool(),
            [HELP] = View.HelpToggleGroup.Chosen()!.GetValueAsBool(),
            [PUNNISHMENT] = View.PunnishmentToggleGroup.Chosen()!.GetValueAsBool(),
        };
        View.Options.WriteTo(settings);
        return settings;
    }
}
