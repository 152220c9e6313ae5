namespace Vandrel.Rules.Cricket;

/// <summary>Lets the pointer drag the run-out aim over the ground.</summary>
public sealed class ClickMoveDropScript06 : Behaviour
{
    public const float UsualHeight = 10.19f, RaisedHeight = 12;

    public bool moveabaleObjectGrabbed { get; set; }
    public Ray moRay { get; private set; }

    /// <summary>What is dragged, or was last.</summary>
    public SceneObject? moTransform { get; private set; }
    public SceneObject? ground { get; private set; }
    public Layers WhatIsMoveableObject { get; set; }
    public Layers WhatIsGround { get; set; }

    /// <summary>How fast the object follows the pointer, in metres a second.</summary>
    public float TouchOffset { get; set; } = 3;
    public required SceneObject mousePosMarker { get; set; }
    public float moYOffsetFromGround { get; set; }
    public float mousePosYOffsetFromGround { get; set; }
    public Vector3 mousePosRelativeToGround { get; private set; }

    /// <summary>Picks the height at which the dragged object is held.</summary>
    public int level { get; set; }

    // Nothing reads these.
    public Hit moHit { get; private set; }
    public Hit groundHit { get; private set; }
    public Hit mousePosHit { get; private set; }
    public Vector3 PlayerObjectPos { get; set; }

    protected override void OnStep()
    {
        // The aim is dragged in the run-out camera's picture, which covers the main one.
        if (Camera.Showing(Scene) is not { } camera) return;
        moRay = camera.RayThrough(Input.Pointer);
        if (Input.WentDown(Key.Mouse0) && !Input.PointerOverInterface) Grab();
        if (Input.WentUp(Key.Mouse0)) moveabaleObjectGrabbed = false;
        mousePosMarker.SetActive(moveabaleObjectGrabbed);
        if (moveabaleObjectGrabbed && moTransform) Trace(moTransform);
    }

    private void Grab()
    {
        if (!Physics.Cast(moRay, out Hit hit, mask: WhatIsMoveableObject, triggers: true)) return;
        (moveabaleObjectGrabbed, moHit, moTransform) = (true, hit, hit.Thing);
        if (Physics.Cast(new(hit.Thing.Position, -Up), out Hit below, mask: WhatIsGround)) (groundHit, ground) = (below, below.Thing);
    }

    private void Trace(SceneObject dragged)
    {
        if (!Physics.Cast(moRay, out Hit hit, mask: WhatIsGround)) return;
        (mousePosHit, mousePosRelativeToGround) = (hit, hit.Point);
        float step = TouchOffset * Clock.Delta, height = level is 1 or 4 or 5 or 7 ? RaisedHeight : UsualHeight;
        dragged.Position = MoveTowards(dragged.Position, hit.Point + Up * moYOffsetFromGround, step) with { Y = height };
        mousePosMarker.Position = MoveTowards(mousePosMarker.Position, hit.Point + Up * mousePosYOffsetFromGround, step);
    }
}

/// <summary>A zone at the edge of the aiming area: the drag ends when the aim enters it, and goes on when the aim leaves it.</summary>
public sealed class AimBoundry : CricketBehaviour
{
    public const string AimTag = "Aim";

    public Framework.QuestManager QuestM => QM;

    protected override void OnTriggerEnter(Collider other) => SetDrag(other, false);
    protected override void OnTriggerExit(Collider other) => SetDrag(other, true);

    private void SetDrag(Collider other, bool grabbed)
    {
        if (other.Tag != AimTag) return;
        Log("ok");
        QuestM.Self.Get<ClickMoveDropScript06>().moveabaleObjectGrabbed = grabbed;
    }
}
