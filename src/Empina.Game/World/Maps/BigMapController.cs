/*
 * Swaps the minimap and the big map at each toggle, with isExpanded as the state.
 */
using Empina.Engine.Navigation;
using Empina.Engine.Ui;

namespace Empina.Game.World.Maps;

/// <summary>Opens the big map in the minimap's stead, and closes it.</summary>
public sealed class BigMapController : Component
{
    public SceneObject? bigMapPanel;
    public Box? bigMapContent;
    public float expandedScale = 1;
    public bool isExpanded;

    Navigator? navigationSystem;

    public void ToggleBigMap()
    {
        isExpanded = !isExpanded;
        bigMapPanel?.SetActive(isExpanded);
        // Shifting the content by the player's negated map position centres the player on opening:
        // located at (100, 50), with unit scale 2 and expandedScale 1, it moves to (-200, -100).
        if (isExpanded && navigationSystem is { Profile: { } profile, Player: { } player })
            bigMapContent?.Position = -expandedScale * profile.UnitScale * navigationSystem.Locate(player);
        navigationSystem?.ShowMinimap(!isExpanded);
    }

    protected override void OnStart() => navigationSystem = Scene.Find<Navigator>();
}
