/*
 * Checks the balance, steering, falls and scoring of wheelies. A simulated rider, WheelieRider,
 * plays the keys with a set reaction delay and foresight, which turns difficulty into something
 * measurable: how many seconds it stays up. The scoring tests compare the points gained with the
 * metres ridden between two moments, so they do not depend on when the score began. MeanHold
 * averages several seeded riders, and RideTheWheelieOfTheReadme replays one fixed technique at
 * different frame rates.
 */
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Session.Backend;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.Vehicles.Wheelie;

namespace Empina.Tests.Game.Vehicles;

public class WheelieTests
{
    /// <summary>
    /// MeanHold uses the seeds 0 to 3, so the results are averages over four riders.
    /// </summary>
    const int Riders = 4;

    public static TheoryData<int> Motorcycles =>
    [
        .. VehicleCatalogue.Templates.Index()
            .Where(entry => entry.Item.Specimen.Get<MotoController>() is { isBike: false })
            .Select(entry => entry.Index),
    ];

    [Fact]
    public void A_rider_who_only_reacts_holds_easy_and_finds_each_level_harder()
    {
        // A hold is asked for 20 seconds, so a mean of 20 or more says that the riders lasted the
        // full time. The levels are told apart by how far below that they fall.
        Assert.InRange(MeanHold(NivelController.Easy, delay: 0.2f), 20, 21);
        Assert.InRange(MeanHold(NivelController.Medium, delay: 0.2f), 10, 21);
        Assert.InRange(MeanHold(NivelController.Hard, delay: 0.2f), 0, 7);

        Assert.InRange(MeanHold(NivelController.Easy, delay: 0.3f), 16, 21);
        Assert.InRange(MeanHold(NivelController.Medium, delay: 0.3f), 0, 10);
    }

