/*
 * Builds the create-table dialog in code: a stake row, toggles for game type, turn time and three
 * yes-or-no rules, then the options panel. Each toggle carries its setting as text through Worth,
 * and CreateGameViewMediator later reads the chosen toggle of each group back as a number or a
 * boolean. The mediator also wires the buttons and fills the stake, so this code only arranges
 * controls and sets their starting choices.
 */
namespace Assets.Lavo101.Scripts.Views;

internal static class CreateGameTemplate
{
    /// <summary>
    /// Nine digits give at most 999,999,999, which fits an int even after the mediator adds its
    /// step of 1000; a tenth digit could pass the limit of 2,147,483,647.
    /// </summary>
    private const int MaxStakeDigits = 9;

    [Template(Config.ViewFolder)]
    public static CreateGameView Build()
    {
        var window = Kit.Window(860, 708, "Masa Aç", "Table");
        // The mediator takes each group's chosen toggle without a null check, so every group needs
        // one that starts on; here they are "1" and "30".
        var (types, times) = (new ToggleGroup(), new ToggleGroup());
        var singles = Kit.Tab("Tekli", types).Worth("1", isOn: true);
        var partners = Kit.Tab("Eşli", types).Worth("2");
        Toggle[] timed = [Seconds(times, "15"), Seconds(times, "30", isOn: true), Seconds(times, "45")];
        // No time limit is sent as the number 0, in the same group as the seconds.
        var untimed = Kit.Tab("Yok", times).Worth("0");
        var view = new CreateGameView
        {
            TypeToggleGroup = types,
            TimeToggleGroup = times,
            BetInputField = Kit.Field(kind: TextKind.Digits, width: 190),
            Options = new TableOptionsPanel(window.Body.Width, "Bot Aktif"),
            CloseButton = window.CloseButton,
            AcceptButton = Kit.BigButton(ButtonTone.Confirm, "Masayı Aç", height: 66),
            MinusButton = Kit.IconButton("Minus", ButtonTone.Social),
            PlusButton = Kit.IconButton("Plus", ButtonTone.Social),
            BetLabel = Kit.Title("Masa Puanı", 26),
            TypeLabel = Kit.Note("Oyun Türü", 17),
            FolingLabel = Kit.Note("Katlamalı", 17),
            HelpLabel = Kit.Note("Yardımlı", 17),
            PunnishmentLabel = Kit.Note("Cezalı", 17),
            TypeCoopText = partners.Caption,
            TypeSingleText = singles.Caption,
            TimeLabel = Kit.Note("Süre/sn", 17),
            TimeNoneText = untimed.Caption,
        };
        view.BetInputField.MaxLength = MaxStakeDigits;
        var stake = view.BetInputField.TextLabel;
        (stake.FontSize, stake.Weight, stake.Color) = (26, FontWeight.Bold, Theme.Gold);

        var kind = Kit.Row(10, Choice(view.TypeLabel, singles, partners), Choice(view.TimeLabel, [.. timed, untimed]));
        var rules = Kit.Row(
            10,
            YesOrNo(view.FolingLabel, view.FolingToggleGroup, startsOn: false),
            YesOrNo(view.HelpLabel, view.HelpToggleGroup, startsOn: true),
            YesOrNo(view.PunnishmentLabel, view.PunnishmentToggleGroup, startsOn: true));
        var form = Kit.Column(12, Stake(view), kind, rules, view.Options);
        return view.With(Kit.Scrim(), window.Holding(form.Fixed().Stretch(), view.AcceptButton.At(Anchor.Bottom)));
    }

    private static Row Stake(CreateGameView view) => Kit.Row(
        12,
        Kit.Picture("Store-Chips-3", 104, 92),
        view.BetLabel.Aligned(Anchor.Left).Flexible(),
        view.MinusButton,
        view.BetInputField,
        view.PlusButton).Padded(20, 0).Backed(Theme.Row);

    private static Toggle Seconds(ToggleGroup group, string seconds, bool isOn = false) =>
        Kit.Tab(seconds, group).Worth(seconds, isOn);

    /// <summary>
    /// Turning the second toggle on by the negated flag leaves exactly one of the two on at the
    /// start.
    /// </summary>
    private static Box YesOrNo(Label caption, ToggleGroup group, bool startsOn) =>
        Choice(caption, Kit.Tab("Evet", group).Worth("true", startsOn), Kit.Tab("Hayır", group).Worth("false", !startsOn));

    private static Box Choice(Label caption, params Toggle[] options) => Kit.Well().Sized(0, 100).Flexible().With(
        caption.AlongTop(24, 9, 12, 12),
        Kit.Row(8, [.. options.Select(option => option.Flexible())]).AlongBottom(48, 12, 12, 12));
}
