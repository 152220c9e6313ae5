/*
 * Plays small scenes with simulated pointer and keys and checks what the canvas controls and the
 * immediate gui pass make of them. Scene code notes what happened in captured lists, counters and
 * rectangles, and the asserts read those once the input has been played. Positions fit a screen of
 * 1280 by 720 with y running down, so V(640, 360) is its centre.
 */
using Vandrel.Content.Interface;

namespace Vandrel.Tests.Platform;

public class InterfaceTests
{
    [Fact]
    public void A_veil_keeps_clicks_and_keys_from_what_it_covers_and_the_interface_keeps_them_from_the_scene()
    {
        List<string> diary = [];
        using var play = Playthrough.Of(scene =>
        {
            scene.Create("Eye").Add<Camera>();
            scene.Block("Desk", Forward * 5, V(9, 9, 1)).Add(new Script(diary, "pointer down"));
            SceneObject canvas = scene.Canvas("Canvas"), veil = null!;
            // The handler captures the variable veil, which is still null here and is set before
            // any press can run it. Both buttons take Enter, so only the veil decides which of
            // them hears the key.
            canvas.Button("Open", At.Centre(0, 0, 200, 60), () => { diary.Add("open"); veil.Show(); }, keys: Key.Enter);
            veil = canvas.Veil("Veil").Hidden();
            veil.Button("Close", At.Centre(0, -200, 200, 60), () => { diary.Add("close"); veil.Hide(); }, keys: Key.Enter);
            scene.App.Clock.Scale = 0;
        });

        play.Press("Open");
        Assert.False(play.CanPress("Open"));
        // This lands where Open and the desk lie under the veil, and must add nothing. Enter then
        // closes the veil and uncovers Open, which must not answer the same key. The drag starts
        // on Open and lets go off it, which is no click, so only the last click reaches the desk.
        play.Click(V(640, 360));
        play.Key(Key.Enter, .2f);
        play.Drag(V(640, 360), V(640, 200));
        play.Click(V(640, 200));

        Assert.Equal(["open", "close", "pointer down"], diary);
    }

    [Fact]
    public void Touch_controls_answer_to_pointer_and_keys_and_let_go_when_hidden()
    {
        using var play = Playthrough.Of(scene =>
        {
            SceneObject canvas = scene.Canvas("Canvas");
            canvas.RoundButton("Fire", Icons.Star, At.BottomRight(20, 20, 80, 80),
                new TouchButton { ButtonName = "Fire1", Keys = [Key.F] });
            canvas.Joystick("Stick", At.BottomLeft(20, 20, 160, 160)).Target = scene.Create("Hero");
            canvas.Slider("Volume", At.Centre(0, 0, 200, 30), new Slider { Most = 10 });
        });
        play.Down(Key.F);
        play.Wait(.1f);
        Assert.True(play.App.Input.OnScreen.Held("Fire1"));
        // F is still down, so hiding the button has to count as letting go, or Fire1 would stay
        // held.
        play.Object("Fire").Hide();
        play.Frame();
        Assert.True(play.App.Input.OnScreen.WentUp("Fire1"));

        play.Key(Key.W, 1);
        play.Wait(.5f);
        Fixtures.Near(Forward * 10, play.Object("Hero").Position, .5f);
        // The stick covers x 20 to 180 and y 540 to 700, so this pulls 60 to the right of its
        // centre.
        play.Drag(V(100, 620), V(160, 620));
        Assert.InRange(play.Object("Hero").Angles.Y, 1, 20);

        // The slider runs from x 540 to 740, so letting go at 690 gives 150 / 200 of 10, or 7.5.
        // The pointer ends at y 400, below the slider's 345 to 375, and must still be followed.
        play.Drag(V(560, 360), V(690, 400));
        Assert.Equal(7.5f, play.The<Slider>().Value, .01f);
    }

    [Fact]
    public void An_immediate_window_covers_drags_and_takes_typing_that_nothing_else_hears()
    {
        var (area, name, clicks, heardKey) = (new Rect(100, 100, 300, 200), "", 0, false);
        using var play = Playthrough.Of(scene => scene.Create("Thing").On("gui", () =>
        {
            GuiPass gui = scene.App.Gui;
            heardKey |= scene.App.Input.Held(Key.I);
            // Lies under the window and is drawn before it. A press here adds 100 and one on OK
            // adds 1, so the total tells which was pressed.
            if (gui.Button(new(150, 150, 80, 30), "Under")) clicks += 100;
            using var _ = gui.Window(ref area, "Name");
            name = gui.TextField(new(10, 100, 200, 30), name, maxLength: 4);
            if (gui.Button(new(10, 150, 80, 30), "OK")) clicks++;
        }));
        Assert.False(play.CanPress("Under"));
        play.Click(V(160, 160));
        // Shifts the window by (400, 100), which also uncovers Under for the last press.
        play.Drag(V(300, 115), V(700, 215));
        Assert.Equal(new Rect(500, 200, 300, 200), area);

        play.Press("Text field");
        play.Type("Vandrel");
        // Of the seven letters four fit, and Backspace turns Vand into Van.
        play.Key(Key.Backspace);
        play.Key(Key.I);
        play.Press("OK", "Under");

        Assert.Equal(("Van", 101, false), (name, clicks, heardKey));
    }

