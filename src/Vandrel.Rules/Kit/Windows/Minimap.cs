namespace Vandrel.Rules.Kit;

/// <summary>The second camera, which looks down on the player.</summary>
public abstract class MapEye : Behaviour
{
    public SceneObject? target { get; set; }

    public void FindTarget() => target = Scene.OrPlayer(target);
}

/// <summary>Shows and hides the minimap with "m".</summary>
public abstract class MapSwitch : Behaviour
{
    public const string Tag = "Minimap";

    public SceneObject? minimapCam { get; set; }

    public void OnOffCamera()
    {
        if (minimapCam) minimapCam.SetActive(!minimapCam.ActiveSelf);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.M)) OnOffCamera();
    }
}
