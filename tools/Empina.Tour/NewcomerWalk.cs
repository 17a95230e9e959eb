/*
 * Plays two days on one data folder to prove that progress survives a restart. The first day
 * changes each value that Belongings holds and the second compares them with what was noted before
 * quitting. Belongings reads the ridden vehicle, so it is taken only between SetOff and
 * BackToMenu, or while mounted in the friend's room. The steps lean on each other: the deliveries
 * and the ad earn the money that BuyAndPaint spends.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Storage;
using Empina.Game.Common;
using Empina.Game.Garage.Skins;
using Empina.Game.Garage.Workshop;
using Empina.Game.Vehicles.Wheelie;

namespace Empina.Tour;

/// <summary>A first day, from an empty data folder and by keys and pointer alone, and a second that finds it all kept.</summary>
public sealed partial class NewcomerWalk : Walk
{
    const string Bought = "Pipoca 110";

    Player player = null!;

    protected override void Play()
    {
        // A fresh folder stands for a computer that has never run the game. It is deleted even if
        // a check fails, and only after the games inside the try have been disposed.
        var data = Directory.CreateTempSubdirectory("empina-newcomer");
        try
        {
            using var games = new OnlineGames(Start);
            // The setup is used for both days, and both open the same folder, which is all that
            // links them.
            PlayTwoDays(games, new() { Outside = outside => outside with { Data = new DiskFolder(data.FullName) } });
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    void PlayTwoDays(OnlineGames games, PlayerSetup computer)
    {
        player = games.Start(computer);
        Consent();
        SetOff();
        // Taken on the first ride, before anything is earned, as the state to differ from.
        var asItCame = Belongings.Of(player);
        SetRecord();
        Crash();
        DeliverAndRefuel();
        BackToMenu();
        WatchAd();
        BuyAndPaint();
        Dress();
        ChangeSettings();
        SetOff();
        var earned = Belongings.Of(player);
        // The bought vehicle is checked by name as well, since being different from the first
        // would not prove it is the right one.
        Expect(earned.IsAllNewSince(asItCame) && earned.Vehicle == Bought, $"{earned} differs in everything from {asItCame}");
        BackToMenu();
        player.Click("SairDoJogo");
        Expect(player.App.WantsToQuit);
        // The first game has to end before the second one opens the same data.
        games.Quit(player);

        player = games.Start(computer);
        player.RunUntil(() => player.CanClick("Jogar"));
        Show(player, "next-day", after: 1);
        RideWithFriend(games);
        // Records compare value by value, so one setting lost or rounded on the way to disk fails
        // here. It comes before BackToMenu because the vehicle must still be there to read.
        Expect(Belongings.Of(player) == earned, $"{Belongings.Of(player)} is {earned}");
        BackToMenu();
        player.Click("Ranking");
        Show(player, "ranking");
        Expect(player.Sees(Nickname) && player.Sees($"{earned.Record} pts"));
    }

    void Consent()
    {
        Show(player, "consent");
        player.Click("Aceitar");
        player.RunUntil(() => player.CanClick("Jogar"));
        Show(player, "menu", after: 1);
    }

    void SetOff()
    {
        player.Click("Jogar");
        Show(player.Mounted(), "on-the-bike");
    }

    void SetRecord()
    {
        var rider = new WheelieRider(player);
        Expect(rider.Hold(5) >= 5);
        Picture(player, "wheelie");
        rider.Land();
        // The score is stored only after landing, so this waits for the log to say so before the
        // crash that follows.
        player.RunUntil(() => player.HasLogged("Pontuação salva"));
        player.Stop();
    }

    void Crash()
    {
        player.Hold(KeyMap.Throttle, KeyMap.Wheelie);
        player.RunUntil(() => player.Rider.IsRagdollActive);
        player.Release(KeyMap.Throttle, KeyMap.Wheelie);
        Show(player, "crash", after: 0.8f);
        // Waits until the rider is up again, because the courier's ride begins from here.
        player.RunUntil(() => !player.Rider.IsRagdollActive);
        player.Run(1.5f);
    }

    void DeliverAndRefuel()
    {
        var courier = new Courier(player);
        player.LookFor("Entregas");
        var job = player.Take(courier.Easiest(player.ListedDeliveries));
        Show(player, "job");
        player.ShowPhone(false);
        // The same job is ridden to twice, first to pick up and then to hand over, and the use key
        // completes each leg.
        foreach (string button in (string[])["Pegar", "Entregar"])
        {
            courier.RideTo(job, button);
            player.Press(KeyMap.Use);
        }

        Show(player, "paid");
        // The purse was empty before, so the balance equals the payment exactly, and after
        // refuelling it must be lower.
        Expect(player.Preferences.Balance == job.payment);

        courier.RideToPumps();
        player.Run(0.3f);
        player.Press(KeyMap.Use);
        Show(player, "refuelled");
        Expect(player.Preferences.Balance < job.payment && player.Bike.fuel > 0.99f);
    }

    void BackToMenu()
    {
        player.Press(KeyMap.Leave);
        player.Press(Key.Enter);
        player.RunUntil(() => player.CanClick("Jogar"));
    }

    /// <summary>
    /// Consent for ads is asked when the rewards are first opened, so it is given here and not in
    /// Consent.
    /// </summary>
    void WatchAd()
    {
        player.Click("Premios");
        player.RunUntil(() => player.CanClick("Consentir"));
        player.Click("Consentir");
        player.Click("GanharDinheiro");
        // Closing the ad before this text appears would forfeit the reward.
        player.RunUntil(() => player.Sees("Pegar o prêmio"));
        player.Click("FecharAnuncio");
        Show(player, "reward", after: 1);
        player.Press(Key.Escape);
    }

    void BuyAndPaint()
    {
        // Buys the vehicle, chooses it and opens its paint in the workshop, each click relying on
        // the screen opened by the one before.
        Click("Garagem", Bought, "Comprar", "Escolher", "Oficina", "Pintura", "Pintura de corrida");
        player.MixColor(hue: 0.6f);
        Show(player, "paint", after: 1);
        // Salvar comes before leaving, and the two steps back end in the menu, where Dress begins.
        Click("Pronto", "Salvar", "Voltar", "Voltar");
    }

    void Dress()
    {
        Click("Piloto", "Aberto retrô", "Roupa", "Jaqueta Jájá");
        Show(player, "clothes", after: 1);
        Click("Voltar");
    }

    void ChangeSettings()
    {
        // The difficulty has to raise the points factor and the slider has to lower the music,
        // because IsAllNewSince checks both in that direction.
        Click("Ajustes", "Dificuldade/Médio", "AbaSom");
        player.Slide("VolumeDaMusica", 0.4f);
        Click("Aplicar");
        Show(player, "settings");
        player.Press(Key.Escape);
    }

    void Click(params string[] controls) => Array.ForEach(controls, player.Click);

    /// <summary>What is worth keeping, as a ride shows it.</summary>
    sealed record Belongings(int Record, float Money, string Vehicle, string Paint, string Clothes, float PointsFactor, float Music)
    {
        /// <summary>
        /// Needs a mounted player. First throws if the vehicle has no piece whose name starts with
        /// "Pintura", so even the vehicle the game starts with must carry one.
        /// </summary>
        public static Belongings Of(Player player)
        {
            var vehicle = player.Vehicle.SceneObject;
            var paint = vehicle.AllInChildren<ModPiece>().First(piece => piece.pieceName.StartsWith("Pintura"));
            return new(
                player.Preferences.GetInt(PreferenceKeys.WheelieRecord),
                player.Preferences.Balance,
                vehicle.Require<OficinaController>().VehicleName,
                $"{paint.pieceName} {paint.primary.Value}",
                vehicle.AllInChildren<SkinController>().First(skin => skin.loadFromPreferences).values.Value,
                vehicle.Require<SistemaDeGrau>().multiplicadorAtualDificuldade,
                player.App.Mixer.GainOf(Engine.Audio.AudioGroup.Music));
        }

        /// <summary>
        /// Each value must have moved, and the numbers in the expected direction. Money must be
        /// higher than at the start even after the purchase, so the earnings have to exceed what
        /// was spent.
        /// </summary>
        public bool IsAllNewSince(Belongings before) =>
            Record > before.Record && Money > before.Money && Vehicle != before.Vehicle && Paint != before.Paint
            && Clothes != before.Clothes && PointsFactor > before.PointsFactor && Music < before.Music;
    }
}
