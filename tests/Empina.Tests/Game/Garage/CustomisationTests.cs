/*
 * Checks how fitted parts and their colours are stored, shared between peers and edited on the
 * display copy in the garage. Networked tests write choices into a player's preferences before it
 * joins and then read the same bike through the OficinaController on each peer. The display test
 * works on a bike built directly, and the authoring test on a bare tree of scene objects.
 * Preference keys start with the bike's name, so the tests build them the same way as Store does.
 */
using Empina.Content.Vehicles;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Graphics;
using Empina.Engine.Storage;
using Empina.Game.Garage.Workshop;

namespace Empina.Tests.Game.Garage;

public sealed class CustomisationTests
{
    /// <summary>
    /// The mudguard is linked to the flames part and takes its colour, so tests set the first and
    /// read the second.
    /// </summary>
    const string Flames = "Pintura de chamas", FlamesMudguard = "Pintura de chamas 3";

    static readonly string Bike = Fleet.Street.Name;
    static readonly Color Teal = new(0, 0.5f, 0.5f), Lime = new(0.5f, 1, 0);

    [Fact]
    public void A_guest_sees_the_owners_parts_and_colours_and_keeps_their_own()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var owner = room.Join(setup => setup.Remembering(stored =>
        {
            stored.SetInt(Bike + "Pintura", 1);
            stored.SetInt(Bike + "Retrovisores", 3);
            Store(stored, Flames, "p", Teal);
        }));
        // This guest joins after the owner, so it has to receive parts and colours that were
        // already in place.
        var lateGuest = room.Join();
        room.Run(seconds: 0.3f);

        foreach (var viewer in room.Everyone)
        {
            var copy = viewer.Sees<OficinaController>(owner);
            // In descending order a longer name comes before the name it begins with, so the part
            // without a number stands last.
            Assert.Equal([FlamesMudguard, "Pintura de chamas 2", Flames],
                copy.FittedParts.Where(name => name.StartsWith("Pintura")).OrderDescending());
            Assert.DoesNotContain(copy.FittedParts, name => name.StartsWith("Retrovisor"));
            Assert.Equal([Teal, Teal], [copy.ColourOf(Flames), copy.ColourOf(FlamesMudguard)]);
            // The host's bike of the same model keeps its factory paint, which shows that the
            // owner's colours do not leak into shared materials.
            Assert.Equal(Fleet.Street.Paint, viewer.Sees<OficinaController>(room.Host).ColourOf("Pintura original"));
        }

        // The shared value is changed on the owner's side only; the linked mudguard on the late
        // guest's copy has to follow.
        owner.Do(() => OficinaController.Owner!.Part(Flames).primary.Value = Lime);
        room.Run(seconds: 0.3f);
        Assert.Equal(Lime, lateGuest.Sees<OficinaController>(owner).ColourOf(FlamesMudguard));
    }

    [Theory]
    [InlineData(-1, float.NaN)]
    [InlineData(99, 1e30f)]
    [InlineData(int.MinValue, float.NegativeInfinity)]
    public void Stored_choices_out_of_range_fit_nothing_and_dazzle_nobody(int index, float red)
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.Remembering(stored =>
        {
            stored.SetInt(Bike + "Escapamento", index);
            Store(stored, "Pintura original", "p", new(red, -3, 0));
        }));
        room.Run(seconds: 0.3f);

        var copy = room.Guests[0].Sees<OficinaController>(room.Host);
        Assert.DoesNotContain(copy.FittedParts, name => name.StartsWith("Escapamento"));
        // A red that is not finite discards the whole colour and keeps the factory paint. A finite
        // one is clamped per channel: (1e30, -3, 0) becomes (1, 0, 0), which is red.
        Assert.Equal(float.IsFinite(red) ? Color.Red : Fleet.Street.Paint, copy.ColourOf("Pintura original"));
    }

    [Fact]
    public void The_display_copy_saves_what_was_fitted_and_leaves_unseen_parts_their_colours()
    {
        var root = TwoWheelerBuilder.Build(Fleet.Street, new("Display")).Root;
        var vehicle = root.Require<OficinaController>();
        // Menu mode is set before the bike enters a scene, so that it already applies when the
        // components start.
        vehicle.isMenu = true;
        using Player player =
            new(PlayerSetup.Stage(scene => scene.Add(root)).Remembering(stored => Store(stored, "Pintura de corrida", "p", Lime)));
        player.Frame(2);
        var slot = vehicle.categories.Single(slot => slot.categoryName == "Pintura");

        player.Do(() => slot.ActiveMenu = 1);
        player.Frame(2);
        player.Do(() =>
        {
            slot.pieces[1].SetColorPrimary(Teal.R, Teal.G, Teal.B, 1);
            slot.SaveCategory();
            // All pieces are saved, including some never shown. One of those has a stored lime
            // paint, and saving must not replace it with a default.
            Array.ForEach(slot.pieces, piece => piece.SaveColors());

            // These edits come after the save, so resetting the slot and loading the colours have
            // to bring back option 1 and teal.
            slot.pieces[1].SetColorPrimary(1, 1, 1, 1);
            slot.ActiveMenu = 0;
            slot.ResetCategory();
            slot.pieces[1].LoadColors();
        });

        Assert.Equal(Teal, vehicle.ColourOf(FlamesMudguard));
        Assert.Equal(1, player.App.Preferences.GetInt(Bike + "Pintura"));
        // The key ends in the channel and then the coat, so this is the red of the coat stored as
        // p. Lime has red 0.5, while teal has 0.
        Assert.Equal(Lime.R, player.App.Preferences.GetFloat(Bike + "Pintura de corridaRp"));
    }

    [Fact]
    public void Authoring_finds_parts_linked_parts_and_nested_slots_and_adds_one_empty_option()
    {
        var slot = new SceneObject("Tanque").Add<Category>();
        var part = slot.SceneObject.AddChild("Gota");
        // The three children cover three cases: one with a mesh becomes a linked part, one with a
        // child of its own becomes a nested slot, and a bare one is left without components.
        part.AddChild("Tampa").Add(new MeshRenderer(new MeshBuilder().Build(), new()));
        part.AddChild("Emblemas").AddChild("Asa");
        part.AddChild("Marca");

        slot.AddRemoveOption();
        // The second call has to find the empty option already there, so the list still ends with
        // a single one.
        slot.AddRemoveOption();

        Assert.Equal(["Gota", "Remover"], slot.pieces.Select(piece => piece.pieceName));
        Assert.Equal("Tampa", Assert.Single(slot.pieces[0].AdditionalPieces).pieceName);
        Assert.Equal("Asa", Assert.Single(part.Child("Emblemas")!.Require<Category>().pieces).pieceName);
        Assert.Empty(part.Child("Marca")!.Components);
    }

    static void Store(Preferences stored, string part, string coat, Color color)
    {
        // Index pairs each letter with its position, and that position picks the matching
        // component of the colour vector: G is 1, so it stores the green value.
        foreach (var (index, channel) in "RGBA".Index())
            stored.SetFloat($"{Bike}{part}{channel}{coat}", color.ToVector()[index]);
    }
}
