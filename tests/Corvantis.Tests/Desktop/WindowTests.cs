/*
 * Drives a real window on a virtual display and checks input, drawing and shader preparation from
 * end to end. The input tests put up a message box with ShowMessage, send a click or key through
 * the X server, play some frames and count the answers. The drawing tests build small scenes and
 * compare pictures byte for byte or by where a colour lies, along with the renderer's draw calls;
 * Draw returns both. The helper tests poll the renderer's Prepare until a material's variant is
 * ready. Each test opens its own window, which must exist before the display is asked for its id.
 */
using Corvantis.Desktop.OpenGl;
using Corvantis.Desktop.Windowing;
using SkiaSharp;

namespace Corvantis.Tests.Desktop;

/// <summary>The real window on a virtual display: what the X server delivers reaches the game, and the world is drawn the right way round.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests(VirtualDisplay display)
{
    private const int Width = 1280, Height = 720;
    /// <summary>
    /// Boxes in each scene that Draw builds; the expected draw calls are worked out from it.
    /// </summary>
    private const int Copies = 12;

    [Fact]
    public void A_click_from_the_X_server_presses_the_message_boxs_button()
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath());
        var (box, presses) = ShowMessage(session);
        box.aceptarButton.Clicked.Add(() => presses++);
        var point = UiProbe.ClickPoint(box.aceptarButton.Object) ?? throw new InvalidOperationException("The button cannot be clicked.");

        // An instant click: down and up again before the game's next frame.
        string id = display.GameWindowId();
        // The click point counts its rows up from the bottom and the X server down from the top,
        // so the row is turned over: 0 becomes 719 in a window 720 high.
        display.Hand("mousemove", "--window", id, $"{point.X:0}", $"{Height - 1 - point.Y:0}", "click", "1");
        session.PlayByHand(10);

        Assert.Equal(1, presses);
        Assert.False(box.panelFondo.Active);
    }

    [Fact]
    public void No_instant_key_tap_is_lost()
    {
        const int Taps = 10;
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath());
        string id = display.GameWindowId();
        int answered = 0;
        for (int tap = 0; tap < Taps; tap++)
        {
            // The message is put up afresh for each tap, so every Return has a box of its own to
            // answer.
            var (box, _) = ShowMessage(session);
            box.aceptarButton.Clicked.Add(() => answered++);
            display.Hand("key", "--window", id, "--delay", "0", "Return");
            session.PlayByHand(3);
        }

        Assert.Equal(Taps, answered);
    }

    [Fact]
    public void The_world_is_drawn_with_x_to_the_right_and_y_up()
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath());
        session.Game.RunFrames(1);
        session.Show(() =>
        [
            new SceneObject("Eye") { new Camera { Clear = CameraClear.Color, Background = Color.Black } },
            Marker(new(3, 0, 10), Color.Hex(0xFF0000)),
            Marker(new(-3, 0, 10), Color.Hex(0x0000FF)),
            Marker(new(0, 3, 10), Color.Hex(0x00FF00)),
        ]);
        session.PlayOnScreen(2);
        using var picture = session.Look();

        // Lime is Skia's name for pure 00FF00, the third marker's colour; its Green is the darker
        // 008000.
        var (red, blue, green) = (Centre(picture, SKColors.Red), Centre(picture, SKColors.Blue), Centre(picture, SKColors.Lime));
        Assert.True(red.X > picture.Width * 0.6f, $"+x was drawn at {red}");
        Assert.True(blue.X < picture.Width * 0.4f, $"-x was drawn at {blue}");
        Assert.True(green.Y < picture.Height * 0.4f, $"+y was drawn at {green}, counted from the top");
    }

    [Fact]
    public void Copies_of_one_mesh_in_materials_that_draw_alike_are_drawn_by_one_call_and_look_as_when_drawn_one_by_one()
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath());
        session.Game.RunFrames(1);
        var shared = new Material("Lit") { Color = Color.Hex(0xC04020) };
        var (together, togetherCalls) = Draw(session, _ => shared);
        // Each box gets a material object of its own with equal values, so equal call counts show
        // that boxes are grouped by what they draw and not by reference.
        var (twins, twinCalls) = Draw(session, _ => shared.Copy());

        // A value that the shader never reads still tells the materials apart.
        var (apart, apartCalls) = Draw(session, number => new Material("Lit") { Color = Color.Hex(0xC04020), ["_Number"] = (float)number });

        // The mirrored copies face the other way, and so take a call of their own.
        Assert.Equal(togetherCalls, twinCalls);
        // Four of the twelve boxes are mirrored (0, 3, 6 and 9), so alike materials take two
        // calls, one for each facing, while materials told apart take twelve. The difference is
        // 10, and calls made for anything else cancel out.
        Assert.Equal(Copies - 2, apartCalls - togetherCalls);
        Assert.Equal(apart.Bytes, together.Bytes);
        Assert.Equal(twins.Bytes, together.Bytes);
        together.Dispose();
        twins.Dispose();
        apart.Dispose();
    }

    /// <summary>At high quality the world is drawn with several samples a pixel, and so are the helpers' first draws.</summary>
    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.High)]
    public void With_helpers_in_use_a_material_waits_for_one_to_draw_it_first_and_is_then_ready_and_draws_as_before(Quality quality)
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), quality, Path.GetTempPath(), realTime: true);
        session.Game.RunFrames(1);
        var painted = new Material("Car") { Color = Color.Hex(0x2060C0) };
        var (before, _) = Draw(session, _ => painted);
        // The blend differs from that of the painted material already drawn, so this variant is
        // still unknown to the renderer.
        var fresh = new Material("Car") { Color = Color.Hex(0x2060C0), Blend = Blend.Alpha };
        session.Renderer.UsesHelpers = true;

        // The first call answers false and sets the work going; the same call is then repeated
        // until it answers true.
        Assert.False(session.Renderer.Prepare(fresh, []), "a new shader variant goes to the helpers first");
        Assert.True(SpinWait.SpinUntil(() => session.Renderer.Prepare(fresh, []), TimeSpan.FromSeconds(60)), "the helpers finish");
        Assert.True(session.Renderer.Prepare(fresh.Copy(), []), "a material that draws alike is ready at once");
        var (after, _) = Draw(session, _ => painted);

        Assert.DoesNotContain(session.Game.Log, entry => entry.Message.StartsWith("Shaders are built in the window", StringComparison.Ordinal));
        Assert.Equal(before.Bytes, after.Bytes);
        before.Dispose();
        after.Dispose();
    }

    /// <summary>The driver builds switches such as seamless cube maps into a shader's code: code built without them is no use to the window.</summary>
    [Fact]
    public void A_helper_context_has_the_switches_on_that_the_window_has_on()
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        // Read on the test's own thread, where the window's context is current.
        var windows = HelperContext.Kind.OfCurrent();
        uint[]? helpers = null;
        // An OpenGL context is current for one thread at a time, so the helper's is opened on
        // another thread and leaves the window's in place.
        var helper = new Thread(() =>
        {
            using var context = HelperContext.Open(windows);
            helpers = HelperContext.Kind.OfCurrent().SwitchedOn;
        });
        helper.Start();
        helper.Join();

        // Two empty lists would be equal too, and the comparison below would then prove nothing.
        Assert.NotEmpty(windows.SwitchedOn);
        Assert.Equal(windows.SwitchedOn, helpers);
    }

    /// <summary>
    /// Prepare takes the atmospheres a material will be seen under, and answers true only once the
    /// variants for all of them are ready. The plain variant is waited for first, so the false that
    /// follows can come only from the studio's.
    /// </summary>
    [Fact]
    public void With_helpers_in_use_a_material_under_an_air_that_switches_part_of_its_shader_on_waits_for_them_to_draw_that_variant()
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath(), realTime: true);
        session.Game.RunFrames(1);
        session.Renderer.UsesHelpers = true;
        var (plain, studio) = (new Atmosphere(), new Atmosphere());
        studio.Parameters.Set("_Studio", 1);
        var paint = new Material("Car") { Color = Color.Hex(0x20C060), Blend = Blend.Additive };

        Assert.True(SpinWait.SpinUntil(() => session.Renderer.Prepare(paint, [plain]), TimeSpan.FromSeconds(60)), "the helpers finish");
        Assert.False(session.Renderer.Prepare(paint, [plain, studio]), "the studio's variant goes to the helpers too");
        Assert.True(SpinWait.SpinUntil(() => session.Renderer.Prepare(paint, [studio]), TimeSpan.FromSeconds(60)), "the helpers finish");
        Assert.True(session.Renderer.Prepare(paint, [plain, studio]));
    }

    [Fact]
    public void A_screen_that_covers_the_window_at_full_strength_spares_the_drawing_of_the_world_beneath_and_looks_the_same()
    {
        using var window = new GameWindow(Width, Height, waitForDisplay: false);
        using var session = new PhotoSession(window, new(), Quality.Low, Path.GetTempPath());
        session.Game.RunFrames(1);
        var material = new Material("Lit") { Color = Color.Hex(0xC04020) };

        var (open, openCalls) = Draw(session, _ => material, Cover(covers: false, alpha: 1));
        var (covered, coveredCalls) = Draw(session, _ => material, Cover(covers: true, alpha: 1));
        var (fading, fadingCalls) = Draw(session, _ => material, Cover(covers: true, alpha: 0.5f));
        var (_, worldCalls) = Draw(session, _ => material);

        Assert.Equal(open.Bytes, covered.Bytes);
        // Without the covers flag both world and screen are drawn, so taking away the calls of the
        // world alone leaves the screen's. If the world took 2 calls and the screen 1, open would
        // be 3 and covered 1.
        Assert.Equal(openCalls - worldCalls, coveredCalls);
        // At half strength the world shows through, so the flag alone must not spare its drawing.
        Assert.Equal(openCalls, fadingCalls);
        Assert.NotEqual(open.Bytes, fading.Bytes);
        open.Dispose();
        covered.Dispose();
        fading.Dispose();
    }

    /// <summary>A plain screen over the whole window, faded as a loading screen is.</summary>
    private static Func<SceneObject> Cover(bool covers, float alpha) => () =>
        new ScreenCanvas("Cover", ScreenLayer.Loading, covers) { new CanvasGroup { Alpha = alpha }, new Box(new Shape(Color.Hex(0x203048))).Stretch() };

    /// <summary>
    /// Shows the boxes, and over them the optional screen, then returns the picture and the
    /// renderer's call count. The material function is called once for each box with its number, so
    /// the caller decides whether boxes share a material. The caller owns the bitmap and must
    /// dispose of it.
    /// </summary>
    private static (SKBitmap Picture, int DrawCalls) Draw(PhotoSession session, Func<int, Material> material, Func<SceneObject>? over = null)
    {
        session.Show(() =>
        [
            new SceneObject("Eye") { new Camera { Clear = CameraClear.Color, Background = Color.Black } },
            .. Enumerable.Range(0, Copies).Select(i => Box(i, material(i))),
            .. over is null ? [] : (SceneObject[])[over()],
        ]);
        session.PlayOnScreen(2);
        var picture = session.Look();
        return (picture, session.Renderer.DrawCalls);
    }

    /// <summary>
    /// Presses is always 0: it only gives the caller a counter to start from.
    /// </summary>
    private static (PopupMensajes Box, int Presses) ShowMessage(PhotoSession session)
    {
        // The boot scene's first frame makes the message box; an empty scene then keeps the splash from loading a race.
        session.Game.RunFrames(1);
        session.Show(() => []);
        var box = PopupMensajes.Instance;
        box.MostrarMensaje("Ready?");
        session.PlayByHand(60);
        return (box, 0);
    }

    /// <summary>
    /// Lays the boxes out four to a row from the bottom left: number 5 is in column 1 of row 1, at
    /// x = (1 - 1.5) * 2.5 = -1.25 and y = 0. Each is turned differently, so a box drawn with
    /// another's transform would change the picture. Every third one is mirrored by a negative x
    /// scale, which reverses its facing.
    /// </summary>
    private static SceneObject Box(int number, Material material)
    {
        var box = new SceneObject($"Box {number}")
        {
            At = new((number % 4 - 1.5f) * 2.5f, (number / 4 - 1) * 2.5f, 14),
            Turned = new(number * 20, number * 35, 0),
            Scaled = new(number % 3 == 0 ? -1 : 1, 1, 1),
        };
        box.Add(new MeshRenderer(Mesh.Cube, material));
        return box;
    }

    /// <summary>
    /// The material is unlit, so the marker's pixels stay close enough to its colour for Centre to
    /// find them.
    /// </summary>
    private static SceneObject Marker(Vector3 at, Color color)
    {
        var marker = new SceneObject("Marker") { At = at };
        marker.Add(new MeshRenderer(Mesh.Cube, new Material("Unlit") { Color = color }));
        return marker;
    }

    /// <summary>The middle of the pixels that are nearly this colour, in picture pixels from the top left.</summary>
    private static Vector2 Centre(SKBitmap picture, SKColor wanted)
    {
        var (sum, count) = (Vector2.Zero, 0);
        // Looks at every other pixel both ways, a quarter of the picture, which is plenty for
        // finding the middle of a large patch.
        for (int y = 0; y < picture.Height; y += 2)
        {
            for (int x = 0; x < picture.Width; x += 2)
            {
                var pixel = picture.GetPixel(x, y);
                // The three channel differences are added up: against pure red, (230, 30, 20)
                // gives 25 + 30 + 20 = 75 and counts, while pure blue gives 510 and does not.
                if (Math.Abs(pixel.Red - wanted.Red) + Math.Abs(pixel.Green - wanted.Green) + Math.Abs(pixel.Blue - wanted.Blue) < 90)
                {
                    (sum, count) = (sum + new Vector2(x, y), count + 1);
                }
            }
        }

        // With no match there is no middle to give, so the test stops here with the colour's name
        // instead of dividing by zero.
        return count > 0 ? sum / count : throw new InvalidOperationException($"Nothing of the colour {wanted} was drawn.");
    }
}
