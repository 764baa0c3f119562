namespace Tolvane.Engine.Tests;

public sealed class TextFieldTests : GuiFixture
{
    readonly NoWindow window = new();

    public TextFieldTests() => App.Window = window;

    // Steps are keys, with their modifiers, or text to type.
    [Theory]
    [InlineData("bowls", "Left Left Backspace x", "boxls", 3)]
    [InlineData("bowls", "Home Delete Shift+Right Shift+Right é", "éls", 1)]
    [InlineData("one two", "Control+Backspace Control+Left Right Backspace Backspace", "ne ", 0)]
    [InlineData("one two", "Control+Shift+Left Control+X Home Control+V", "twoone ", 3)]
    [InlineData("one", "Control+A Control+C Right Control+V", "oneone", 6)]
    [InlineData("ae\u0301😀", "Backspace Left Delete", "a", 1)]
    [InlineData("سلام", "Right Backspace", "سلم", 2)]
    [InlineData("", "Backspace Delete Left Right Up Down Control+X", "", 0)]
    public void Edits(string text, string steps, string expected, int caret)
    {
        // The caret starts at the end. In the first case two Lefts take it from 5 to 3, Backspace
        // removes the w and x goes in at 2, which leaves it at 3. An accented letter or an emoji
        // counts as one step though it is several chars. In Arabic, Right moves towards the start
        // of the text, from 4 to 3, so Backspace takes the third letter.
        var field = Focused(new TextField { Text = text });
        Do(steps);
        Assert.Equal((expected, caret), (field.Text, field.Caret));
    }

    [Fact]
    public void PastedTextIsFlattenedAndCutAtTheLimitBetweenCharacters()
    {
        var field = Focused(new TextField { Text = "a", Limit = 6 });
        window.Clipboard = "b\r\nc\0d😀e";
        Do("Control+V");
        // The line break becomes one space and the null is dropped, which makes 5 chars. The emoji
        // needs two and only one is left, so the paste ends there, and the e behind it is not
        // pulled forward.
        Assert.Equal("ab cd", field.Text);

        Do("xyz Shift+Home 12345678");
        // The selected text makes room before the limit is applied, so six of the eight digits
        // fit.
        Assert.Equal("123456", field.Text);
    }

    [Fact]
    public void EnterSubmitsOneLineAndBreaksSeveral()
    {
        var (single, multi) = (Focused(new TextField()), new TextField { MultiLine = true });
        List<string> heard = [];
        single.Edited += heard.Add;
        single.Submitted += text => heard.Add(text + "!");
        Do("hi Left Enter unheard");
        // Text reported in one piece is one edit, and moving the caret is none. Enter also ends
        // the typing, so the last word reaches nobody.
        Assert.Equal(["hi", "hi!"], heard);
        Assert.Null(window.Caret);

        Focused(multi);
        Do("0000 Enter 00 Up x End Down y");
        // Up keeps column 2, so x splits the zeros. Down from column 5 lands at the end of the
        // shorter line.
        Assert.Equal("00x00\n00y", multi.Text);
    }

    [Fact]
    public void ThePointerPlacesTheCaretAndSelects()
    {
        var field = Focused(new TextField { Text = "012345 789" });
        // The padding is 10 and each character is 12 wide, so this is the gap after the second
        // one.
        Hold(field.UiRect.ToScreen(new Vector2(10 + 2 * 12, 20)));
        Assert.Equal(2, field.Caret);
        MoveBy(3 * 12, 0);
        Release();
        Assert.Equal("234", field.Selection);

        // (100 - 10) / 12 = 7.5, the middle of the 7. The pause before the clicks keeps the drag
        // from counting as part of the double click.
        var word = field.UiRect.ToScreen(new Vector2(100, 20));
        Run(1);
        Click(word);
        Click(word);
        Assert.Equal("789", field.Selection);
    }

    [Theory]
    [InlineData(false, "long words ")]
    [InlineData(true, "long words ")]
    [InlineData(false, "كلمات طويلة ")]
    public void TheCaretStaysInSight(bool multiLine, string words)
    {
        var field = Focused(new TextField { MultiLine = multiLine });
        Input.ReportText(string.Concat(Enumerable.Repeat(words, 30)));
        // These visit both ends of a text far longer than the field, and then the empty field,
        // where the caret must still be shown.
        foreach (string step in (string[])["Left", "Control+Home", "Control+End", "Control+A Delete"])
        {
            Do(step);
            var bounds = field.UiRect.ScreenBounds;
            Assert.True(bounds.Contains(window.Caret!.Value.Min) && bounds.Contains(window.Caret.Value.Max), step);
        }
    }

    [Fact]
    public void AnInputMethodKeepsItsKeysAndLosesNothingWhenTheFieldIsLeft()
    {
        var hint = new Label("Name");
        // The field focused last keeps the focus, so typing goes to the second one.
        var (other, field) = (Focused(new TextField()), Focused(new TextField { Placeholder = hint }));
        Assert.True(hint.Enabled);

        Input.ReportComposition("にほん");
        Do("Enter Escape");
        // While a composition is open its keys neither submit nor leave, and its text hides the
        // placeholder without being part of Text yet.
        Assert.Equal(("", true, false), (field.Text, field.IsSelected, hint.Enabled));

        Do("日本");
        Input.ReportComposition("ご");
        Step();
        Gui.Select(other);
        Step();
        Gui.Select(null);
        // Leaving the field commits the open composition there and not in the field selected next.
        Assert.Equal(("日本ご", ""), (field.Text, other.Text));
    }

    [Fact]
    public void TabMovesOnAndEscapeLeavesWithoutGoingBack()
    {
        // Built in reverse, so that the field called first is the one with the focus.
        var (second, first) = (Focused(new TextField()), Focused(new TextField()));
        // No frame passes between this text and the Tab, so the two must be handled in the order
        // they came.
        Input.ReportText("a");
        Do("Tab b");
        Assert.Equal(("a", "b"), (first.Text, second.Text));

        Input.ReportKey(Key.Escape, true);
        Step();
        // The field uses Escape up, so that nothing else takes the same press for going back.
        Assert.False(Gui.IsTyping || Input.WentDown(Key.Escape));
    }

    TextField Focused(TextField field)
    {
        Show(new Node("Field", field).Size(200, field.MultiLine ? 100 : 48).Pad(10, 6));
        Gui.Select(field);
        return field;
    }

    /// <summary>
    /// A step that begins with an ASCII capital is read as key names joined by plus signs, pressed
    /// in order and then let go; anything else is typed. Text for this method can therefore hold no
    /// space and not begin with such a capital. Each step waits until its input has been used up
    /// before the next is sent.
    /// </summary>
    void Do(string steps)
    {
        foreach (string step in steps.Split(' '))
        {
            if (char.IsAsciiLetterUpper(step[0]))
            {
                var keys = step.Split('+').Select(Enum.Parse<Key>).ToList();
                keys.ForEach(key => Input.ReportKey(key, true));
                keys.ForEach(key => Input.ReportKey(key, false));
            }
            else
            {
                Input.ReportText(step);
            }
            WaitUntil(() => !Input.HasBacklog);
        }
    }
}
