/*
 * Checks how a character's gender and clothes are chosen, stored, encoded as text and shown to
 * others in a room. The tests reach a character through the skin screen, a stage with a single
 * rider or a networked room, change its look, and compare the text that LookOf builds from the
 * active bodies and clothes. Room tests compare the owner's character with the copy another player
 * sees, after running long enough for values to travel.
 */
using Empina.Content.Characters;
using Empina.Engine.Graphics;
using Empina.Game.Common;
using Empina.Game.Garage.Skins;
using Empina.Net;

namespace Empina.Tests.Game.Garage;

public class SkinTests
{
    /// <summary>
    /// The body first, then one texture name for each slot in slot order: head, torso, legs, feet.
    /// It is what a character wears with nothing stored.
    /// </summary>
    const string FirstLook = "male_00, Articulado vermelho, Estrela do Morro, Jeans azul, Tênis branco";

    /// <summary>
    /// The sweatshirt is picked for the male body and the light jeans for the female one. Each look
    /// must lack the other's choice, which would fail if both genders shared their stored keys. The
    /// menu is then loaded again, so the last look can only come from what was stored.
    /// </summary>
    [Fact]
    public void Each_gender_keeps_its_own_choices_and_the_screen_opens_on_them_next_time()
    {
        using var player = OnSkinScreen();
        Assert.Equal(FirstLook, LookOf(player.Find("Manequim")));

        Choose("Roupa", "Moletom Grau");
        Choose("Corpo", "Feminino");
        Assert.Equal(1, player.Preferences.GetInt("PlayerGender"));
        Choose("Pernas", "Jeans claro");
        Assert.Equal("female_00, Articulado vermelho, Estrela do Morro, Jeans claro, Tênis branco", LookOf(player.Find("Manequim")));

        Choose("Corpo", "Masculino");
        player.Do(() => player.App.Scenes.Load(SceneNumbers.Menu));
        player.Run(1);
        player.Click("Piloto");
        // Only the feet are picked after the reload; the sweatshirt in the expected look is the
        // one chosen before it.
        Choose("Pés", "Tênis preto");
        Assert.Equal("male_00, Articulado vermelho, Moletom Grau, Jeans azul, Tênis preto", LookOf(player.Find("Manequim")));

        void Choose(string page, string choice)
        {
            player.Click(page);
            player.Click(choice);
        }
    }

    /// <summary>
    /// The first drag is the longer one and crosses most of the window, yet turns nothing because
    /// it starts on the list at x = 200. What counts is where a drag begins, not where it passes.
    /// </summary>
    [Fact]
    public void Only_a_drag_that_begins_beside_the_list_turns_the_character()
    {
        using var player = OnSkinScreen();
        var character = player.Find("Manequim");
        float heading = character.EulerAngles.Y;

        player.Drag(new Vector2(200, 400), new Vector2(900, 400));
        Assert.Equal(heading, character.EulerAngles.Y);

        player.Drag(new Vector2(700, 400), new Vector2(800, 400));
        player.Drag("Girar", new Vector2(40, 0));
        // The two drags add up: 100 pixels beside the list and 40 on the handle are 140, at half a
        // degree each 70, against the direction of the drag.
        Assert.Equal(heading - 70, character.EulerAngles.Y, tolerance: 6);
    }

