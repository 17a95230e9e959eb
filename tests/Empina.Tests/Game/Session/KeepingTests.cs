/*
 * Checks what the player is told, and what survives, when storage is full or holds damaged data.
 * Memory folders stand in for the disk, and FailingFolder wraps one to refuse writes on demand.
 * WatchAReward plays through a paid advertisement for the tests about money, while the device test
 * goes through the online games that Dispose ends.
 */
using System.Text;
using Empina.Engine.Input;
using Empina.Engine.Storage;
using Empina.Game.Common;
using Empina.Tests.Engine;

namespace Empina.Tests.Game.Session;

public sealed class KeepingTests : IDisposable
{
    const string CannotSave = "Progresso não salvo", SavedAgain = "Progresso salvo";

    readonly OnlineGames games = new();

    public void Dispose() => games.Dispose();

    [Fact]
    public void A_reward_that_finds_the_disk_full_is_told_once_and_kept_as_soon_as_there_is_room()
    {
        var disk = new MemoryFolder();
        var folder = new FailingFolder(disk);
        // The block ends the first player before the second one starts, so the balance read below
        // comes from what was written to the disk.
        using (var player = new Player(PlayerSetup.Menu with { Outside = platform => platform with { Data = folder } }))
        {
            WatchAReward(player, beforeTheAd: () => folder.IsFull = true);
            player.Press(Key.Escape);
            Assert.True(player.Sees(CannotSave));
            player.CheckLayoutAtEverySize();

            // The disk is still full after these 12 seconds, so the missing message shows that the
            // failure is not announced over and over.
            player.Run(12);
            Assert.False(player.Sees(CannotSave));
            folder.IsFull = false;
            player.RunUntil(() => player.Sees(SavedAgain), seconds: 6);
        }

        using var again = new Player(PlayerSetup.Menu with { Outside = platform => platform with { Data = disk } });
        Assert.Equal(2000, again.Preferences.Balance);
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    public void Money_stored_as_no_number_reads_as_damage_and_a_reward_pays_as_ever(string amount)
    {
        // Adding 2000 to NaN or infinity would leave it as it is, so the damaged amount has to
        // count as 0 before the reward is paid.
        var disk = new MemoryFolder();
        disk.Write("preferences.json", Encoding.UTF8.GetBytes($"{{\"Money\":{{\"float\":\"{amount}\"}}}}"));
        using var player = new Player(PlayerSetup.Menu with { Outside = platform => platform with { Data = disk } });
        player.Run(0.5f);
        Assert.True(player.Sees(MoneyText.Of(0)));

        WatchAReward(player);
        Assert.True(player.Sees(MoneyText.Of(2000)));
        Assert.DoesNotContain(player.Texts(), text => text.Contains(amount, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_first_start_that_cannot_keep_the_device_says_so_and_goes_online_once_it_can()
    {
        // Refuses just the names that begin with device-secret, so other data can still be
        // written.
        var folder = new FailingFolder(new MemoryFolder()) { IsFullFor = name => name.StartsWith("device-secret") };
        var player = games.Start(OnlineSetups.Menu with { FirstScene = SceneNumbers.Start, Outside = platform => platform with { Data = folder } });
        player.AllowError("Não foi possível guardar a identidade deste aparelho");
        player.App.Scenes.Load(SceneNumbers.Menu);
        player.RunUntil(() => player.Sees("Não foi possível salvar sua conta online"));

        folder.IsFull = false;
        // Entering the menu again is what prompts another attempt to store the identity.
        player.App.Scenes.Load(SceneNumbers.Menu);
        player.RunUntil(() => player.Sees(SavedAgain));
        player.Click("Online");
        player.RunUntil(() => player.CanClick("ConfirmarNick"));
    }

    static void WatchAReward(Player player, Action? beforeTheAd = null)
    {
        player.Run(0.5f);
        player.Click("Premios");
        player.Run(0.3f);
        player.Click("Consentir");
        // Runs after consent and before the reward, so a disk that fills up here hits the payment
        // and not the consent.
        beforeTheAd?.Invoke();
        player.Click("GanharDinheiro");
        // The advertisement needs about five seconds before it can be closed.
        player.Run(5.1f);
        player.Click("FecharAnuncio");
        player.Run(1.5f);
    }
}
