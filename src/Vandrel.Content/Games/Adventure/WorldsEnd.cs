using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Adventure;

/// <summary>Brings back a player who is somewhere he cannot have walked to, as after loading a position stored in another place.</summary>
internal sealed class WorldsEnd(Func<Vector3, bool> holds, SceneObject refuge) : Behaviour
{
    protected override void OnLateFrame()
    {
        if (Scene.FindTagged(Sides.Player) is { } player && !holds(player.Position)) player.PlaceAt(refuge);
    }
}
