/*
 * Decides what the player sees when the server reports the end of a game. Without the pot key in
 * the payload the result dialog opens straight away; with it the pot celebration opens instead,
 * and the model is told to wait for it. Whichever view is created gets the same payload.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Shows the end of a game; a broken pot is celebrated first, and the celebration opens the dialog.</summary>
public sealed class GameFinishedCommand : Command
{
    private const string PotBrokenKey = "r";
    private const string PotBreakersKey = "cid";

    [Payload] public required DataObject Data { get; init; }

    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required ILoginService LoginService { get; init; }

    public override void Execute()
    {
        // The key's presence decides; its value is not read.
        if (!Data.ContainsKey(PotBrokenKey))
        {
            ViewManagerService.Create<GameFinishedView>()?.Data = Data;
            return;
        }

        // Set before the celebration is created, so the flag is already up when that view starts.
        IngameModel.WaitForPotAnimation = true;
        ViewManagerService.Create<PotBrokenView>()?.Data = Data;
        if (LoginService.Info is { IsFacebook: true } && PotBreakers().Any(SmartFoxService.IsItMe))
            ViewManagerService.Create<SharePotBrokenView>();
    }

    /// <summary>
    /// The ids may come as a string array or as a general array, tried in that order. With neither,
    /// the list is empty and no share prompt opens.
    /// </summary>
    private IEnumerable<string?> PotBreakers() =>
        Data.GetStringArray(PotBreakersKey) ?? Data.GetArray(PotBreakersKey)?.Select(name => name.AsString()) ?? [];
}
