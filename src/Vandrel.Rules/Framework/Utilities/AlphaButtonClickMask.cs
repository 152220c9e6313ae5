/*
 * Gives the button's area a filter that accepts a position only where the image is more opaque
 * than the threshold; without a picture it logs a message and sets no filter.
 */
namespace Vandrel.Rules.Framework;

/// <summary>Lets a button answer only where its picture can be seen.</summary>
public sealed class AlphaButtonClickMask : Behaviour
{
    private const float LeastAlpha = .1f;

    public Image? _image { get; private set; }

    public bool IsRaycastLocationValid(Vector2 sp, Camera? eventCamera = null) => IsVisibleAt(Get<Area>().Placed.Within(sp));

    protected override void OnStart()
    {
        _image = Get<Image>();
        if (_image.Picture is null) Log("This script need an Image with a readbale Texture2D to work.");
        else Get<Area>().HitFilter = IsVisibleAt;
    }

    /// <summary>
    /// With no image yet the comparison with null is false, so the place counts as unseen.
    /// </summary>
    private bool IsVisibleAt(Vector2 within) => _image?.OpacityAt(within) > LeastAlpha;
}
