/*
 * Checks the workshop by clicking through its real pages: fitting and removing parts, mixing
 * colours, saving or leaving, and where camera and vehicle stand meanwhile. Each test starts in
 * the menu, opens the garage and then the workshop, and reads the result from the vehicle on show,
 * the stored preferences or the vehicle in the ride. Clicks follow the page order, since a slot
 * has to be closed before saving is possible.
 */
using Empina.Content.Vehicles;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using Empina.Game.Garage.Workshop;
using static Empina.Tests.Game.Garage.GarageSetups;

namespace Empina.Tests.Game.Garage;

public sealed class WorkshopTests
{
    const string Original = "Pintura original", Flames = "Pintura de chamas";

    /// <summary>
    /// Follows one set of choices from the list to the podium and on into the ride, where the
    /// vehicle is another object dressed from what was saved. The same check runs on both.
    /// </summary>
    [Fact]
    public void What_is_fitted_mixed_and_saved_is_on_the_podium_and_on_the_road()
    {
        using var player = new Player(Menu);
        player.ClickThrough("Garagem", "Oficina", "Pintura", Flames);
        // Saving is out of reach while a slot is open; it comes back after Pronto.
        Assert.False(player.CanClick("Salvar"));
        // The two hues differ, so swapped or shared colours would show in the comparison.
        var first = Mix(player, hue: 0.6f);
        player.Choose("Cores", "Detalhes");
        var second = Mix(player, hue: 0.3f);

        player.ClickThrough("Pronto", "Retrovisores", "Remover");
        // With the mirrors removed there is no part left to paint, so the palette cannot be
        // opened.
        Assert.False(player.CanClick("Paleta"));
        player.ClickThrough("Pronto", "Salvar");
        AssertDressed(player.OnShow);

        player.ClickThrough("Voltar", "Partir");
        player.RunUntil(() => OficinaController.Owner is not null);
        player.Frame(2);
        AssertDressed(player.Read(() => OficinaController.Owner!));

        void AssertDressed(OficinaController vehicle)
        {
            // The first colour sits on the part's own renderer, the second on a separate material
            // held by the part.
            Assert.Equal([first, second], [vehicle.ColourOf(Flames), vehicle.Part(Flames).SecondaryColor.material!.Color]);
            // The original paint must be gone, not merely covered, and no kind of mirror may be
            // left, hence the test on the beginning of the name.
            Assert.DoesNotContain(vehicle.FittedParts, name => name == Original || name.StartsWith("Retrovisor"));
        }
    }

    /// <summary>
    /// The colour is mixed on the original paint and the flames are fitted over it, so leaving has
    /// to undo both: the original part comes back, and in its factory colour. The first Voltar
    /// leaves the slot, the second the workshop.
    /// </summary>
    [Fact]
    public void Leaving_without_saving_takes_back_parts_and_colours()
    {
        using var player = new Player(Menu);
        player.ClickThrough("Garagem", "Oficina", "Pintura", Original);
        Mix(player, hue: 0.6f);
        player.ClickThrough(Flames, "Voltar", "Voltar");

        Assert.True(player.CanClick("Oficina"));
        Assert.Equal(Fleet.Street.Paint, player.OnShow.ColourOf(Original));
    }

    /// <summary>
    /// The second colour is selected when the new part goes on. Part, picker and label must agree
    /// afterwards: the accent is unchanged, the picker shows it, and the second colour is still the
    /// one being mixed.
    /// </summary>
    [Fact]
    public void Fitting_a_part_while_mixing_the_second_colour_leaves_that_colour_alone()
    {
        using var player = new Player(Menu);
        player.ClickThrough("Garagem", "Oficina", "Pintura", Flames, "CorDetalhes", Original);

        Assert.Equal(Fleet.Street.Accent, player.OnShow.Part(Original).SecondaryColor.material!.Color);
        Assert.Equal(Fleet.Street.Accent, player.Find<ColorPicker>().Value);
        Assert.True(player.Sees("Detalhes"));
    }

