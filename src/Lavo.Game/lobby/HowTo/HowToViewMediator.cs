/*
 * Splits the rules into pages, with one dot for each, and keeps _currentIndex as the page that
 * dots, arrows and position agree on. Mark changes the index and what shows it, while Snap moves
 * the content there. A drag marks pages as they pass and the release snaps; arrows and wheel do
 * both through Turn.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>Makes pages of the language's own rules text, and always comes to rest on a whole page.</summary>
public sealed class HowToViewMediator : GameMediator<HowToView>, IUpdatable
{
    private const string PageBreak = "_END_OF_PAGE_";
    private const float SnapSeconds = 0.5f;

    private readonly List<Graphic> _dots = [];
    private int _currentIndex;

    private int LastIndex => _dots.Count - 1;

    public void Update()
    {
        if (!View.Scroller.IsDragging)
            return;

        // A glide still running from an earlier snap would pull against the hand.
        View.Scroller.Content.StopTweens();
        // With four pages LastIndex is 3, so a position of 0.4 gives 1.2 and marks page 1.
        Mark((int)MathF.Round(View.Scroller.NormalizedPosition * LastIndex));
    }

    protected override void OnRegister()
    {
        OnClick(View.OverlayButton, Close);
        OnClick(View.BackButton, Close);
        OnClick(View.PreviousButton, () => Turn(-1));
        OnClick(View.NextButton, () => Turn(1));
        View.Wheel.Stepped += Turn;
        // Hears a release anywhere on the stage, so a drag that ends outside the scroller snaps
        // too; with the content at rest it just moves to where it already is.
        Listen(Stage.Pointer.Released, release => Snap());

        View.TitleText.Text = _("_GAME_TITLE_");
        // Split gives at least one entry even for an empty text, so there is a dot for Mark to
        // light.
        foreach (var page in _("_HOW_TO_").Split(PageBreak, StringSplitOptions.TrimEntries))
        {
            _dots.Add(View.DotsContainer.Add(View.PrefabDotItem()).Tinted(View.DotColorDeactive));
            View.Scroller.Content.Add(View.PrefabTextItem()).Text = page;
        }

        Mark(0);
    }

    private void Turn(int direction)
    {
        Mark(_currentIndex + direction);
        Snap();
    }

    /// <summary>
    /// Clamps the index, so the wheel may step past either end. The old dot is dimmed before the
    /// new one is lit, which leaves the right colour when both are the same.
    /// </summary>
    private void Mark(int index)
    {
        _dots[_currentIndex].Color = View.DotColorDeactive;
        _currentIndex = Math.Clamp(index, 0, LastIndex);
        _dots[_currentIndex].Color = View.DotColorActive;
        View.PreviousButton.Interactable = _currentIndex > 0;
        View.NextButton.Interactable = _currentIndex < LastIndex;
    }

    private void Snap()
    {
        View.Scroller.Content.StopTweens();
        // Page 2 rests at -677 * 2 = -1354.
        View.Scroller.Content.MoveXTo(-HowToView.PageWidth * _currentIndex, SnapSeconds);
    }
}
