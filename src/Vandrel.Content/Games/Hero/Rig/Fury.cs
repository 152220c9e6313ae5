/*
 * Runs the hero's furious attack in two steps: one press of the button marks the enemies and opens
 * the choice, and a second press or a click names the prey. FuriousAttack keeps the state, such as
 * enableAttack, rotate and run, which is read here each frame to show the prompt, take clicks and
 * push the hero forward. Its events Began, Struck and Ended in turn drive the sounds, blows and
 * effects and the return to idling.
 */
using Vandrel.Rules.Cricket;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// The furious attack's button, markers, action camera and blows. Its key pressed again picks an enemy without the mouse.
/// </summary>
public sealed class Fury(ChampionRig rig) : Behaviour
{
    private const float Range = 42, TapSlack = 30, Closing = 11, Closest = 1.3f, AboveNameTag = 1.9f;

    private static readonly Vector3 CameraStart = V(5.5f, 2, 5.5f);
    private static readonly Clip[] Blows = [Combos.Twin[0].Landing("Fury 1", .1f, .2f), Combos.Twin[2].Landing("Fury 2", .2f)];

    public static readonly Clip[] Clips = [PowerClips.Rush, .. Blows];

    private static readonly Picture Marker = new Painting("fury marker", (u, v) => V(u * 2 - 1, v * 2 - 1) is var p
        ? Mix(0xe0202c, Tint.White, Smooth(.04f, -.04f, Min(PowerIcons.Fangs.Outline(p * 1.6f), .86f - p.Length())))
            .Faded(Smooth(1, .95f, p.Length()))
        : default)
    { FixedSize = V(96, 96) };

    private static readonly Picture Jaws = new Painting("jaws", (u, v) =>
    {
        const float Teeth = 9;
        // The value of tooth runs from 0 on a tooth's middle line to 1 in the gap between two. One
        // row is shifted by half a tooth, so that the two interlock.
        float aside = Abs(u - .5f) * 2, edge = Min(v, 1 - v), tooth = Abs((u * Teeth + (v > .5f ? .5f : 0)) % 1 - .5f) * 2;
        // Fangs grow towards the sides: in the middle of the picture a tip reaches .02 + .11 = .13
        // of the height, at the sides .14 + .25 = .39.
        float gum = .02f + aside * aside * .12f, tip = gum + (1 - Pow(tooth, 1.4f)) * (.11f + aside * .14f);
        Tint haze = new Tint(.7f, .03f, .06f).Faded(Smooth(.25f, .75f, Hypot(u - .5f, v - .5f)) * .8f);
        Tint fang = Mix(0xfffbee, 0xb9a48c, tooth * .8f).Faded(Smooth(.003f, -.003f, edge - tip));
        return ((Tint)0x7a0c18).Faded(Smooth(.004f, -.004f, edge - gum - tooth * tooth * .012f)).Over(fang.Over(haze));
    })
    { FixedSize = V(800, 450) };

    private FuriousAttack attack = null!;
    private SceneObject prompt = null!;

    protected override void OnWake()
    {
        SceneObject camera = Self.Create("ActionCamera", CameraStart).Hidden().Add(new Camera { FieldOfView = 31, Depth = 4 }).Self;
        Image bite = Scene.Canvas("Bite", order: 1).Image("Bite picture", Jaws, At.Fill());
        // The bite fades slowly at first and then faster: at full alpha it loses .35 * 1.6 = .56 a
        // second, near zero 1.35 * 1.6 = 2.16.
        bite.Self.Hidden().Add(new EachFrame(() => bite.Alpha = Max(0, bite.Alpha - Clock.Delta * (1.35f - bite.Alpha) * 1.6f)));
        attack = Self.Add(new FuriousAttack
        {
            mainModel = rig.Model,
            players = [Self],
            Cams = [rig.Camera.Self],
            running = PowerClips.Rush,
            attack = Blows[0],
            biteImage = bite,
        });
        // Camera and bite are set back for each attack, because OnLateFrame may have left the
        // camera on another side and the last bite has faded.
        attack.Began += () =>
        {
            (camera.LocalPosition, bite.Alpha) = (CameraStart, 1);
            rig.Say(CombatSounds.Roar);
        };
        attack.Struck += Strike;
        attack.Ended += Finish;

        SceneObject zone = rig.Zone(ChampionRig.FuryZone, rig.Pad);
        zone.RoundButton("Fury", PowerIcons.Fangs, At.BottomRight(346, 160, 70, 70), Press, new(0x8c1f3a, 0x4a0c22, Palette.White), "Fury",
            Key.Y);
        prompt = zone.Image("Prompt", Kit.HudPictures.Card, At.Bottom(0, 46, 470, 44)).Self.Hidden();
        prompt.Label("Click a marked enemy, or press Y for the nearest", At.Fill(), Styles.Body);
    }

