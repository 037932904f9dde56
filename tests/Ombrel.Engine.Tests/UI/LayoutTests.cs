/*
 * Checks where anchors, rows and grids put their children, and which pictures reach the draw list.
 * The scenes are built from the blocks of CanvasTest, and expected positions are centres, measured
 * from the middle of the parent or of the screen. Changes to a layout are read after a Step,
 * whereas CanvasPosition and the draw list are asked directly.
 */
namespace Ombrel.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    static float[] Xs(SceneObject parent) => [.. parent.Children.Select(child => child.Transform.LocalPosition.X)];

    [Fact]
    public void An_anchored_object_keeps_its_offset_as_the_parent_grows_and_knows_its_place_while_hidden()
    {
        var corner = Block("corner", 40, 20).Hidden();
        (corner.Rect.Anchor, corner.Rect.AnchoredPosition) = (Vector2.One, new(-10, 0));
        Show(Block("parent", 200, 100, corner).As(out var parent));
        // The block's own top right corner hangs on the parent's: 100 - 10 - 20 = 70 across and 50
        // - 10 = 40 up. At a parent width of 400 the first sum becomes 200 - 30 = 170.
        Assert.Equal(Middle + new Vector2(70, 40), corner.Rect.CanvasPosition);

        corner.Active = true;
        parent.Rect.Size.X = 400;
        Step();

        Assert.Equal(Middle + new Vector2(170, 40), corner.Transform.Position.XY());
        Assert.Equal(new Vector2(-10, 0), corner.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_row_follows_order_and_visibility_shares_what_is_left_and_rests_while_switched_off()
    {
        var (a, b, c) = (Block("a", 100, 10), Block("b", 0, 10), Block("c", 60, 10));
        b.Rect.Stretches = Axes.X;
        Show(Block("row", 400, 50, a, b, c).With(new Layout { Gap = new(10), Padding = new(10) }, out var layout));
        Step();
        // Of 400, padding takes 20, the gaps 20, a 100 and c 60, which leaves 200 for b. From the
        // left edge at -190 the centres fall at -140, 20 and 160.
        Assert.Equal([-140, 20, 160], Xs(layout.Object));

        layout.Enabled = false;
        a.Active = false;
        Step();
        Assert.Equal([-140, 20, 160], Xs(layout.Object));
        Assert.Equal(200, b.Rect.Bounds.Width);

        layout.Enabled = true;
        c.Order = 0;
        Step();
        // With a hidden there is one gap, so b grows to 380 - 10 - 60 = 310. Order 0 puts c first,
        // centred at -160, and b follows at 35.
        Assert.Equal((-160, 35), (c.Transform.LocalPosition.X, b.Transform.LocalPosition.X));
    }

    [Theory]
    [InlineData(false, -110)]
    [InlineData(true, 0)]
    public void A_grid_hugs_its_rows_and_may_centre_the_last(bool centred, float lastX)
    {
        var grid = new SceneObject("grid", [.. Enumerable.Range(0, 4).Select(_ => Block("cell", 100, 50))]);
        grid.With(
            new Layout
            {
                Flow = Flow.Grid,
                Columns = 3,
                Gap = new(10),
                AlignsLastRow = centred,
            }
        );
        grid.Rect.Hugs = Axes.Both;
        Show(grid);
        Step();

        // Three cells and two gaps make 320, two rows and one gap make 110. The fourth cell is
        // alone in its row, at the left or in the middle.
        Assert.Equal(new Vector2(320, 110), grid.Rect.Bounds.Size);
        Assert.Equal([-110, 0, 110, lastX], Xs(grid));
    }

    [Fact]
    public void The_draw_list_leaves_out_what_is_faded_off_screen_or_under_a_solid_picture()
    {
        SceneObject Painted(string name, bool isSolid = false)
        {
            var block = Block(name, Screen.Width, Screen.Height);
            (block.Get<Picture>().Sprite, block.Get<Picture>().IsSolid) = ("any", isSolid);
            return block;
        }
        Show(
            Painted("lifted").With(new Canvas { SortingOrder = 1 }),
            Painted("covered"),
            Painted("page", isSolid: true).With(new UIGroup(), out var page),
            Painted("faded").With(new UIGroup { Alpha = 0 }),
            Painted("away").As(out var away)
        );
        away.Rect.AnchoredPosition = new(0, 3000);
        var list = new DrawList();
        // Collects anew at each call. In the tuples below it stands before HidesWorld, which
        // therefore speaks of the same collection.
        string Drawn() => string.Join(" ", list.Collect().Items.ToArray().Select(item => item.Graphic.Object.Name));

        // The lifted picture comes last although it is the first child, since its canvas sorts
        // higher. The solid page fills the screen and hides what lies below; once half clear it no
        // longer does.
        Assert.Equal(("page lifted", true), (Drawn(), list.HidesWorld));
        page.Alpha = 0.5f;
        Assert.Equal(("covered page lifted", false), (Drawn(), list.HidesWorld));
    }
}
