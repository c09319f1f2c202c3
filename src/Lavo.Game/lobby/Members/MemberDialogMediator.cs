namespace Assets.Game.Scripts.Views;

/// <summary>Gives a member dialog its title, its close button and a Return key that walks through its fields.</summary>
public abstract class MemberDialogMediator<TView> : GameMediator<TView>
    where TView : MemberDialogView
{
    private const float FocusDelay = 0.1f;

    /// <summary>Shows the dialog; <paramref name="fields"/> are in the order in which they are filled in.</summary>
    protected void Open(string title, params TextField[] fields)
    {
        View.TitleText.Text = title;
        View.CloseButtonText.Text = _("KAPAT");
        OnClick(View.CloseButton, OnCloseButtonClicked);

        foreach (var field in fields)
            field.Submitted += field.Unfocus;
        foreach (var (field, next) in fields.Zip(fields.Skip(1)))
            field.Submitted += () => next.After(FocusDelay, next.Focus);

        View.InitAnimation();
        fields[0].Focus();
    }

    protected virtual void OnCloseButtonClicked() => View.CloseAnimation(Close);
}
