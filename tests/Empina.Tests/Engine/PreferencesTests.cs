/*
 * Saves preferences to a folder that the test chooses, then starts another player on the same
 * folder to see what was really stored. SavePair puts one number under two keys, so a save that
 * was only half done would show as an unequal pair in StoredPair. Folders in memory stand for the
 * disk, FailingFolder makes operations on one fail, and HeldScheduler holds back the background
 * writing.
 */
using Empina.Engine.Storage;

namespace Empina.Tests.Engine;

public class PreferencesTests
{
    const string FileName = "preferences.json";

    static Player Start(IFolder folder) => new(PlayerSetup.Stage(_ => { }) with { Outside = platform => platform with { Data = folder } });

    /// <summary>
    /// Flush only orders the save. The two frames after it give the background time to write and
    /// the player time to learn how it went.
    /// </summary>
    static void SavePair(Player player, int value)
    {
        player.Preferences.SetInt("first", value);
        player.Preferences.SetInt("second", value);
        player.Preferences.Flush();
        player.Frame(2);
    }

    /// <summary>
    /// A fresh player has nothing in memory, so the pair comes from the folder alone; a key that is
    /// missing reads as 0.
    /// </summary>
    static (int, int) StoredPair(IFolder folder)
    {
        using var player = Start(folder);
        return (player.Preferences.GetInt("first"), player.Preferences.GetInt("second"));
    }

    [Fact]
    public void Values_survive_a_restart_and_a_key_of_another_kind_reads_as_its_default()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var first = Start(new DiskFolder(folder.FullName)))
        {
            first.Preferences.SetInt("nivel", 2);
            // Half of a surrogate pair has no valid UTF-8 form, and infinity below has no JSON
            // number. Neither may spoil the values saved beside it.
            first.Preferences.SetString("half a character", "\uD83C");
            first.Preferences.SetFloat("Money", 0.1f);
            first.Preferences.SetFloat("endless", float.PositiveInfinity);
            // Nothing is flushed and no frame is run: disposing of the player has to save.
            first.Preferences.SetString("playername", "Zé \"do Grau\"");
        }

        using var second = Start(new DiskFolder(folder.FullName));
        var stored = second.Preferences;
        Assert.Equal((2, 0.1f, "Zé \"do Grau\""), (stored.GetInt("nivel"), stored.GetFloat("Money"), stored.GetString("playername")));
        Assert.False(stored.Has("endless"));
        // Money was stored as a float and nivel as an int, so asking for another kind gives the
        // default passed in, without conversion.
        Assert.Equal((7, 7f, "?"), (stored.GetInt("Money", 7), stored.GetFloat("nivel", 7), stored.GetString("nivel", "?")));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_change_is_saved_within_a_second_even_with_time_stopped()
    {
        var folder = new MemoryFolder();
        using var player = Start(folder);
        player.App.Clock.TimeScale = 0;
        player.Preferences.SetInt("first", 3);
        player.Run(1);
        Assert.Equal((3, 0), StoredPair(folder));
    }

    [Fact]
    public void A_save_is_written_in_the_background_with_the_values_of_the_frame_that_ordered_it()
    {
        var (folder, background) = (new MemoryFolder(), new HeldScheduler());
        var stage = PlayerSetup.Stage(_ => { });
        using var player = new Player(stage with { Outside = platform => platform with { Data = folder, Background = background } });
        SavePair(player, 1);
        // Changed after the save was ordered but before it is written. The file must get the 1 of
        // the order, not this 2.
        player.Preferences.SetInt("first", 2);
        var whileHeld = StoredPair(folder);
        background.LetGo();

        Assert.Equal(((0, 0), (1, 1)), (whileHeld, StoredPair(folder)));
    }

    [Fact]
    public void A_failure_at_any_point_of_a_save_leaves_the_old_values_or_the_new()
    {
        // Lets the save fail after 0, 1, 2 and more operations until one gets through. The loop
        // ends there, and the check for at least 3 makes sure that several points of failure were
        // tried.
        for (int operations = 0; ; operations++)
        {
            var disk = new MemoryFolder();
            var failing = new FailingFolder(disk);
            using var player = Start(failing);
            // Two good saves first, so that a file and its backup both exist when the third one
            // fails.
            SavePair(player, 1);
            SavePair(player, 2);
            failing.OperationsLeft = operations;
            SavePair(player, 3);

            bool failed = player.HasLogged("Não foi possível salvar");
            Assert.Equal(failed ? (2, 2) : (3, 3), StoredPair(disk));
            if (!failed)
            {
                Assert.True(operations >= 3);
                return;
            }

            failing.OperationsLeft = int.MaxValue;
            // No value is set again: the failed save must be retried unasked within these six
            // seconds.
            player.Run(6);
            Assert.Equal((3, 3), StoredPair(disk));
        }
    }

    /// <summary>
    /// The damage ranges from an empty or cut-off file, through a root that is no object, to
    /// numbers that do not fit: 1e99 is no int, and 1e39 exceeds the largest float of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"first\":{\"int\":2},\"sec")]
    [InlineData("[1]")]
    [InlineData("{\"first\":{\"int\":1e99}}")]
    [InlineData("{\"first\":{\"float\":null}}")]
    [InlineData("{\"Money\":{\"float\":\"NaN\"}}")]
    [InlineData("{\"Money\":{\"float\":\"-Infinity\"}}")]
    [InlineData("{\"Money\":{\"float\":\"1e39\"}}")]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string damage)
    {
        var folder = new MemoryFolder();
        using (var player = Start(folder))
        {
            SavePair(player, 1);
            SavePair(player, 2);
        }

        folder.Write(FileName, System.Text.Encoding.UTF8.GetBytes(damage));
        // The second save left the first as the backup, so the pair falls back to 1 and not to the
        // defaults.
        Assert.Equal((1, 1), StoredPair(folder));
        Assert.True(folder.Has(FileName + ".damaged"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_at_all_is_set_aside_and_the_good_backup_kept()
    {
        var disk = new MemoryFolder();
        using (var player = Start(disk))
        {
            SavePair(player, 1);
            SavePair(player, 2);
        }

        disk.Write(FileName, FailingFolder.TooLong);
        using (var player = Start(new FailingFolder(disk)))
        {
            Assert.Equal(1, player.Preferences.GetInt("first"));
            // This save must not turn the unreadable file into the backup.
            SavePair(player, 3);
        }

        Assert.Equal(FailingFolder.TooLong, disk.Read(FileName + ".damaged"));
        // Emptying the new file forces the backup into use, which must still hold the first save.
        disk.Write(FileName, []);
        Assert.Equal((1, 1), StoredPair(disk));
    }

    /// <summary>A background so busy that nothing runs until it is let go.</summary>
    sealed class HeldScheduler : TaskScheduler
    {
        /// <summary>
        /// Null once let go; from then on tasks run as soon as they are queued.
        /// </summary>
        List<Task>? held = [];

        public void LetGo()
        {
            // Runs the tasks on the calling thread in the order they were queued, so the writing
            // is over when this returns. To be called once.
            held!.ForEach(task => TryExecuteTask(task));
            held = null;
        }

        protected override void QueueTask(Task task)
        {
            if (held is null)
                TryExecuteTask(task);
            else
                held.Add(task);
        }

        /// <summary>
        /// A thread that waits for a task may run it here itself; TryExecuteTask does nothing for a
        /// task that has already run.
        /// </summary>
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

        protected override IEnumerable<Task>? GetScheduledTasks() => held;
    }
}
