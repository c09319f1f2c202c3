namespace Lavo.Lab;

/// <summary>The way past an alert, by pointer.</summary>
public static class AlertRoads
{
    /// <summary>Presses a button of the alert, lets the server act on it, and returns what the alert said.</summary>
    public static string AnswerAlert(this HeadlessGame game, string caption)
    {
        var alert = game.WaitFor<AlertView>();
        var text = alert.Text.PlainText;

        // The moderators' own alerts are not translated.
        var untranslated = alert.Tree().OfType<Button>().FirstOrDefault(button => button.Find<Label>()?.Text == caption);
        if (untranslated is null)
            game.Click(caption);
        else
            game.Click(untranslated);

        game.Until(() => alert.IsDestroyed);
        game.Run(0.1);
        return text;
    }
}