    /// <summary>
    /// The host's stored look differs from the default in gender and torso, and the guest stores
    /// the other gender. Were a copy dressed from the preferences of the player who looks at it,
    /// both assertions would fail.
    /// </summary>
    [Fact]
    public void A_late_guest_sees_the_hosts_gender_and_clothes_and_not_his_own()
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround.Remembering(stored =>
        {
            stored.SetInt("PlayerGender", 1);
            stored.SetInt("cloth_Tronco_Female", 8);
            stored.SetInt("texture_Tronco_8_Female", 2);
        }));
        // The host is mounted before the guest joins, so the guest has to receive a look that was
        // settled earlier.
        room.Host.Mounted();
        var guest = room.Join(setup => setup.Remembering(stored => stored.SetInt("PlayerGender", 0)));
        room.Run(0.3f);

        Assert.Equal("female_00, Articulado vermelho, Cropped verão, Jeans azul, Tênis branco",
            LookOf(guest.Sees(room.Host).Child("Rider")!));
        Assert.Equal(FirstLook, LookOf(room.Host.Sees(guest).Child("Rider")!));
    }

    /// <summary>
    /// The body's mesh depends on which clothes cover it. Identity is compared, not content: owner
    /// and copy must use the very same mesh object, before and after the change.
    /// </summary>
    [Fact]
    public void A_copy_bares_as_much_skin_as_its_owner_whenever_he_changes_clothes()
    {
        using var room = Room.With(guests: 0);
        room.Host.Mounted();
        var guest = room.Join();
        room.Run(0.3f);
        var (own, copy) = (guest.Sees(guest).Child("Rider")!, room.Host.Sees(guest).Child("Rider")!);
        var dressed = SkinOf(own);
        Assert.Same(dressed, SkinOf(copy));

        // One digit for the gender, then four characters for each slot: two for the cloth and two
        // for its texture. 0301 is cloth 3 with texture 1, the red cap; the other three groups are
        // not plain digits, so those slots end up bare.
        guest.Do(() => own.Require<SkinController>().ApplySkinString("0" + "0301" + "0x00" + "-100" + "00 1", publish: true));
        room.Run(0.3f);
        Assert.Equal("male_00, Boné vermelho", LookOf(copy));
        // Without this the next line would also pass if undressing had changed no mesh at all.
        Assert.NotSame(dressed, SkinOf(own));
        Assert.Same(SkinOf(own), SkinOf(copy));

        static Mesh SkinOf(SceneObject character) =>
            character.Require<CharSkinSwitchController>().male_00!.Require<MeshRenderer>().Mesh;
    }

    /// <summary>
    /// Values too high and negative ones, for cloth, texture and gender. Cloth 8 is a case of its
    /// own: the female torso has it, as the late guest's test shows, but the male one does not.
    /// </summary>
    [Theory]
    [InlineData("cloth_Tronco_Male", 8)]
    [InlineData("cloth_Tronco_Male", -1)]
    [InlineData("texture_Tronco_0_Male", 1000)]
    [InlineData("texture_Tronco_0_Male", -1)]
    [InlineData("PlayerGender", 7)]
    public void A_stored_choice_that_makes_no_sense_gives_the_first_look(string key, int value)
    {
        using var player =
            new Player(PlayerSetup.Stage(scene => People.Player(scene.Add("Rider"))).Remembering(stored => stored.SetInt(key, value)));
        Assert.Equal(FirstLook, LookOf(player.Find("Rider")));
    }

    /// <summary>
    /// A cloth out of range (9900) leaves its slot bare, while a texture out of range (0099) falls
    /// back to the first texture of cloth 0. The Arabic zeros count as digits in Unicode but not
    /// here. Sixteen characters are read as four groups without a gender; thirteen fit neither
    /// form, so the look stays.
    /// </summary>
    [Theory]
    [InlineData("0" + "0301" + "0x00" + "-100" + "00 1", "male_00, Boné vermelho")]
    [InlineData("0" + "9900" + "0099" + "٠٠٠٠" + "0100", "male_00, Estrela do Morro, Chinelo azul")]
    [InlineData("0301" + "0000" + "0000" + "0000", "male_00, Boné vermelho, Estrela do Morro, Jeans azul, Tênis branco")]
    [InlineData("0" + "0301" + "0000" + "0000", FirstLook)]
    [InlineData("", "male_00")]
    public void A_bad_group_leaves_its_slot_undressed_and_a_wrong_length_changes_nothing(string text, string look)
    {
        using var player = Player.In(scene => People.Player(scene.Add("Rider")));
        player.Do(() => player.Find<SkinController>().ApplyFromString(text));
        Assert.Equal(look, LookOf(player.Find("Rider")));
    }

    /// <summary>
    /// The passengers are dressed on the host before the guest exists, so the guest can only know
    /// their looks from the state sent on joining, not from a message at the moment of dressing.
    /// </summary>
    [Fact]
    public void Passengers_dressed_as_they_appear_look_the_same_to_a_late_guest_and_store_nothing()
    {
        var bus = new Template("Bus", root =>
        {
            root.Add(new NetObject());
            // All eight start hidden, so each side has to activate them for itself before a look
            // can be read.
            for (int i = 0; i < 8; i++)
                People.Passenger(root.AddChild("Passenger")).Root.SetActive(false);
        });
        using var room = Room.With(guests: 0, PlayerSetup.RideOn(_ => { }, bus));
        // The host's own bus must have been spawned before its children can be taken.
        room.RunUntil(() => room.Host.CopyOf(room.Host) is not null);
        var own = room.Host.Sees(room.Host).Children;
        room.Host.Do(() => own.ToList().ForEach(passenger =>
        {
            passenger.SetActive(true);
            passenger.Require<CharSkinSwitchController>().RandomizePassengerVisual();
        }));

        var guest = room.Join();
        var seen = guest.Sees(room.Host).Children;
        guest.Do(() => seen.ToList().ForEach(passenger => passenger.SetActive(true)));
        room.Run(0.2f);

        // Compared in child order, so the right looks on the wrong seats would fail too.
        Assert.Equal(own.Select(LookOf), seen.Select(LookOf));
        // The first character of the shared value is the gender, and it has to agree with the body
        // that really shows.
        Assert.All(own, passenger =>
            Assert.Equal(passenger.Require<SkinController>().values.Value[0] == '1', LookOf(passenger).StartsWith("female")));
        Assert.Contains(own, passenger => LookOf(passenger).StartsWith("male"));
        // Dressing a passenger goes through the same components as dressing the player, but must
        // not overwrite the player's stored choice.
        Assert.False(room.Host.Preferences.Has("PlayerGender"));
    }

    static Player OnSkinScreen()
    {
        var player = new Player(PlayerSetup.Menu);
        player.Click("Piloto");
        return player;
    }

    /// <summary>The bodies that show, and the names of the textures on the clothes that do.</summary>
    static string LookOf(SceneObject character)
    {
        var gender = character.Require<CharSkinSwitchController>();
        // Slots and pieces keep their order here, which is what makes the resulting text
        // comparable with a fixed one.
        var clothes = character.Require<SkinController>().customizations.SelectMany(slot => slot.pieces).Select(piece => piece.cloth);
        // A piece may have no cloth object; the pattern passes over those as well as over hidden
        // ones. A body left on beside the other would appear as a second name.
        return string.Join(", ", [
            .. new[] { gender.male_00!, gender.female_00! }.Where(body => body.IsActive).Select(body => body.Name),
            .. clothes.Where(cloth => cloth is { IsActive: true }).Select(cloth => cloth!.Require<MeshRenderer>().Material.Texture!.Name)]);
    }
}