    [Fact]
    public void What_the_player_reads_or_presses_crowds_an_area_and_what_is_hidden_or_faded_does_not()
    {
        var area = new Rect(100, 100, 300, 200);
        using var play = Playthrough.Of(scene =>
        {
            SceneObject canvas = scene.Canvas("Canvas");
            canvas.Image("Touch pad", Picture.Blank, At.Fill(), Tint.Clear);
            canvas.Panel("Card", At.TopRight(20, 20, 200, 100));
            canvas.Panel("Gone", At.BottomRight(20, 20, 200, 100)).Hidden();
            canvas.Panel("Faded", At.BottomLeft(20, 20, 200, 100)).Get<Area>().Opacity = 0;
            scene.Create("Window").On("gui", () =>
            {
                using var _ = scene.App.Gui.Window(ref area, "Bag");
            });
        });
        play.Frame();
        GuiPass gui = play.App.Gui;

        // In order: on the card, over the window's corner by 10 each way, on the hidden panel, on
        // the faded one, on the clear touch pad alone, and on the card again but with no width,
        // which counts as free.
        Assert.Equal([true, true, false, false, false, false],
            [gui.Crowds(new(1100, 60, 30, 30)), gui.Crowds(new(390, 290, 30, 30)), gui.Crowds(new(1100, 620, 30, 30)),
                gui.Crowds(new(40, 620, 30, 30)), gui.Crowds(new(600, 300, 30, 30)), gui.Crowds(new(1100, 60, 0, 30))]);
    }

    // Labels over heads are drawn before the window that opens in the same frame and the counter drawn after them, yet give
    // way to both; of two that overlap the nearer stays, and one that overlapped only a label that gave way stays too.
    [Fact]
    public void A_floating_label_gives_way_to_what_is_drawn_after_it_and_to_a_nearer_label()
    {
        bool open = false;
        var area = new Rect(300, 300, 200, 150);
        using var play = Playthrough.Of(scene =>
        {
            GuiPass gui = scene.App.Gui;
            scene.Create("Tags").On("gui", () =>
            {
                // Near spans x 600 to 700, Far 680 to 780 and Farther 760 to 860, so Far loses to
                // Near, and Farther, which touched only Far, stays. The tag by the purse ends at y
                // 118, 2 short of the kept area but within the 6 given to Floating.
                foreach (var (name, at, depth) in new[]
                {
                    ("Near", V(600, 500), 5f), ("Far", V(680, 505), 9f), ("Farther", V(760, 510), 12f), ("By the purse", V(120, 96), 5f),
                    ("In the window", V(350, 350), 5f), ("Alone", V(1000, 600), 5f),
                })
                {
                    var tag = new Rect(at.X, at.Y, 100, 22);
                    using var floating = gui.Floating(tag, depth, 6);
                    gui.Label(tag, name, new TextStyle(13, Tint.White));
                }
            });
            scene.Create("Purse").On("gui", () => gui.Keep(new(124, 120, 92, 24)));
            scene.Create("Window").On("gui", () =>
            {
                if (!open) return;
                using var _ = gui.Window(ref area, "Bag");
            });
        });
        string[] Shown()
        {
            var list = new DrawList();
            play.App.Draw(list);
            return [.. list.Marks.Select(mark => mark.Text).OfType<string>()];
        }
        play.Frame();
        // Shown while the window is closed, so its absence below is the window's doing.
        Assert.Contains("In the window", Shown());

        open = true;
        play.Frame();
        Assert.Equal(["Near", "Farther", "Alone", "Bag"], Shown());
    }

    [Fact]
    public void A_colour_writes_itself_out_for_a_log()
    {
        // 128 / 255 rounds to 0.502, and an alpha of 64 is 40 in hex.
        var both = (Tint: ((Tint)0xff8000).Faded(.5f), Rgba: new Rgba(255, 128, 0, 64));
        Assert.Equal("(Tint(1, 0.502, 0, 0.5), #ff800040)", both.ToString());
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        using var play = Playthrough.Start("cricket", "MainMenu");
        Scene scene = play.Scene;
        Fixtures.Block(scene, "Crate", V(5, 1, 5), Vector3.One).Add<Body>();
        Fixtures.Block(scene, "Zone", V(-5, 0, 5), V(9, 9, 9)).Get<Collider>().IsTrigger = true;
        scene.Create("Walker", V(-5, 0, 5)).Add<CharacterController>().Self.Add<MovementMotor>();
        scene.Get<Rig>().Joint("HandR").Add<SphereCollider>();
        var area = new Rect(900, 10, 200, 200);
        scene.Create("Window").On("gui", () =>
        {
            using var _ = scene.App.Gui.Window(ref area, "Bag");
            scene.App.Gui.Button(new(10, 50, 80, 30), "Use");
        });
        var list = new DrawList();
        long Allocated(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                play.Frame();
                play.App.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Fifteen seconds at 60 frames a second let the crate settle and first-time allocations
        // pass; only the 120 frames after them must cost nothing.
        Allocated(900);

        Assert.Equal(0, Allocated(120));
    }
}
