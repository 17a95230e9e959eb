/*
 * Walks through the garage menu as a player would: buying, choosing, filtering and showing
 * vehicles. Most checks compare three sources that have to agree, namely the buttons and texts on
 * screen, the stored preferences and the vehicle on the podium. Two helpers stand in for the
 * outside world. HeldScheduler decides when background model building may finish, and
 * WatchedFolder records the disk after each change so that a game can be restarted from any of
 * those moments.
 */
using Empina.Content.Screens;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Engine.Physics;
using Empina.Engine.Storage;
using Empina.Game.Common;
using Empina.Game.Garage;
using Empina.Game.Garage.Workshop;
using static Empina.Tests.Game.Garage.GarageSetups;

namespace Empina.Tests.Game.Garage;

public sealed class CatalogueTests
{
    /// <summary>
    /// Second has to be the name of catalogue entry 1, because Price is read from that entry and
    /// the tests pair index 1 with this name's unlock key.
    /// </summary>
    const string Free = "Sabiá 160", Second = "Pipoca 110", ByLink = "Tatu 300";

    static readonly float Price = VehicleCatalogue.Entries[1].Price;

    [Fact]
    public void A_second_refusal_keeps_its_warning_up_its_full_time()
    {
        using var player = new Player(Menu.WithMoney(0));
        player.ClickThrough("Garagem", Second, "Comprar");
        player.Run(1.4f);
        player.Click("Comprar");
        // The warning lasts about two seconds. The second refusal comes 1.4 seconds after the
        // first, so at 3.3 seconds the first one's time is long over, yet the text must stay until
        // two seconds after the second. By 3.5 seconds it must be gone.
        player.Run(1.9f);
        Assert.True(player.Sees("Dinheiro insuficiente!"));
        player.Run(0.2f);
        Assert.False(player.Sees("Dinheiro insuficiente!"));
    }

    [Fact]
    public void A_bike_is_refused_a_cent_short_bought_at_its_price_and_ridden_only_once_chosen()
    {
        using var player = new Player(Menu.WithMoney(Price - 0.01f));
        player.ClickThrough("Garagem", Second, "Comprar");
        // A refusal must not even create the unlock key, so Has is asked instead of reading a
        // value that could be a default.
        Assert.True(player.Sees("Dinheiro insuficiente!") && !player.CanClick("Escolher") && !player.Preferences.Has("unlocked" + Second));
        player.Run(2.1f);
        Assert.False(player.Sees("Dinheiro insuficiente!"));

        // The money is changed in the preferences while the menu stays open, so the purchase has
        // to read the current balance and not one remembered from when the page opened.
        player.Preferences.SetFloat(PreferenceKeys.Money, Price);
        player.Click("Comprar");
        Assert.True(player.Sees("Comprado") && !player.CanClick("Comprar"));
        Assert.Equal(0, player.Preferences.GetFloat(PreferenceKeys.Money));

        player.Click("Voltar");
        // Buying alone does not change the chosen bike: on the way back the podium shows the free
        // one again.
        Assert.Equal(Free, player.OnShow.VehicleName);
        player.ClickThrough("Garagem", Second, "Escolher", "PartirNoite");
        player.RunUntil(() => OficinaController.Owner?.VehicleName == Second);
        Assert.Equal(1, player.Preferences.GetInt(PreferenceKeys.IsNight));
    }

    [Fact]
    public void A_kill_at_any_moment_of_a_purchase_leaves_the_bike_bought_and_paid_for_or_neither()
    {
        var disk = new WatchedFolder();
        using (var player = new Player(Menu.WithMoney(Price + 5) with { Outside = outside => outside with { Data = disk } }))
        {
            player.Run(1);
            // Writes made while the menu starts are dropped, so the snapshots below cover only the
            // purchase.
            disk.Moments.Clear();
            player.ClickThrough("Garagem", Second, "Comprar");
        }

        var outcomes = disk.Moments.Select(left =>
        {
            // Each snapshot becomes the data folder of a new game, whose preferences show what a
            // player would find after a kill at that point.
            using var restarted = new Player(PlayerSetup.Stage(_ => { }) with { Outside = outside => outside with { Data = left } });
            return (restarted.Preferences.GetInt("unlocked" + Second), restarted.Preferences.GetFloat(PreferenceKeys.Money));
        });
        // Distinct keeps the order of first appearance, so the unpaid state has to come before the
        // paid one. A half-done purchase, such as a bike unlocked with the full money still there,
        // would add a third pair and fail.
        Assert.Equal([(0, Price + 5), (1, 5)], outcomes.Distinct());
    }

    /// <summary>
    /// The rows cover an index below the range, one above it, a bike not bought, a flag other than
    /// 1 and finally a valid choice. Only a flag of exactly 1 counts as bought, so 2 falls back
    /// too.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(99, 1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 2, 0)]
    [InlineData(1, 1, 1)]
    public void A_stored_choice_that_cannot_be_ridden_falls_back_to_the_first(int selected, int boughtFlag, int expected)
    {
        using var player = new Player(Menu.Choosing(selected).Remembering(stored => stored.SetInt("unlocked" + Second, boughtFlag)));
        Assert.Equal(expected, player.Preferences.GetInt(PreferenceKeys.SelectedVehicle));
        Assert.Equal(VehicleCatalogue.Templates[expected].Name, player.OnShow.VehicleName);
    }

