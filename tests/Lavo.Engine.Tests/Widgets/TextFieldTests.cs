/*
 * Drives a text field through the stage's keyboard, pointer and clipboard, as a player would, and
 * checks the text that results. Focused adds a field and clicks it, so the keys that follow reach
 * that field. The tests cover editing by whole characters, filtering and limits on paste,
 * passwords, moving focus, and placing the caret.
 */
namespace Lavo.Engine.Tests;

public sealed class TextFieldTests : StageTest
{
    private KeyboardInput Keyboard => Stage.Keyboard;

    [Fact]
    public void Text_is_selected_cut_pasted_and_deleted_by_whole_characters()
    {
        // Backspace takes the whole emoji, the word selection cuts "iki", and pasting at the start
        // gives "ikiaşİıç ". Delete then removes the "a" after the caret.
        var field = Focused(TextKind.Line);
        Keyboard.Type("aşİıç iki😀");
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Left, KeyModifiers.Shift | KeyModifiers.Word);
        Keyboard.Press(Key.Cut);
        Keyboard.Press(Key.Home);
        Keyboard.Press(Key.Paste);
        Keyboard.Press(Key.Delete);

        Assert.Equal("ikişİıç ", field.Text);
    }

    /// <summary>
    /// All limits are 5. The emoji needs two UTF-16 units, so after "abcd" it is dropped whole
    /// rather than halved. Digits are filtered before the limit applies: cutting "-1a2 34567" first
    /// would leave just "12".
    /// </summary>
    [Theory]
    [InlineData(TextKind.Line, "a\r\nb\0c", "a bc")]
    [InlineData(TextKind.Line, "abcd😀", "abcd")]
    [InlineData(TextKind.Paragraphs, "a\r\nb", "a\nb")]
    [InlineData(TextKind.Digits, "-1a2 34567", "12345")]
    public void A_field_takes_only_its_kind_of_text_up_to_its_limit(TextKind kind, string pasted, string taken)
    {
        var field = Focused(kind);
        (field.MaxLength, Stage.Window.Clipboard) = (5, pasted);

        Keyboard.Press(Key.Paste);

        Assert.Equal(taken, field.Text);
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied_and_composed_text_counts_only_once_committed()
    {
        // Five typed letters and one composed sign make six dots, but Text holds five letters
        // until Type commits "â" in place of the sign.
        var field = Focused(TextKind.Password);
        Keyboard.Type("gizli");
        Keyboard.Compose("^");
        Assert.Equal(("gizli", "••••••"), (field.Text, field.TextLabel.Text));

        Keyboard.Type("â");
        Keyboard.Press(Key.SelectAll);
        Keyboard.Press(Key.Copy);

        Assert.Equal(("gizliâ", ""), (field.Text, Stage.Window.Clipboard));
    }

    [Fact]
    public void Tab_moves_on_and_Return_submits_but_not_from_behind_a_dialog()
    {
        // This field is moved down because Focused puts the next one at the same spot. Tab then
        // leads from that next field to this one.
        var second = Focused(TextKind.Line);
        second.Y = 100;
        second.Submitted += () => Trace.Add("submitted");
        Focused(TextKind.Line);

        Keyboard.Press(Key.Tab);
        Keyboard.Press(Key.Return);
        // The stretched button and the node that blocks the pointer now cover the focused field.
        // The second Return must add nothing to the trace.
        Root.Add(new Button().Stretch()).Add(new Node { BlocksPointer = true }.Sized(480, 400));
        Keyboard.Press(Key.Return);

        Assert.Equal(["submitted"], Trace);
    }

    [Fact]
    public void The_caret_stays_in_view_and_goes_where_the_pointer_presses()
    {
        // Eighty letters are far wider than the field's 200, so the caret is in view only if the
        // text scrolls with it.
        var field = Focused(TextKind.Line);
        Keyboard.Type(new string('m', 80));
        Assert.True(field.WorldRect.Contains(field.CaretRect.Center));

        field.Text = "ab";
        Frame(1);
        // Twelve units from the left edge lies between "a" and "b", so the dash typed next shows
        // where the press put the caret.
        Click(field.WorldRect.Min + new Vector2(12, 20));
        Keyboard.Type("-");

        Assert.Equal("a-b", field.Text);
    }

    [Fact]
    public void A_huge_paste_is_cut_and_an_empty_one_leaves_the_selection()
    {
        var field = Focused(TextKind.Line);
        Stage.Window.Clipboard = new string('x', 100_000);
        Keyboard.Press(Key.Paste);
        Keyboard.Press(Key.SelectAll);

        // Everything is selected at this point. If an empty paste replaced the selection, the
        // length would be 0 and not the 4,000 that the first paste was cut to.
        Stage.Window.Clipboard = "";
        Keyboard.Press(Key.Paste);

        Assert.Equal(4_000, field.Text.Length);
    }

    [Fact]
    public void A_press_between_the_two_dots_of_one_character_does_not_split_it()
    {
        var field = Focused(TextKind.Password);
        Keyboard.Type("😀");
        Frame(1);

        // The emoji is one character but shows as two dots, and the middle of the label lies
        // between them. The caret has to go behind the whole character, or the "a" would split its
        // surrogate pair.
        Click(field.WorldRect.Min + new Vector2(field.TextLabel.TextSize.X / 2, 20));
        Keyboard.Type("a");

        Assert.Equal("😀a", field.Text);
    }

    [Fact]
    public void A_field_that_went_before_it_had_started_takes_no_keys()
    {
        // No frame runs between adding, focusing and destroying, so the field goes while its focus
        // is still fresh.
        var field = Root.Add(new TextField(new Node(), new Label(), new Label()));
        field.Focus();
        field.Destroy();

        Keyboard.Type("a");

        Assert.Equal(("", null), (field.Text, Keyboard.Focused));
    }

    /// <summary>
    /// The field gets focus from a real click at its centre, so it must not be covered when this is
    /// called. It lies at the root's origin until the test moves it.
    /// </summary>
    private TextField Focused(TextKind kind)
    {
        var field = Root.Add(new TextField(new Node(), new Label(), new Label()) { Kind = kind }.Sized(200, 40));
        Click(field);
        return field;
    }
}
