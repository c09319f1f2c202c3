using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// A member dialog whose requests the server answers later. The form moves out of sight while one is under way, but its
/// backdrop stays and takes every press, so whatever the answer is brings the form back, and so does a long silence.
/// </summary>
public abstract class MemberRequestMediator<TView> : MemberDialogMediator<TView>
    where TView : MemberDialogView
{
    private const float AnswerTimeout = 15;

    private bool _isHidden;
    private bool _isListening;
    private Tween? _watch;

    [Inject] public required SmartFoxExtensionResponseSignal ExtensionResponse { get; init; }

    /// <summary>The codes of the replies that answer this form's requests, whatever they carry.</summary>
    protected abstract IReadOnlyCollection<string> Answers { get; }

    /// <summary>Hides the form until an answer comes.</summary>
    protected void AwaitAnswer()
    {
        if (!_isListening)
        {
            Listen(ExtensionResponse, (code, _, _) => OnResponse(code));
            _isListening = true;
        }

        Activate(false);
        _watch?.Kill();
        _watch = View.After(AnswerTimeout, OnNoAnswer);
    }

    /// <summary>Hides the form, or brings it back as it was filled in; a form that is already so is left alone.</summary>
    protected void Activate(bool status)
    {
        if (status)
        {
            _watch?.Kill();
            _watch = null;
        }

        if (_isHidden == !status)
            return;

        _isHidden = !status;
        View.Animate(status);
    }

    private void OnResponse(string code)
    {
        if (_isHidden && Answers.Contains(code))
            Activate(true);
    }

    private void OnNoAnswer()
    {
        Activate(true);
        ViewManagerService.HideLoading();
    }
}