    [Fact]
    public void The_follow_link_opens_its_bike_for_good()
    {
        using var player = new Player(Menu);
        player.ClickThrough("Garagem", ByLink);
        Assert.False(player.CanClick("Escolher") || player.CanClick("Comprar") || player.Sees("Grátis"));
        // Leaving the bike and returning shows that just looking at it does not open it; the link
        // has to be followed.
        player.ClickThrough(Free, ByLink, "Seguir");
        Assert.Equal(Links.Follow, player.OpenedLinks.Single().ToString());

        // Loading the menu again rebuilds it from what was stored, which is what makes the unlock
        // lasting.
        player.App.Scenes.Load(SceneNumbers.Menu);
        player.Frame(2);
        player.ClickThrough("Garagem", ByLink);
        Assert.True(player.CanClick("Escolher") && player.Sees("Grátis") && !player.CanClick("Seguir"));
    }

    [Fact]
    public void A_filter_narrows_the_list_and_the_arrows_and_an_empty_one_offers_nothing()
    {
        using var player = new Player(Menu);
        player.ClickThrough("Garagem", "Anterior");
        // The first bike is on show at the start, so stepping back wraps round to the last.
        Assert.Equal(VehicleCatalogue.Templates[^1].Name, player.OnShow.VehicleName);

        player.Click("Trail");
        Assert.False(player.Sees(Second));
        // The list is evaluated from left to right, and each After presses a key. With two bikes
        // left, the second Right wraps to the first and the following Left wraps back to the last.
        Assert.Equal(["Calango 300", "Ronda 660", "Calango 300", "Ronda 660"],
            [player.OnShow.VehicleName, After(Key.Right), After(Key.Right), After(Key.Left)]);

        // The filter is set directly to a category that matches no vehicle, which must clear the
        // podium and disable the buttons instead of leaving the previous bike for sale.
        player.Do(() => player.Find<SelectMoto>().SetCategoryFilter(6));
        Assert.Null(player.Scene.Find<OficinaController>());
        Assert.True(player.Texts().Contains("-") && !player.CanClick("Comprar") && !player.CanClick("Oficina"));

        string After(Key key)
        {
            player.Press(key);
            return player.OnShow.VehicleName;
        }
    }

    [Fact]
    public void Every_entry_stands_on_the_podium_under_its_own_name_with_no_rider_and_no_physics()
    {
        using var player = new Player(Menu);
        player.Click("Garagem");
        foreach (var template in VehicleCatalogue.Templates)
        {
            player.Click(template.Name);
            var root = player.OnShow.SceneObject;
            Assert.Equal(template.Name, player.OnShow.VehicleName);
            // Inactive objects are searched too, so a collider or rider that is merely switched
            // off still fails.
            Assert.DoesNotContain(root.AllInChildren<Component>(includeInactive: true),
                found => found is Body or Collider or SkinnedMeshRenderer);
            Assert.Null(root.Descendant("Head"));
            Assert.InRange(root.Position.Y - player.Find("Vaga").Position.Y, 0.25f, 0.42f);
        }
    }

    [Fact]
    public void Models_are_built_off_the_frame_and_only_the_last_one_asked_for_is_shown()
    {
        var background = new HeldScheduler();
        using var player = new Player(Menu with { Outside = outside => outside with { Background = background } });
        // The scheduler starts out holding, so even the first model is missing until the release.
        Assert.Null(player.Scene.Find<OficinaController>());
        background.Release();

        // Two models are asked for while neither can be built. The old one stays on show, and the
        // workshop stays closed, until the new one is ready.
        player.ClickThrough("Garagem", Second, ByLink);
        Assert.Equal(Free, player.OnShow.VehicleName);
        Assert.False(player.CanClick("Oficina"));

        // The newest task runs first, so the model no longer wanted finishes last. It must not
        // replace the one the player asked for after it.
        background.Release();
        player.Frame(2);
        Assert.Equal(ByLink, player.OnShow.VehicleName);
        Assert.True(player.CanClick("Oficina"));

        player.Click(Second);
        // The menu is left while its model is still being built, so the result arrives when its
        // scene has gone and must not turn up in the new one.
        player.App.Scenes.Load(SceneNumbers.Start);
        player.Frame();
        background.Release(forGood: true);
        player.Frame(2);
        Assert.Null(player.Scene.Find<OficinaController>());
    }

    /// <summary>Holds work back, then does the newest first.</summary>
    sealed class HeldScheduler : TaskScheduler
    {
        readonly Stack<Task> held = [];
        bool isHolding = true;

        public void Release(bool forGood = false)
        {
            // The flag is set before draining. A task queued during the drain goes on the same
            // stack, and this loop picks it up as well.
            isHolding = !forGood;
            while (held.TryPop(out var task))
                TryExecuteTask(task);
        }

        protected override void QueueTask(Task task)
        {
            held.Push(task);
            // Once released for good, a task runs at once on the thread that queues it.
            if (!isHolding)
                Release(forGood: true);
        }

        /// <summary>
        /// Refusing inline execution keeps a wait on a held task from running it before the
        /// release.
        /// </summary>
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => held;
    }

    /// <summary>Keeps what would be left on the disk if the game were killed after each operation.</summary>
    sealed class WatchedFolder : IFolder
    {
        readonly MemoryFolder files = new();
        readonly HashSet<string> names = [];

        public List<MemoryFolder> Moments { get; } = [];

        public bool Has(string name) => files.Has(name);

        public byte[] Read(string name) => files.Read(name);

        public void Write(string name, byte[] contents)
        {
            files.Write(name, contents);
            Note(name);
        }

        public void Move(string from, string to)
        {
            files.Move(from, to);
            Note(to);
        }

        /// <summary>
        /// Called after each write or move, it copies the files that exist at that moment into a
        /// new folder. Names are gathered as they are touched, and the filter drops those that have
        /// since been moved away, so a file written under one name and moved to another appears
        /// only under the second.
        /// </summary>
        void Note(string touched)
        {
            names.Add(touched);
            Moments.Add(new());
            foreach (string name in names.Where(Has))
                Moments[^1].Write(name, Read(name));
        }
    }
}
