namespace Vandrel.Rules.OpenWorld;

/// <summary>Shows its object on the radar. In a scene without one it does nothing.</summary>
public sealed class MapMarker : Behaviour
{
    private MapCanvasController? radar;
    private Image? markerImage;

    public Picture? markerSprite { get; set; }
    public float markerSize { get; set; } = 6.5f;

    /// <summary>Whether the object is tracked.</summary>
    public bool isActive { get; set; } = true;
    public Image? MarkerImage => markerImage;

    public void show() => SetVisible(true);
    public void hide() => SetVisible(false);
    public bool isVisible() => markerImage?.Self.ActiveSelf == true;
    public Vector3 getPosition() => Self.Position;
    public void setLocalPos(Vector3 pos) => markerImage?.Self.LocalPosition = pos;
    public void setOpacity(float opacity) => markerImage?.Colour = Tint.White.Faded(opacity);

    protected override void OnStart()
    {
        if (markerSprite is null) Log(" Please, specify the marker sprite.");
        radar = MapCanvasController.Instance(Scene);
        if (radar?.MarkerGroup is not { } group) return;
        SceneObject icon = group.Self.Create("Marker");
        icon.Add(new Area { Size = new(markerSize) });
        markerImage = icon.Add(new Image { Picture = markerSprite });
        hide();
    }

    protected override void OnFrame()
    {
        if (!radar || !markerImage) return;
        radar.checkIn(this);
        markerImage.Self.Rotation = Quaternion.Identity;
    }

    // The icon of something that has been switched off would stick where it was last put.
    protected override void OnDisable() => hide();
    protected override void OnDestroy() => markerImage?.Self.Destroy();

    private void SetVisible(bool visible)
    {
        if (markerImage && isVisible() != visible) markerImage.Self.SetActive(visible);
    }
}
