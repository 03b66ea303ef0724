/*
 * Checks measured layout against numbers worked out by hand: anchors and scaling, rows, text
 * fitting, slanted corners, glyph widths, and the cost of painting. Elements are shown through a
 * shared bench, which is run again after a change so that the layout settles before rectangles are
 * read. Rectangles are in screen pixels with the origin at the bottom left.
 */
namespace Corvantis.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly UiBench ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives 0.8 from its
    /// width, and 2520 by 1080 gives 1.5 from its height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    public void Anchored_elements_keep_their_margins_in_any_window(int width, int height, float scale)
    {
        var corner = ui.Show(new Element().Place(Anchor.BottomRight, 40, 20).Size(100, 50));
        var band = ui.Show(new Element().Place(Anchor.Top, y: 10).StretchX(30, 50).Height(60));
        Screen.Resize(width, height);
        ui.Run();

        // The left edge lies a margin of 40 and a width of 100 from the right side, hence 140; in
        // the band below, 70 is the margin of 10 plus the height of 60, and 80 is both side
        // margins.
        AssertNear(new(width - 140 * scale, 20 * scale, 100 * scale, 50 * scale), corner.RectTransform.WorldRect);
        AssertNear(new(30 * scale, height - 70 * scale, width - 80 * scale, 60 * scale), band.RectTransform.WorldRect);
    }

    [Fact]
    public void A_row_shares_out_its_room_and_closes_up_over_hidden_children()
    {
        ui.Show(new Row(gap: 10)
        {
            new Box().Size(50).Ref(out var first),
            new Box().Height(20).Grow().Ref(out var middle),
            new Box().Size(30).Ref(out var last),
        }.Place(Anchor.BottomLeft).Width(300));
        // The growing box gets 300 - 50 - 30 - 2 * 10 = 200 and starts after 50 + 10. The row is
        // 50 high, so a height of 20 is centred at 15.
        AssertNear(new(60, 15, 200, 20), middle.RectTransform.WorldRect);

        first.Active = false;
        ui.Run();
        // A hidden child gives up its gap as well: 300 - 30 - 10 = 260. The tallest child is now
        // 30 high, so the centred box moves to 5.
        AssertNear(new(0, 5, 260, 20), middle.RectTransform.WorldRect);
        AssertNear(new(270, 0, 30, 30), last.RectTransform.WorldRect);
    }

    [Fact]
    public void A_panel_grows_with_wrapped_text_and_a_button_shrinks_its_words_to_fit()
    {
        var panel = ui.Show(new Panel
        {
            new Paragraph("Short").Ref(out var words),
            new PushButton("Un texto demasiado largo").Ref(out var button),
        }.Width(300));
        float oneLine = panel.RectTransform.Height;
        words.Text.Value = "A sentence that is far too long for one line of this narrow panel";
        ui.Run();

        Assert.InRange(panel.RectTransform.Height - oneLine, 23, 48);
        // The paragraph wraps and keeps its size, while the button below keeps its one width and
        // reduces the size of its caption instead.
        Assert.Equal(18, words.Text.FittedSize);
        Assert.InRange(button.Caption.Text.FittedSize, 11, button.Caption.Text.FontSize - 1);
        Assert.False(words.Text.Overflows || button.Caption.Text.Overflows);
    }

    [Fact]
    public void A_slanted_buttons_drawn_corners_lean_with_its_sides_and_an_upright_cards_are_its_box()
    {
        var button = ui.Show(new PushButton("Go").Place(Anchor.BottomLeft, 100, 100).Size(200, 60));
        var card = ui.Show(new Box(new Shape(Theme.Steel) { Cut = 14 }).Place(Anchor.BottomLeft, 400, 100).Size(200, 60));
        var corners = new Vector3[4];

        // Twelve degrees over half the height, 30, is 6.38 each way: the top runs ahead of the bottom.
        button.RectTransform.GetDrawnCorners(corners);
        Vector3[] slanted = [new(93.62f, 100, 0), new(106.38f, 160, 0), new(306.38f, 160, 0), new(293.62f, 100, 0)];
        for (int i = 0; i < 4; i++)
        {
            Near.Equal(slanted[i], corners[i]);
        }

        card.RectTransform.GetDrawnCorners(corners);
        // The cut corners of the shape do not count: the four points are those of the plain box,
        // in the order bottom left, top left, top right, bottom right.
        Vector3[] upright = [new(400, 100, 0), new(400, 160, 0), new(600, 160, 0), new(600, 100, 0)];
        for (int i = 0; i < 4; i++)
        {
            Near.Equal(upright[i], corners[i]);
        }
    }

    [Fact]
    public void Type_is_kerned_numerals_keep_their_width_and_missing_glyphs_have_a_stand_in()
    {
        static float Width(string text, TextStyle style) => new Text(text, style with { Size = 100 }).MeasureWidth();

        // The pair must be more than 2 narrower than its letters apart, a margin that rounding at
        // size 100 would not explain.
        Assert.True(Width("VA", Theme.Heading) < Width("V", Theme.Heading) + Width("A", Theme.Heading) - 2);
        Assert.Equal(Width("171", Theme.Numeral), Width("888", Theme.Numeral));
        Assert.Equal(Width("?", Theme.Body), Width("🚗", Theme.Body));
        Assert.Equal(Width("Ñ", Theme.Heading), Width("ñ", Theme.Heading));
    }

    [Fact]
    public void A_screen_is_one_draw_call_and_a_frame_with_a_running_counter_allocates_nothing()
    {
        ui.Show(new Panel
        {
            new Numeral().Ref(out var counter),
            new Paragraph("0123456789.,"),
            Enumerable.Range(0, 6).Select(i => new PushButton($"Button {i}", Theme.Primary, icon: Icons.Flag)),
            new Bar { Slider = { Value = 0.5f } },
        }.Width(400));
        ui.MoveTo(Screen.Size / 2);
        var list = new OverlayList();
        void Frames()
        {
            for (int i = 0; i < 100; i++)
            {
                // An ordinary interpolated string would allocate in each frame, so the zero below
                // also covers the way Write takes its text.
                counter.Text.Write($"{i * 0.37f:0.00} km");
                ui.Run();
                ui.Paint(list);
            }
        }

        // Two rounds of warm-up show the same counter values as the measured one, so glyphs and
        // buffers are in place before it.
        Frames();
        Frames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(list.Batches);
        // One sum checks four numbers, because a NaN or an infinity in any of them leaves the sum
        // not finite.
        Assert.All(list.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.X + vertex.Position.Y + vertex.Uv.X + vertex.Uv.Y)));
    }

    private static void AssertNear(Rect expected, Rect actual) =>
        Assert.True((expected.Min - actual.Min).Length() + (expected.Size - actual.Size).Length() < 0.01f, $"{actual} is not {expected}");
}
