namespace Assets.Game.Scripts.Views;

/// <summary>An amount in a label that can count up or down to its next value.</summary>
internal sealed class CountingAmount(Label label)
{
    private const float Seconds = 2;

    private int _shown;

    public void Show(int amount, bool animate)
    {
        label.StopTweens();
        var from = _shown;
        // A float holds only seven digits, so it carries the progress and not the amount.
        if (animate && amount != from)
            label.Count(0, 1, Seconds, progress => Draw((int)Math.Round(double.Lerp(from, amount, progress))));
        else
            Draw(amount);
    }

    private void Draw(int amount)
    {
        _shown = amount;
        label.Text = amount.ToCasual(full: true);
    }
}
