using Vandrel.Content.Games.Levels;

namespace Vandrel.Content.Games.Hero;

/// <summary>Stage directions for the scenes that are watched, not played.</summary>
internal static class Acting
{
    /// <summary>Somebody below this object, playing one clip over and over or waiting for an animator.</summary>
    public static SceneObject Actor(this SceneObject group, Person person, Vector3 at, float facing, Clip? clip = null,
        Prop? holding = null)
    {
        SceneObject actor = group.Create(person.Name, at, Up * facing).Wear(person).Playing(clip);
        if (holding is not null) actor.Joint(Bone.PropR).Create(holding.Name).Wear(holding);
        return actor;
    }

    /// <summary>Puts a hero's own weapons into their hands.</summary>
    public static SceneObject Armed(this SceneObject hero, Person person)
    {
        if (person == Champions.Falcon) hero.Joint(Bone.Prop).Create("Bow").Wear(Weapons.Bow);
        foreach (Bone hand in (Bone[])[Bone.Prop, Bone.PropR])
        {
            if (person == Champions.Blade) hero.Joint(hand).Create("Sword").Wear(Weapons.Sword);
            if (person == Champions.Ember) hero.Joint(hand).AddFire(.22f);
        }
        return hero;
    }

    /// <summary>Has an actor walk on the spot at the pace at which a story moves its controller.</summary>
    public static SceneObject Walking(this SceneObject actor, float speed)
    {
        actor.Add(new CharacterController { Centre = Up * .1f });
        return actor.Add(new ClipAnimation { Default = Gaits.Walk, Speed = speed / Gaits.WalkSpeed / actor.LocalScale.X }).Self;
    }

    /// <summary>Black bars, with a skip button in the lower. Returns the lower bar and the caption in it.</summary>
    public static (Image Bar, Text Caption) Letterbox(this SceneObject canvas, Action skip)
    {
        At across = At.Top(0, 0, 0, 56) with { Stretch = V(1, 0) };
        canvas.Image("Upper bar", Picture.Blank, across, Palette.Night);
        Image bar = canvas.Image("Lower bar", Picture.Blank, across with { Anchor = V(.5f, 0), Size = V(0, 104) }, Palette.Night);
        Text caption = bar.Self.Label("", At.Left(48, 0, 980, 84), Styles.Body with { Size = 25, Align = Align.Left }, "Caption");
        bar.Self.Button("Skip", At.Right(32, 0, 160, 52), skip, Tone.Quiet, Icons.Skip, Key.Enter);
        return (bar, caption);
    }

    /// <summary>Makes calls so many seconds after an object is shown, unless it has been hidden again by then.</summary>
    public static void Cue(this SceneObject group, params (float Seconds, Action Call)[] cues) => group.Add(new Cues(cues));

    private sealed class Cues((float Seconds, Action Call)[] cues) : Behaviour
    {
        protected override void OnStart()
        {
            foreach (var (seconds, call) in cues) After(seconds, call);
        }

        protected override void OnDisable() => CancelCalls();
    }
}
