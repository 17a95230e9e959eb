using Empina.Content.Vehicles.Templates;
using Empina.Driver;
using Empina.Game.Common;

namespace Empina.Tour;

public sealed partial class FleetWalk
{
    void ShowOnStands()
    {
        var player = Start(new() { FirstScene = SceneNumbers.Menu });
        player.Click("Garagem");
        foreach (var template in VehicleCatalogue.Templates)
        {
            player.Click(template.Name);
            player.Run(1);
            Picture(player, $"{template.Name.Replace(' ', '-')}-on-its-stand");
            player.CheckLayoutAtEverySize();
        }
    }
}