    [Theory]
    [MemberData(nameof(Motorcycles))]
    [InlineData(Catalogue.Bicycle)]
    public void A_rider_who_anticipates_holds_every_two_wheeler_on_every_level(int vehicle)
    {
        foreach (int level in new[] { NivelController.Easy, NivelController.Medium, NivelController.Hard })
        {
            // Every level gets a new player, so no speed or fall carries over.
            using var player = new Player(PlayerSetup.TestGround.Choosing(vehicle).AtDifficulty(level)).Mounted();
            player.SpeedUpTo(8);
            Assert.True(new WheelieRider(player) { Delay = 0.15f, Foresight = 0.25f }.Hold(8) >= 8, $"level {level}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void A_loop_at_any_speed_throws_the_rider(float speed)
    {
        using var player = new Player(PlayerSetup.TestGround.AtDifficulty(NivelController.Hard)).Mounted();
        var bike = player.Bike;
        player.SpeedUpTo(speed);

        // Throttle and wheelie key are held with nobody correcting, so the bike must go over
        // backwards.
        player.Hold(Key.W, Key.Space);

        player.RunUntil(() => RagdollController.Owner!.IsRagdollActive, seconds: 4);
        // The angle is read as soon as the ragdoll starts, which shows that the throw happens at
        // about 90 degrees and not earlier.
        Assert.InRange(bike.wheelieAngle, 89, 100);
    }

    [Theory]
    [InlineData(Key.A, -1)]
    [InlineData(Key.D, 1)]
    public void A_wheelie_can_be_steered(Key key, float side)
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var rider = new WheelieRider(player) { Foresight = 0.2f };
        player.SpeedUpTo(8);
        // The wheelie is balanced before the steering begins, and the same rider goes on
        // afterwards, so a failure points at the steering and not at the start.
        rider.Hold(1);

        player.Hold(key);

        Assert.True(rider.Hold(3) >= 3);
        // Multiplying by the side makes a turn in the right direction positive for both keys.
        Assert.InRange(Vectors.SignedAngle(Vector3.Forward, player.Bike.rb.Velocity.Flat(), Vector3.Up) * side, 25, 150);
    }

    [Theory]
    [InlineData(NivelController.Easy, 1)]
    [InlineData(NivelController.Medium, 1.5f)]
    [InlineData(7, 1)]
    public void Points_count_by_the_metre_after_two_seconds(int level, float factor)
    {
        using var player = new Player(PlayerSetup.TestGround.AtDifficulty(level)).Mounted();
        var (rider, score) = (new WheelieRider(player) { Foresight = 0.3f, Aim = 32 }, player.Find<SistemaDeGrau>());
        player.SpeedUpTo(8);

        // After 1.5 seconds the score must still be hidden. One more second takes the wheelie past
        // the two-second threshold, so the measurement below starts while points are being
        // counted.
        rider.Hold(1.5f);
        Assert.False(player.Sees("PTS"));

        rider.Hold(1);
        var (points, place) = (score.pontosAcumuladosFloat, player.Bike.SceneObject.Position);
        rider.Hold(1);

        float metres = Vector3.Distance(place, player.Bike.SceneObject.Position);
        // The rate is two points per metre times the factor: 10 metres on Medium give 30 points.
        Assert.InRange((score.pontosAcumuladosFloat - points) / (2 * factor * metres), 0.95f, 1.05f);
        Assert.True(player.Sees("PTS"));
        Assert.Equal(level == 7, player.HasLogged("Nível de dificuldade inválido"));
    }

    [Fact]
    public void On_a_slow_machine_the_same_wheelie_goes_as_far_and_scores_as_much_in_the_same_seconds()
    {
        var (metres, points) = RideTheWheelieOfTheReadme(framesPerSecond: 30);
        Assert.True(points > 300);

        // The run at 30 frames per second is the yardstick, and frames of up to a quarter of a
        // second may change distance and score by 5 percent at most.
        foreach (int framesPerSecond in new[] { 12, 4 })
        {
            var (slowMetres, slowPoints) = RideTheWheelieOfTheReadme(framesPerSecond);
            Assert.InRange(slowMetres / metres, 0.95f, 1.05f);
            Assert.InRange(slowPoints / points, 0.95f, 1.05f);
        }
    }

    [Fact]
    public void Scraping_the_tail_doubles_the_points()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var score = player.Find<SistemaDeGrau>();
        player.SpeedUpTo(8);
        new WheelieRider(player) { Foresight = 0.3f }.Hold(3);

        player.Hold(Key.W, Key.Space);

        // Holding both keys tips the bike back until the tail scrapes. Points are measured only
        // from the moment the bonus shows, and for just half a second because the bike is not
        // being balanced.
        player.RunUntil(() => player.Sees("» 2X «"), seconds: 2);
        var (points, place) = (score.pontosAcumuladosFloat, player.Bike.SceneObject.Position);
        player.Run(0.5f);
        float metres = Vector3.Distance(place, player.Bike.SceneObject.Position);
        Assert.True(player.Sees("» 2X «"));
        // The extra 2 in the divisor is the bonus, so the expected rate is four points per metre.
        Assert.InRange((score.pontosAcumuladosFloat - points) / (2 * 2 * metres), 0.95f, 1.05f);
    }

    /// <summary>
    /// With an old record of 5000 the new score is neither kept nor sent. With a cut-off of 5000 it
    /// is kept but not sent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(0, 5000, true, false)]
    [InlineData(5000, 0, false, false)]
    public void A_record_is_kept_and_sent_only_if_it_makes_the_leaderboard(int oldRecord, int cutOff, bool isKept, bool isSent)
    {
        var setup = PlayerSetup.TestGroundWith(scene => scene.Add("Backend").Add<BackendManager>());
        using var player = new Player(setup.Remembering(stored => stored.SetInt(PreferenceKeys.WheelieRecord, oldRecord))).Mounted();
        player.Do(() => GerenciadorRanking.pontuacaoCorteTop100 = cutOff);
        var rider = new WheelieRider(player);
        player.SpeedUpTo(8);

        rider.Hold(4);
        // The score is settled by landing, so the record is read only after the bike is down and
        // another second has passed.
        rider.Land();
        player.Run(1);

        // The range identifies the new score: an old record of 5000 lies outside it, so an
        // untouched record reads as not kept.
        Assert.Equal(isKept, player.Preferences.GetInt(PreferenceKeys.WheelieRecord) is > 50 and < 500);
        Assert.Equal(isSent, player.HasLogged("Enviado ao servidor!"));
        Assert.False(player.Sees("PTS"));
    }

    [Fact]
    public void A_second_wheelie_does_not_fade_in_with_the_score_of_the_first()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var (rider, score) = (new WheelieRider(player), player.Find<SistemaDeGrau>());
        player.SpeedUpTo(8);
        rider.Hold(4);
        rider.Land();
        player.Run(1);

        rider = new(player);
        rider.Hold(1);
        // Going on one frame at a time finds the moment when scoring starts, and the assertion
        // stops the loop if the rider can no longer hold the wheelie.
        while (!score.estaPontuandoAtualmente)
            Assert.True(rider.Hold(Player.FrameTime) > 0);
        // This short hold lands within the fade-in, when a total left over from the first wheelie
        // would show in place of 0.
        rider.Hold(0.15f);

        Assert.Contains("0 PTS", player.Texts());
    }

    /// <summary>Hold W, hold Space until the front wheel is well up, then keep it there with short taps.</summary>
    static (float Metres, float Points) RideTheWheelieOfTheReadme(int framesPerSecond)
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        player.FrameLength = 1f / framesPerSecond;
        var (bike, start) = (player.Bike, player.Bike.SceneObject.Position);

        player.Hold(Key.W);
        player.Run(3);
        // Space is decided anew each frame from the current angle, so the frame rate sets how
        // finely the rider can tap.
        player.Run(12, () => player.HoldIf(bike.wheelieAngle < 30, Key.Space));

        return (Vector3.Distance(start, bike.SceneObject.Position), player.Find<SistemaDeGrau>().pontosAcumuladosFloat);
    }

    /// <summary>
    /// Each seed rides with its own fresh player, so one rider's fall cannot affect the next.
    /// </summary>
    static float MeanHold(int level, float delay) => Enumerable.Range(0, Riders).Average(seed =>
    {
        using var player = new Player(PlayerSetup.TestGround.AtDifficulty(level)).Mounted();
        player.SpeedUpTo(8);
        return new WheelieRider(player, seed) { Delay = delay }.Hold(20);
    });
}
