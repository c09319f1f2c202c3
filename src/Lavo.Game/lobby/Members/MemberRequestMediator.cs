using Assets.Game.Scripts.SmartFoxService.Services;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// A member dialog whose requests the server answers later. The form moves out of sight while one is under way, and comes
/// back with the answer, a refusal, a lost line or a long silence. Only the replies that answer the request end the wait:
/// the same kind of message brings the server's chat lines too.
/// </summary>
public abstract class MemberRequestMediator<TView> : MemberDialogMediator<TView>
    where TView : MemberDialogView
{
    private bool _isHidden;
    private ServerWait? _wait;

    [Inject] public required ServerWaits Waits { get; init; }

    /// <summary>Hides the form until the reply with this code that <paramref name="isAnswer"/> accepts.</summary>
    /// <param name="showsForm">Whether that reply brings the form back, or leaves it to the handler of its signal.</param>
    protected void AwaitAnswer(string command, Predicate<DataObject>? isAnswer = null, bool showsForm = false)
    {
        if (_wait is null)
            WhenRemoved(() => _wait?.Stop());

        Activate(false);
        _wait?.Stop();
        _wait = Waits.Start(OnUnanswered, showsForm ? () => Activate(true) : null).AnsweredBy(command, isAnswer);
    }

    /// <summary>Hides the form, or brings it back as it was filled in; a form that is already so is left alone.</summary>
    protected void Activate(bool status)
    {
        if (status)
            _wait?.Stop();

        if (_isHidden == !status)
            return;

        _isHidden = !status;
        View.Animate(status);
    }

    /// <summary>A refusal's alert has taken the overlay down itself.</summary>
    private void OnUnanswered(WaitEnd end)
    {
        Activate(true);
        if (end != WaitEnd.Refused)
            ViewManagerService.HideLoading();
    }
}
