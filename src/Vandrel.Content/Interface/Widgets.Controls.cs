namespace Vandrel.Content.Interface;

public static partial class Widgets
{
    /// <summary>A labelled button. The first of its keys is printed on it.</summary>
    public static Button Button(this SceneObject parent, string label, At at, Action? clicked, Tone? tone = null, Icon? icon = null,
        params Key[] keys)
    {
        tone ??= Tone.Blue;
        Button button = parent.Clickable(label, at, new Plate(tone), new Button { Clicked = clicked, Keys = keys });
        var style = new TextStyle(Round(Math.Clamp(at.Size.Y * .4f, 15, 30)), tone.Ink);
        float sign = icon is null ? 0 : style.Size * 1.05f, gap = sign * .45f,
            width = Min(Typeface.Width(label, style), at.Size.X - sign - gap - 24);
        button.Self.Label(label, At.Centre((sign + gap) / 2, 0, at.Size.X - sign - gap - 24, at.Size.Y - 6), style);
        if (icon is not null) button.Self.Image("Icon", icon, At.Centre(-(width + gap) / 2, 0, sign, sign), tone.Ink);
        return button.Hinted();
    }

    /// <summary>A round button with a sign on it, and its label, if it is given one, below.</summary>
    public static Button RoundButton(this SceneObject parent, string name, Picture icon, At at, Action? clicked, Tone? tone = null,
        string? label = null,
        params Key[] keys) => parent.RoundButton(name, icon, at, new Button { Clicked = clicked, Keys = keys }, tone, label);

    /// <summary>The same look for a button of any kind, such as a <see cref="TouchButton"/>.</summary>
    public static T RoundButton<T>(this SceneObject parent, string name, Picture icon, At at, T button, Tone? tone = null,
        string? label = null)
        where T : Button
    {
        const float Large = 70;
        tone ??= Tone.Dark;
        button.Label = label ?? name;
        parent.Clickable(name, at, new Plate(tone) { Border = (at.Size.X >= Large ? 5 : 0, 0xeef2f9) }, button);
        button.Self.Image("Icon", icon, At.Fill(Round(at.Size.X * .28f), Round(at.Size.Y * .28f)), icon is Icon ? tone.Ink : Tint.White);
        if (label is not null)
        {
            var style = new TextStyle(14, Palette.White);
            button.Self.Image("Caption", new Plate(Tone.Dark, Opacity: .85f, Shadow: .15f, Rim: 0),
                At.Bottom(0, -31, Typeface.Width(label, style) + 22, 25))
                .Self.Label(label, At.Fill(), style);
        }
        return button.Hinted();
    }

    /// <summary>A button that is only a picture, to be filled like a panel.</summary>
    public static T Clickable<T>(this SceneObject parent, string name, At at, Picture? back, T button) where T : Button
    {
        button.ClickSound ??= InterfaceSounds.Click;
        return parent.Image(name, back, at).Self.Add(button);
    }

    /// <summary>Prints the first of a button's keys on its corner.</summary>
    public static T Hinted<T>(this T button) where T : Button
    {
        if (button.Keys is [var key, ..]) button.Self.KeyHint(key.Caption(), At.TopRight(-4, -7, 0, 0));
        return button;
    }

    /// <summary>For a button whose handler makes its own sound.</summary>
    public static T Silent<T>(this T button) where T : Button
    {
        button.ClickSound = null;
        return button;
    }

    /// <summary>A box to tick, with its label to the right.</summary>
    public static Toggle Toggle(this SceneObject parent, string label, At at, bool isOn, Action<bool>? changed)
    {
        Toggle toggle = parent.Clickable(label, at, null, new Toggle { IsOn = isOn, Changed = changed });
        SceneObject box = toggle.Self.Image("Box", Plate.Well with { Radius = 8, Border = (2, Palette.Muted) }, At.Left(0, 0, 32, 32)).Self;
        toggle.Tick = box.Image("Tick", Icons.Tick, At.Fill(6, 6), Palette.Gold).Self;
        toggle.Self.Label(label, At.Left(46, 0, at.Size.X - 46, at.Size.Y), Styles.Body with { Align = Align.Left });
        return toggle;
    }

    /// <summary>Dresses a slider or a scrollbar.</summary>
    public static T Slider<T>(this SceneObject parent, string name, At at, T slider) where T : Slider
    {
        const float Track = 14, Knob = 28;
        SceneObject whole = parent.Group(name, at).Add(slider).Self;
        Vector2 inset = slider.Upright ? V((at.Size.X - Track) / 2, 0) : V(0, (at.Size.Y - Track) / 2);
        Image bar = whole.Bar("Track", At.Fill(inset.X, inset.Y), Tone.Blue);
        (bar.FillsUpwards, bar.Enabled, slider.Bar) = (slider.Upright, slider is not Scrollbar, bar);
        Vector2 knob = slider is not Scrollbar ? V(Knob, Knob) : slider.Upright ? V(Track + 6, 0) : V(0, Track + 6);
        slider.Handle = whole.Image("Handle", new Plate(Tone.Light), At.Centre(0, 0, knob.X, knob.Y)).Self.Get<Area>();
        return slider;
    }

    /// <summary>The on-screen stick, with its keys printed round it.</summary>
    public static Joystick Joystick(this SceneObject parent, string name, At at)
    {
        SceneObject pad = parent.Image(name, new Plate(Tone.Dark, Opacity: .55f, Shadow: .2f) { Border = (3, 0xeef2f9) }, at).Self;
        foreach (var (key, way) in new[] { ("W", V(0, 1)), ("A", V(-1, 0)), ("S", V(0, -1)), ("D", V(1, 0)) })
            pad.KeyHint(key, At.Centre(way.X * (at.Size.X / 2 - 20), way.Y * (at.Size.Y / 2 - 20), 0, 0));
        SceneObject knob =
            pad.Image("Knob", new Plate(Tone.Blue) { Border = (4, 0xeef2f9) }, At.Centre(0, 0, at.Size.X * .42f, at.Size.Y * .42f)).Self;
        return pad.Add(new Joystick { Knob = knob, Label = name });
    }
}
