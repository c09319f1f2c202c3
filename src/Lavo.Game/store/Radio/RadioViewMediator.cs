using Assets.Core.ViewManagerService.Signals;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// Works the radio from its switch and slider. The music ends with the view, which steps out of a screen that is going, so that
/// the next one can carry it on.
/// </summary>
public sealed class RadioViewMediator : GameMediator<RadioView>
{
    private const float FoldSeconds = 0.25f;

    [Inject] public required GameHost Host { get; init; }
    [Inject] public required GameSettings Settings { get; init; }
    [Inject] public required ViewDestroyedSignal ViewDestroyed { get; init; }

    protected override void OnRegister()
    {
        View.Button.Clicked += OnButtonClicked;
        View.Switcher.OnChanged += OnSwitcherChanged;
        View.Slider.Changed += OnSliderChanged;
        OnSliderChanged(View.Slider.Value);
        OnSwitcherChanged(View.Switcher.Checked);
        Listen(ViewDestroyed, StepOutOf);
    }

    private void StepOutOf(View going)
    {
        if (going != View && View.IsWithin(going) && ViewManagerService.GetRoot() is { } screens)
            View.SetParent(screens);
    }

    private void OnSliderChanged(float volume) => View.Player.Volume = volume;

    private void OnSwitcherChanged(bool on)
    {
        if (on)
            View.Player.Play(Host, Settings.RadioURL);
        else
            View.Player.Stop();
    }

    private void OnButtonClicked()
    {
        var panel = View.Container;
        var height = panel.Height <= RadioView.FoldedHeight ? RadioView.OpenHeight : RadioView.FoldedHeight;
        panel.StopTweens();
        panel.ResizeTo(panel.SizeDelta with { Y = height }, FoldSeconds);
    }
}
