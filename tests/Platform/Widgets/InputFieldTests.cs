/*
 * Exercises the text field from the outside: simulated clicks, keys, typed text and input-method
 * compositions go in, and the value, caret, selection, clipboard and drawn quads are compared. A
 * helper builds a field, lays it out and clicks it, so a test begins with the field focused and
 * ready for typing. Keys and text then go to whichever field holds the focus, which is why tests
 * that use several fields destroy one before making the next. Checks on drawn output run a frame
 * first, because the quads are those of the last frame.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Widgets;

public class InputFieldTests
{
    /// <summary>
    /// Places a 600 × 64 field at the window's centre and gives it focus. The frame has to come
    /// before the click, since hit tests use the rects as last laid out. A limit of 0 means no
    /// limit.
    /// </summary>
    static InputField Field(UiHarness ui, int limit = 0, InputContentType content = InputContentType.Standard)
    {
        var field = Ui.InputField(ui.Root, "Name", "输入名字", limit, content);
        field.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(600, 64));
        ui.Frame();
        ui.Click(field.Node);
        return field;
    }

    [Fact]
    public void Typing_selecting_copying_and_pasting_edit_the_value()
    {
        using var ui = new UiHarness();
        var field = Field(ui);
        Assert.True(field.IsFocused);
        ui.Type("你好世界");
        Assert.Equal("你好世界", field.Value);
        ui.Press(Key.LeftArrow, KeyModifiers.Shift);
        ui.Press(Key.LeftArrow, KeyModifiers.Shift);
        // The caret started at the end, index 4, and two steps left with Shift extend the
        // selection back to index 2.
        Assert.Equal("世界", field.SelectedText);
        ui.Press(Key.C, KeyModifiers.Control);
        Assert.Equal("世界", ui.Window.Clipboard);
        // Home drops the selection; otherwise the paste would replace the selected characters
        // instead of inserting at the front.
        ui.Press(Key.Home);
        ui.Press(Key.V, KeyModifiers.Control);
        Assert.Equal("世界你好世界", field.Value);
        Assert.Equal(2, field.Caret);
        ui.Press(Key.Backspace);
        ui.Press(Key.Delete);
        // The caret stands at 2. Backspace takes the character before it and Delete the one after
        // it, so indices 1 and 2 of the pasted text go.
        Assert.Equal("世好世界", field.Value);
        ui.Press(Key.End);
        ui.Press(Key.A, KeyModifiers.Control);
        ui.Press(Key.X, KeyModifiers.Control);
        Assert.Equal(("", "世好世界"), (field.Value, ui.Window.Clipboard));
        // What players type shows as typed, tags and all.
        ui.Type("<b>大</b>");
        ui.Frame();
        Assert.Equal("<b>大</b>", field.TextComponent.VisibleText);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_drags_a_selection()
    {
        using var ui = new UiHarness();
        var field = Field(ui);
        ui.Type("一二三四五");
        ui.Frame();
        // The text starts 16 units in from the field's left edge at x -300; each character is 34 wide.
        var left = -300 + 16f;
        ui.Click(UiHarness.Px(left + 34 * 2 + 5, 0));
        // The click is 73 units into the text, between the boundaries at 68 and 102 and nearer to
        // the first, so the caret lands at 2.
        Assert.Equal((2, 0), (field.Caret, field.Selection.Length));
        ui.Drag(UiHarness.Px(left + 34 * 1 + 2, 0), UiHarness.Px(left + 34 * 4 + 2, 0));
        // The drag runs from 36 to 136 + 2 units in, which snaps to the boundaries 1 and 4.
        Assert.Equal("二三四", field.SelectedText);
        ui.Frame();
        // The highlight is told from the other plain quads by being translucent.
        var selection = ui.List.Quads.Where(q => q.Image.Kind == ImageKind.White && q.Color.W < 1).ToList();
        Assert.Single(selection);
        Assert.Equal(3 * 34, selection[0].P1.X - selection[0].P0.X, 1);
    }

    [Fact]
    public void Limits_and_content_types_keep_out_what_does_not_belong()
    {
        using var ui = new UiHarness();
        var name = Field(ui, limit: 4);
        ui.Type("豌豆射手");
        ui.Type("啊");
        ui.Window.Clipboard = "\u62ab\u98ce\r\n";
        ui.Press(Key.V, KeyModifiers.Control);
        // The field is already at its limit of 4, so neither a fifth typed character nor a paste
        // adds anything.
        Assert.Equal("豌豆射手", name.Value);
        // The next field goes in the same spot, so this one has to be gone before the click that
        // focuses its successor.
        name.Node.Destroy();
        ui.Frame();
        var count = Field(ui, content: InputContentType.Integer);
        ui.Type("1a2-3.5");
        // The letter and the point are dropped, and so is the minus, because it arrives after "12"
        // and not at the start.
        Assert.Equal("1235", count.Value);
        ui.Press(Key.Home);
        ui.Type("-");
        ui.Type("-");
        // At the start one minus is accepted; the second is refused, so a value never ends up with
        // two signs here.
        Assert.Equal("-1235", count.Value);
        count.Node.Destroy();
        ui.Frame();
        var rate = Field(ui, content: InputContentType.Decimal);
        ui.Type("0.5.2");
        // The first point is kept and the second dropped, while the digits after it still go in.
        Assert.Equal("0.52", rate.Value);
    }

    [Fact]
    public void A_composition_shows_underlined_at_the_caret_with_the_candidates_beside_it()
    {
        using var ui = new UiHarness();
        var field = Field(ui);
        ui.Type("我是");
        ui.Press(Key.LeftArrow);
        // Emptied so that the last box read below comes from the composition and not from the
        // earlier typing.
        ui.Window.CandidateBoxes.Clear();
        Input.QueueComposition("wan", 3);
        ui.Frame();
        ui.Frame();
        Assert.Equal("我wan是", field.DisplayText);
        // The composition is only displayed at the caret; it enters the value when text is
        // committed.
        Assert.Equal("我是", field.Value);
        Assert.True(ui.Window.TextInput);
        var box = ui.Window.CandidateBoxes[^1];
        // The caret stands after "我wan": 16 in, one wide character and three narrow ones.
        Assert.Equal(960 - 300 + 16 + 34 + 3 * 17, box.X, 1);
        // Wider than 10 rules out the caret and thinner than 3 rules out filled areas, which
        // leaves the underline of three narrow characters, 51 units.
        var underline = ui.List.Quads.Where(q => q.Image.Kind == ImageKind.White && q.P1.X - q.P0.X > 10 && MathF.Abs(q.P3.Y - q.P0.Y) < 3).ToList();
        Assert.Equal(3 * 17, Assert.Single(underline).P1.X - underline[0].P0.X, 1);
        // Editing keys belong to the input method while it composes.
        ui.Press(Key.Backspace);
        Assert.Equal("我是", field.Value);
        ui.Type("玩");
        // Committed text goes in at the caret, between the two characters, and clears the
        // composition.
        Assert.Equal(("我玩是", ""), (field.Value, field.Composition));
    }

    [Fact]
    public void Editing_ends_on_enter_and_on_focus_going_elsewhere()
    {
        using var ui = new UiHarness();
        var ended = new List<string>();
        var field = Field(ui);
        field.EditEnded += ended.Add;
        ui.Type("阿花");
        ui.Press(Key.Return);
        Assert.False(field.IsFocused);
        Assert.False(ui.Window.TextInput);
        // The click lands at the field's centre, right of the short text, so the caret goes to the
        // end and typing appends.
        ui.Click(field.Node);
        ui.Type("呀");
        // The field reaches only 32 units from the centre, so this point is off it and takes the
        // focus away.
        ui.Click(UiHarness.Px(0, 400));
        Assert.Equal(["阿花", "阿花呀"], ended);
        Assert.Null(ui.Events.Focused);
        // Keys with no field focused go nowhere.
        ui.Type("x");
        Assert.Equal("阿花呀", field.Value);
    }

    [Fact]
    public void A_field_hidden_or_destroyed_while_focused_gives_up_the_keyboard_and_the_input_method()
    {
        using var ui = new UiHarness();
        var ended = new List<string>();
        var field = Field(ui);
        field.EditEnded += ended.Add;
        ui.Type("阿花");
        field.Node.SetActive(false);
        ui.Frame();
        Assert.Null(ui.Events.Focused);
        Assert.False(ui.Window.TextInput);
        // Being hidden counts as the end of editing and reports the value once.
        Assert.Equal(["阿花"], ended);

        field.Node.SetActive(true);
        ui.Frame();
        ui.Click(field.Node);
        Assert.True(ui.Window.TextInput);
        field.Node.Destroy();
        ui.Frame();
        Assert.Null(ui.Events.Focused);
        Assert.False(ui.Window.TextInput);
        // Destroying the focused field frees the focus and text input too, but raises no second
        // end-of-edit event.
        Assert.Equal(["阿花"], ended);
    }

    [Fact]
    public void A_long_text_slides_so_that_the_caret_stays_in_the_box()
    {
        using var ui = new UiHarness();
        var field = Field(ui);
        ui.Type(string.Concat(Enumerable.Repeat("向日葵", 8)));
        // The text is 816 wide and the box 568, so it slides by 248 plus the caret's own width,
        // which keeps the caret inside the right edge.
        ui.Frame();
        // 24 characters of 34 in a 568-wide box: the end shows, the start slid out to the left.
        Assert.Equal(24 * 34 - 568 + InputField.CaretWidth, field.Scroll, 1);
        // The caret is the last plain quad in the list.
        var caret = ui.List.Quads.Last(q => q.Image.Kind == ImageKind.White);
        Assert.InRange(caret.P0.X, 960 + 300 - 16 - 6, 960 + 300 - 16);
        ui.Press(Key.Home);
        ui.Frame();
        Assert.Equal(0, field.Scroll);
    }
}