    protected override void OnFrame()
    {
        prompt.SetActive(attack.enableAttack);
        if (attack.enableAttack && !rig.Pad.IsActive) attack.Withdraw();
        if (attack.enableAttack && Input.WentDown(Key.Mouse0)) TapNearby();
        // With rotate set and run clear, the hero still moves 11 units a second the way it faces,
        // and stops 1.3 short of the prey.
        if (attack is { rotate: true, run: false, PreyObject: { IsActive: true } prey } && Self.DistanceTo(prey) > Closest)
            Get<CharacterController>().Move(Self.Forward * Closing * Clock.Delta);
    }

    // The view cuts to another side rather than circle through a house.
    protected override void OnLateFrame()
    {
        if (attack is not { rotate: true, ActionCamera: { } camera }) return;
        // Four quarter turns make a full circle, so with all sides blocked the camera ends where
        // it began.
        for (int side = 0; side < 4 && Physics.CastLine(rig.Centre.Position, camera.Position, out _, Layers.Wall | Layers.Ground); side++)
            camera.RotateAround(Self.Position, Up, 90);
    }

    private void Press()
    {
        // HeroAim can also mark a vehicle, so its mark counts only when tagged as an enemy;
        // otherwise the nearest enemy is taken.
        SceneObject? prey = rig.Aim.Mark?.Self is { Tag: Sides.Enemy } marked ? marked : Self.Nearest(Sides.Enemy);
        if (!prey || Self.DistanceTo(prey) > Range)
        {
            attack.Withdraw();
            FloatingText.Raise(Scene, HeroArmoury.Shared.Taken, Self.Position, "No enemy near");
        }
        else if (attack.enableAttack) attack.Choose(prey);
        else
        {
            foreach (SceneObject enemy in Scene.AllTagged(Sides.Enemy)) GiveMarker(enemy);
            attack.showTargets();
        }
    }

    private static void GiveMarker(SceneObject enemy)
    {
        if (enemy.Below(FuriousAttack.Marker) is not null) return;
        SceneObject marker = enemy.Part(FuriousAttack.Marker).Add(new Billboard { Picture = Marker, Size = new(.9f) }).Self;
        marker.Position = MarkerPlace(enemy);
    }

    private static Vector3 MarkerPlace(SceneObject enemy) =>
        enemy.Position + Up * ((enemy.Find<CapsuleCollider>()?.Height ?? 2) + AboveNameTag);

    // A far enemy is a few pixels wide, and its marker has no collider at all.
    private void TapNearby()
    {
        foreach (SceneObject enemy in attack.Enemies)
            if (enemy && (IsAtPointer(enemy.Position + Up) || IsAtPointer(MarkerPlace(enemy)))) attack.Choose(enemy);
    }

    /// <summary>
    /// A point behind the camera could still land near the pointer on the screen, so its depth must
    /// be positive.
    /// </summary>
    private bool IsAtPointer(Vector3 place) =>
        rig.Camera.ToScreen(place) is { Z: > 0 } seen && Vector2.Distance(V(seen.X, seen.Y), Input.Pointer) < TapSlack;

    private void Strike(int number)
    {
        rig.Animator.Play(Blows[number].Name, fade: .03f);
        // The effects follow the start of the clip by .1 seconds for the first blow and .2 for the
        // second. The prey may be gone by then, so it is checked again.
        After(.1f + number * .1f, () =>
        {
            Scene.Spawn(Bursts.SlashIn(0xff4a3c, number == 0 ? 35 : -35), rig.Centre);
            if (attack.PreyObject) Scene.Spawn(Bursts.Wound, attack.PreyObject.Position + Up);
            rig.Say(number == 0 ? CombatSounds.Slash : WorldSounds.Bite);
        });
    }

    private void Finish()
    {
        // After a short chase, the joystick would be taken away when the controls are back already.
        Scene.Find<dogsactive>()?.StopSequences();
        // Only the run is cut off here; a blow that is still playing is left alone.
        if (rig.Animator.CurrentClip() == PowerClips.Rush) rig.Animator.Play(Gaits.Idle.Name);
    }
}
