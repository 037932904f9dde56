/*
 * Drives buttons, scroll views, sliders and text inputs through simulated pointer, wheel and keys.
 * Button names in Diary show which target took a click, and scroll and input tests also read the
 * component's state. Input that is set between two steps is handled in the next one, which several
 * tests use to put two events into the same frame.
 */
namespace Ombrel.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    /// <summary>Ten rows of 100 behind a window of 300, of which the second lies in the middle of the screen.</summary>
    SceneObject List(out ScrollView view)
    {
        // The rows are 1000 high behind a window of 300, so the content can travel 700.
        // VerticalPosition is 1 at the top and 0 at the bottom.
        var rows = new SceneObject("rows", [.. Enumerable.Range(0, 10).Select(i => Clickable($"row{i}"))]);
        rows.With(new Layout { Flow = Flow.Column });
        (rows.Rect.Anchor, rows.Rect.Hugs) = (new(0, 1), Axes.Both);
        var window = Block("window", 100, 300, rows)
            .With(new ScrollView { Content = rows.Rect, Vertical = true }, out view);
        window.Rect.ClipsChildren = true;
        return window;
    }

    [Fact]
    public void The_topmost_target_takes_the_click_even_when_clear_and_while_time_stands()
    {
        Show(Clickable("under"), Clickable("over").As(out var over), Block("clear", 750, 1334).As(out var clear));
        Clock.Scale = 0;

        Click(Middle);
        Expect("");

        clear.Active = false;
        Click(Middle);
        Expect("over");

        // A button that is switched off still swallows the click; only a group that takes no
        // pointer lets it through to what lies under it.
        over.Get<Button>().Interactable = false;
        Click(Middle);
        Expect("");

        over.Add(new UIGroup { TakesPointer = false });
        Click(Middle);
        Expect("under");
    }

    [Fact]
    public void A_press_that_slides_off_or_loses_its_button_is_no_click()
    {
        Show(Clickable("button").As(out var button));
        Drag(Middle, Middle + new Vector2(200, 0));

        Engine.Input.MoveTo(Middle);
        Engine.Input.Press();
        Step();
        // Destroyed between press and release, so the release finds its target gone and must
        // neither click nor throw.
        button.Destroy();
        Engine.Input.Release();
        Step();

        Expect("");
    }

    [Fact]
    public void A_sorting_canvas_lifts_a_row_over_the_dimming_and_out_of_its_clip_until_removed()
    {
        Show(List(out var view), Clickable("dim", 750, 1334));
        // The window reaches 150 below the middle, so this point lies outside it, where the fourth
        // row would be if it were not clipped.
        var belowWindow = Middle - new Vector2(0, 200);

        var lift = view.Content.Object.Children[3].Add(new Canvas { SortingOrder = 25 });
        Click(belowWindow);
        Click(Middle);
        lift.Remove();
        Click(belowWindow);

        Expect("row3 dim dim");
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_glides_on_and_settles_within_the_ends()
    {
        Show(List(out var view));
        view.DragBegan.Add(() => Diary.Add("began"));
        view.DragEnded.Add(() => Diary.Add("ended"));

        Click(Middle);
        Click(Middle - new Vector2(0, 200)); // clipped
        Drag(Middle, Middle + new Vector2(0, 100));
        Expect("row1 began ended");
        Pass(3);
        // The pointer moved the content by 100; anything beyond that comes from the glide after
        // the release.
        Assert.InRange(view.Content.AnchoredPosition.Y, 200, 400);

        Drag(Middle, Middle - new Vector2(0, 600));
        Pass(2);
        // The drag of 600 goes past the top from wherever the glide ended, and the view must come
        // back to rest exactly at the end.
        Assert.Equal(1, view.VerticalPosition, 0.001);
    }

    [Fact]
    public void The_wheel_and_the_code_scroll_but_a_locked_axis_stays_where_it_was_put()
    {
        Show(List(out var view));
        var heard = Vector2.Zero;
        view.Moved.Add(position => heard = position);

        // The size of the content is not known yet, so the wish must be kept until the layout has
        // run. Half of the travel of 700 is 350.
        view.VerticalPosition = 0.5f; // before the first layout
        Step();
        Assert.Equal((350, 0.5f), (view.Content.AnchoredPosition.Y, heard.Y));

        Engine.Input.MoveTo(Middle);
        // Far more than the content can travel, so it must stop at the bottom.
        Engine.Input.Scroll(-50);
        Step();
        Assert.Equal(0, view.VerticalPosition);

        // Brings the sixth row to the middle. With the axis locked afterwards, the drag must leave
        // it there for the click to find.
        view.Reveal(view.Content.Object.Children[5].Rect);
        view.Vertical = false;
        Drag(Middle, Middle + new Vector2(0, 200));
        Click(Middle);
        Expect("row5");
    }

    [Fact]
    public void A_slider_in_a_list_keeps_the_drag()
    {
        Show(List(out var view));
        var row = view.Content.Object.Children[1];
        row.Get<Button>().Remove();
        var slider = row.Add<Slider>();

        // Mostly upwards, which would scroll the list if the slider did not hold the drag. 25 to
        // the right on a slider 100 wide gives 0.5 + 0.25.
        Drag(Middle, Middle + new Vector2(25, 90));

        Assert.Equal((0.75f, 1f), (slider.Value, view.VerticalPosition));
    }

    [Fact]
    public void A_text_input_takes_keys_only_between_a_click_on_it_and_a_press_elsewhere()
    {
        Show(Block("field", 300, 80).With(new TextInput { Label = new Label(), MaxLength = 4 }, out var input));

        Engine.Input.Type("x");
        Click(Middle);
        // The length counts UTF-16 units, so the emoji takes two and fills the limit of 4, leaving
        // no room for "cd". Backspace then removes it whole, and "ab" remains.
        Engine.Input.Type("ab😀cd");
        Step();
        Engine.Input.PressKey(Key.Backspace);
        Click(Middle);
        Click(Vector2.Zero);
        Engine.Input.Type("y");
        Step();

        Assert.Equal("ab", input.Text);
    }

    [Fact]
    public void A_text_input_keeps_what_was_typed_in_the_frame_that_takes_its_focus_away()
    {
        Show(Block("field", 300, 80).With(new TextInput { Label = new Label() }, out var input));

        Click(Middle);
        Engine.Input.Type("30");
        Step();
        // There is no step before the click, so the text and the press that takes the focus away
        // arrive in one frame.
        Engine.Input.Type("00");
        Click(Vector2.Zero);
        Click(Middle);
        Engine.Input.Type("9");
        Engine.Input.PressKey(Key.Enter);
        Step();

        Assert.Equal("30009", input.Text);
        Assert.False(input.HasFocus);
    }

    [Fact]
    public void A_text_input_keeps_what_fits_of_a_paste_and_refuses_what_no_font_draws()
    {
        Show(Block("field", 300, 80).With(new TextInput { Label = new Label(), MaxLength = 8 }, out var input));

        Click(Middle);
        // Refused characters must not use up the length: A, B and six x make 8.
        Engine.Input.Type("A\uE000B\U000E0080\n" + new string('x', 40)); // private use, unassigned, a line break
        Step();

        Assert.Equal("ABxxxxxx", input.Text);
    }
}
