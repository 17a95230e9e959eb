using Empina.Content.Screens;
using Empina.Game.Interface.Panels;
using Empina.Game.Vehicles;
using Empina.Game.World.Jobs;

namespace Empina.Driver.Rides;

/// <summary>Finding work on the phone, and getting to it.</summary>
public static class Working
{
    extension(Player player)
    {
        public IReadOnlyList<DeliveryManager> ListedDeliveries => player.Find<DeliverySystem>().availableDeliveries;

        public IReadOnlyList<MotoTaxiManager> ListedRides => player.Find<MotoTaxiSystem>().availableRides;

        public void ShowPhone(bool isUp)
        {
            if (player.Find<PhonePanelController>().isPhoneUp == isUp)
                return;

            player.Press(KeyMap.Phone);
            player.Run(0.4f);
        }

        /// <summary>Opens the job app on the tab "Entregas" or "Corridas", and fills that board.</summary>
        public void LookFor(string tab)
        {
            player.ShowPhone(true);
            if (!player.CanClick(tab))
                player.Click("Trampo");
            player.Click(tab);
            player.Click($"Buscar{tab}");
        }

        /// <summary>Taps a card on the open board and accepts it.</summary>
        public TJob Take<TJob>(TJob job) where TJob : Job
        {
            player.Click(job.SceneObject);
            player.Click("Aceitar");
            return job;
        }

        /// <summary>Puts the player's vehicle down at rest, for a test that is not about the way there.</summary>
        public void JumpTo(Pose ground)
        {
            player.Do(() =>
            {
                Vehicle.Owner!.SceneObject.Pose = ground with { Position = ground.Position + Vector3.Up * 0.5f };
                Vehicle.Owner.rb.Launch(Vector3.Zero);
            });
            player.Run(0.3f);
        }
    }
}
