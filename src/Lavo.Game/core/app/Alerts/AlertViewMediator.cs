/*
 * Fills an AlertView from its AlertVO on registration, then waits for a button or a matching id.
 * Both ways of closing go through FadeOut, which sets the closing flag, fades the view, closes it
 * and only then runs the sender's actions. Meanwhile Update keeps raising the view's sort order.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Views;

/// <summary>Shows an alert's record, and closes the alert at the first press of a button or when its id is called.</summary>
public sealed class AlertViewMediator : GameMediator<AlertView>, IUpdatable
{
    private const float SecondsBetweenRaises = 2;

    /// <summary>
    /// Starts at 0 and not at the moment of opening, so an alert opened when Stage.Time is already
    /// 2 or more is raised at its first update.
    /// </summary>
    private double _raisedAt;
    /// <summary>
    /// Set by FadeOut and never cleared. It makes the first press or id call the one that counts
    /// during the half second of fading.
    /// </summary>
    private bool _isClosing;

    [Inject] public required DestroyAlertViewWithIdSignal DestroyAlertViewWithId { get; init; }

    /// <summary>An alert that is left unanswered keeps climbing, so that nothing can come to cover it for long.</summary>
    public void Update()
    {
        if (Stage.Time - _raisedAt < SecondsBetweenRaises)
            return;

        // Takes the current time instead of adding 2, so a frame that comes 7 seconds late raises
        // the alert once, not three times.
        _raisedAt = Stage.Time;
        View.SortOrder++;
    }

    protected override void OnRegister()
    {
        // Fails for a missing record as well as for a null or empty text. The view then closes
        // before it listens or gets buttons, and none of the sender's actions run.
        if (View.VO is not { Text.Length: > 0 } alert)
        {
            Close();
            return;
        }

        Listen(DestroyAlertViewWithId, OnDestroyAlertViewWithId);
        View.Text.Text = alert.Text;
        for (var index = 0; index < alert.Buttons.Length; index++)
            AddButton(alert, index);
        // Counts the buttons actually made, not the records, since a record with an unknown colour
        // yields none.
        View.ButtonContainer.Active = View.ButtonContainer.Children.Count > 0;
        View.Animate(show: true);
    }

    private void AddButton(AlertVO alert, int index)
    {
        var record = alert.Buttons[index];
        var button = record.Color switch
        {
            AlertButtonColor.Red => View.RedButtonPrefab(),
            AlertButtonColor.Green => View.GreenButtonPrefab(),
            _ => null,
        };
        if (button is null)
            return;

        button.Caption.Text = string.IsNullOrEmpty(record.Text) ? _("KAPAT") : record.Text;
        // The index is a parameter, so each handler keeps its own. A lambda written straight into
        // the for loop would share the loop variable, and every button would report the final
        // count. It is the place in the record's array, even if an earlier record was skipped.
        button.Clicked += () => OnButtonClicked(alert, index);
        View.ButtonContainer.Add(button);
    }

    private void OnButtonClicked(AlertVO alert, int index)
    {
        if (_isClosing)
            return;

        PlayClick();
        FadeOut(afterwards: () =>
        {
            // The button's own action comes first; if it throws, OnComplete is not called.
            alert.Buttons[index].OnClicked?.Invoke();
            alert.OnComplete?.Invoke(index);
        });
    }

    private void OnDestroyAlertViewWithId(string id)
    {
        // An alert without an id cannot be closed this way, as a null or empty id is turned away
        // before the comparison.
        if (!_isClosing && !string.IsNullOrEmpty(id) && id == View.VO?.Id)
            FadeOut(afterwards: null);
    }

    private void FadeOut(Action? afterwards)
    {
        _isClosing = true;
        View.Animate(show: false, () =>
        {
            Close();
            afterwards?.Invoke();
        });
    }
}
