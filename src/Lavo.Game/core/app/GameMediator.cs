using Assets.Core.AudioService.Signals;
using Assets.Core.LocalizationService.Services;
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// The base of the game's mediators, in either context: it has the views, the alerts, translation and sound at hand.
/// Since <c>_</c> is a method here, a discarded out argument is written <c>out var _</c>.
/// </summary>
public abstract class GameMediator<TView> : Mediator<TView>
    where TView : View
{
    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required ILocalizationService LocalizationService { get; init; }
    [Inject] public required ShowAlertSignal ShowAlert { get; init; }
    [Inject] public required PlayAudioSignal PlayAudio { get; init; }

    protected string _(string text) => LocalizationService._(text);

    protected string _(string text, params object?[] args) => LocalizationService._(text, args);

    /// <summary>Makes a button play the click sound and then act.</summary>
    protected void OnClick(Button button, Action action) => button.Clicked += () =>
    {
        PlayClick();
        action();
    };

    protected void PlayClick() => Play(Sounds.Instance.Click);

    protected void Play(AudioClip? clip) => PlayAudio.Dispatch(clip, 1);

    /// <summary>For an answer that only this view would hear: if the view is taken away first, the overlay goes too.</summary>
    protected void ShowLoadingWhileOpen()
    {
        ViewManagerService.ShowLoading();
        WhenRemoved(ViewManagerService.HideLoading);
    }

    /// <summary>
    /// Shows the overlay until the server's reply with this code that <paramref name="isAnswer"/> accepts, for as long as the
    /// view is open, and takes it down on that reply. Should the reply not come, the overlay goes all the same, and the view
    /// can be closed. A reply that comes after the wait has ended leaves the overlay alone, for it may be another wait's.
    /// </summary>
    protected ServerWait ShowLoadingUntilReply(ServerWaits waits, string command, Predicate<DataObject>? isAnswer = null)
    {
        var wait = ViewManagerService.ShowLoadingUntilAnswer(waits, answered: ViewManagerService.HideLoading)
            .AnsweredBy(command, isAnswer);
        WhenRemoved(() => ViewManagerService.HideLoadingFor(wait));
        return wait;
    }

    /// <summary>Destroys this mediator's view.</summary>
    protected void Close() => ViewManagerService.Destroy(View);

    /// <summary>Closes with the click sound, whether or not a button was pressed.</summary>
    protected void CloseWithClick()
    {
        Close();
        PlayClick();
    }
}