    [Fact]
    public void A_stored_part_out_of_range_is_listed_as_none_and_can_be_replaced()
    {
        // The key is the vehicle's name followed by the slot's; -7 can be no part's index.
        using var player = new Player(Menu.Remembering(stored => stored.SetInt(Fleet.Street.Name + "Placa", -7)));
        player.ClickThrough("Garagem", "Oficina");
        Assert.True(player.Sees("Sem peça"));
        player.ClickThrough("Placa", "Placa torta", "Pronto", "Salvar");
        // The new choice replaces the bad value under the same key, as index 2.
        Assert.Equal(2, player.Preferences.GetInt(Fleet.Street.Name + "Placa"));
    }

    /// <summary>
    /// Walks through the whole catalogue, so a new vehicle or slot is covered without a change
    /// here.
    /// </summary>
    [Fact]
    public void The_camera_brings_every_slot_of_every_vehicle_beside_the_list()
    {
        using var player = new Player(Menu);
        player.Click("Garagem");
        foreach (var template in VehicleCatalogue.Templates)
        {
            player.ClickThrough(template.Name, "Oficina");
            foreach (var slot in player.OnShow.categories)
            {
                player.Click(slot.categoryName);
                // Time for the camera to reach the slot; a shorter run would measure it on its
                // way.
                player.Run(0.7f);
                var seen = Camera.MainOf(player.Scene)!.ToScreen(slot.PivoPosition);
                Assert.InRange(Vector2.Distance(seen.AsVector2(), player.Find("Palco").Require<Box>().WindowArea.Center), 0, 30);
                // Z is the depth before the camera. It should match the slanted distance given by
                // the slot's radius and height: for 3 and 4 that is 5, so 4.5 to 5.5 would pass.
                Assert.InRange(seen.Z / float.Hypot(slot.radius, slot.height), 0.9f, 1.1f);
                player.Click("Pronto");
            }

            player.Click("Voltar");
        }
    }

    [Fact]
    public void The_vehicle_goes_back_to_its_place_two_seconds_after_leaving_unless_the_workshop_opens_again()
    {
        using var player = new Player(Menu);
        // Puts the workshop's place at X = 5, so that X alone tells whether the vehicle is there
        // or back at 0.
        player.Do(() => OficinaSystem.Instance!.oficinaPlace = player.Scene.Add("Elevador", Vector3.Right * 5));
        player.ClickThrough("Garagem", "Oficina");
        player.Do(() => OficinaSystem.Instance!.Return());
        player.Click("Oficina");
        // Longer than the two seconds of the first return, so a return that opening the workshop
        // had not called off would have moved the vehicle by now.
        player.Run(2.5f);
        Assert.Equal(5, player.OnShow.SceneObject.Position.X);

        // The garage's page would put a new copy in its place at once.
        player.Do(() => OficinaSystem.Instance!.SelectMotosCanvas = player.Scene.Add("Outra"));
        player.Click("Voltar");
        // 1.8 seconds are just short of the delay and 0.3 more just past it, which pins it near
        // two seconds.
        player.Run(1.8f);
        Assert.Equal(5, player.OnShow.SceneObject.Position.X);
        player.Run(0.3f);
        Assert.Equal(0, player.OnShow.SceneObject.Position.X);
    }

    /// <summary>
    /// Clicks as a user would, at fractions of the palette's box: first the hue, halfway up the
    /// strip at the bottom, then a point high in the field above it. The colour is read back from
    /// the picker, so tests need not know how it is computed.
    /// </summary>
    static Color Mix(Player player, float hue)
    {
        var palette = player.Find<ColorPicker>();
        player.ClickAt(palette.Box.WindowPointAt(new(hue, ColorPicker.StripTop / 2)));
        player.ClickAt(palette.Box.WindowPointAt(new(0.9f, 0.9f)));
        return palette.Value;
    }
}
