/*
 * Clicks each catalogue template by its name in the garage and gives it a second before its
 * picture is taken.
 */
using Empina.Content.Vehicles.Templates;

namespace Empina.Tour;

public sealed partial class FleetWalk
{
    void ShowOnStands()
    {
        var player = Start(PlayerSetup.Menu);
        player.Click("Garagem");
        foreach (var template in VehicleCatalogue.Templates)
        {
            player.Click(template.Name);
            Show(player, $"{template.Name.Replace(' ', '-')}-on-its-stand", after: 1);
        }
    }
}
