/*
 * Checks how the settings page, the quick options and stored preferences reach graphics, sound,
 * scene and bike. Tests start a Player from a setup that may carry stored settings, click through
 * tabs by control name and then read the engine state or the preferences. Choices on the settings
 * page stay pending until Aplicar, whereas the performance preset, the quick options, difficulty
 * and control mode act without it. The two pages write to the same graphics state, so several
 * tests go back and forth between them.
 */
using Empina.Content.Screens;
using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Interface.Settings;
using Empina.Game.Session.Voice;

namespace Empina.Tests.Game.Interface;

public sealed class SettingsTests
{
    static PlayerSetup Menu => new() { FirstScene = SceneNumbers.Menu };

    [Fact]
    public void Nothing_counts_until_it_is_applied_and_then_all_of_it_is_stored()
    {
        using var player = new Player(Menu);
        player.Click("Ajustes");
        player.Click("AbaGráficos");
        player.Click("Nevoa");
        // The change is pending, so Aplicar lights up while the scene keeps its fog; clicking back
        // to the old value turns the button off, as pending values are compared with those in
        // force.
        Assert.True(player.CanClick("Aplicar") && player.Scene.Atmosphere.HasFog);
        player.Click("Nevoa");
        Assert.False(player.CanClick("Aplicar"));

        player.Click("Qualidade/Baixa");
        player.Click("Cancelar");
        Assert.False(player.CanClick("Aplicar"));
        player.Click("Qualidade/Baixa");
        // Escape closes the page and drops the choice, but must not go on to quit the game, which
        // WantsToQuit checks below.
        player.Press(Key.Escape);
        player.Click("Ajustes");
        Assert.False(player.CanClick("Aplicar") || player.Preferences.Has(GameSettingsPanel.SaveKey) || player.App.WantsToQuit);

        player.Click("AbaGráficos");
        player.Click("Texturas/Média");
        player.Click("EfeitosDeImagem");
        player.Click("Aplicar");
        // Bloom is inactive although the stored text keeps bloomEnabled true, because
        // postFXEnabled switches the effects off as a group without losing the single choices.
        Assert.True(player.App.Graphics is { QualityLevel: 2, MipmapLimit: 1 } && player.Find<PostVolume>().Active<Bloom>() is null);
        // The text is compared character by character, so a renamed, added or reordered field
        // breaks this test; the line breaks are there for reading and are removed first.
        Assert.Equal(
            """
            {"data":{"globalQuality":2,"textureQuality":1,"shadowQuality":2,"postFXEnabled":false,"bloomEnabled":true,"smhEnabled":true,
            "colorAdjustmentsEnabled":true,"whiteBalanceEnabled":true,"vegetationEnabled":true,"fogEnabled":true,"masterVolume":1,
            "musicVolume":1,"sfxVolume":1,"voiceEnabled":true,"pushToTalkEnabled":false,"voiceVolume":1,"cameraDistanceScale":1}}
            """.ReplaceLineEndings(""),
            player.Preferences.GetString(GameSettingsPanel.SaveKey));
    }

    /// <summary>
    /// Text that cannot be read, or holds no data, gives the defaults with push-to-talk off.
    /// Readable data is brought into range, so volume 1.7 becomes 1 and distance 3 becomes 1.5, and
    /// leaving out the push-to-talk field then yields true. Unknown names such as news are passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1, false)]
    [InlineData("null", 1, 1, false)]
    [InlineData("{}", 1, 1, false)]
    [InlineData("""{"data":{"masterVolume":0.5""", 1, 1, false)]
    [InlineData("""{"data":{"masterVolume":"NaN"}}""", 1, 1, false)]
    [InlineData("""{"data":{"masterVolume":1.7,"cameraDistanceScale":3}}""", 1, 1.5f, true)]
    [InlineData("""{"data":{"masterVolume":-1e99,"cameraDistanceScale":0.2}}""", 0, 0.7f, true)]
    [InlineData("""{"data":{"globalQuality":9,"textureQuality":-4,"shadowQuality":70,"news":1}}""", 1, 1, true)]
    public void A_stored_text_is_read_as_far_as_it_makes_sense(string stored, float volume, float distance, bool pushToTalk)
    {
        using var player = new Player(PlayerSetup.TestGround.Remembering(kept => kept.SetString(GameSettingsPanel.SaveKey, stored)));
        Assert.Equal(volume, player.App.Mixer.MasterVolume);
        // The distance scale stretches just the depth: 1.5 puts the camera at -9 and 0.7 at -4.2,
        // while the height stays 2.
        Assert.Equal(new(0, 2, -6 * distance), player.Find("CameraDistance").LocalPosition);
        Assert.Equal(pushToTalk, player.Read(() => VoiceAudioHandler.SavedPushToTalkEnabled));
        Assert.True(player.App.Graphics is { QualityLevel: 2, MipmapLimit: 0, ShadowDistance: 45 });
    }

    [Fact]
    public void The_volumes_are_heard_from_the_start_screen_on_and_outlast_the_performance_preset()
    {
        float usual = LoudnessOfAccepting(new());
        // Master and effects volume multiply, so 0.5 times 0.5 leaves a quarter of the usual
        // loudness.
        Assert.Equal(0.25f, LoudnessOfAccepting(new PlayerSetup().WithSettings("\"masterVolume\":0.5,\"sfxVolume\":0.5")) / usual, 0.01f);

        using var player = new Player(Menu.WithSettings("\"sfxVolume\":0.125,\"voiceVolume\":0.375").WithEars());
        player.Click("Ajustes");
        player.Click("AbaSom");
        // The shares are 12.5 and 37.5 percent, and both halves round to the even number.
        Assert.True(player.Sees("12%") && player.Sees("38%"));
        player.Slide("VolumeDaMusica", 0);
        player.Run(4);
        // Music is still heard because the slider has not been applied yet.
        Assert.True(player.Listen(0.5f).Loudness > 0.01f);
        player.Click("Aplicar");
        player.Click("AbaGeral");
        player.Click("Desempenho");
        player.Run(1);
        // The preset comes after the applied volumes and must leave them alone: music stays at 0
        // and effects at 0.125, while the graphics drop.
        Assert.Equal(0, player.Listen(0.5f).Loudness);
        Assert.Equal(0.125f, player.App.Mixer.GainOf(AudioGroup.Effects), 1e-4f);
        Assert.True(player.App.Graphics is { QualityLevel: 0, MipmapLimit: 1, Shadows: ShadowKind.None });

        static float LoudnessOfAccepting(PlayerSetup setup)
        {
            using var player = new Player(setup.WithEars());
            return player.Listen(() => player.Click("Aceitar")).Loudness;
        }
    }

    [Fact]
    public void Both_copies_of_the_town_obey_the_vegetation_switch_and_ultra()
    {
        using var player = new Player(PlayerSetup.Ride.WithSettings("\"vegetationEnabled\":false,\"shadowQuality\":3"));
        // Inactive groups are included so that the detail levels are checked on hidden parts of
        // the town as well; the list is kept and checked again after the change.
        var groups = player.Scene.FindAll<LodGroup>(includeInactive: true)
            .Where(group => group.SceneObject.Root.Name.StartsWith("Mapa")).ToList();
        Assert.Empty(player.Scene.FindAllTagged(Tags.Vegetation));
        // Shadow quality 3 is the ultra level, which holds each group at its finest detail, level
        // 0.
        Assert.True(player.App.Graphics.LodBias == 1000 && groups.All(group => group.ForcedLevel == 0));

        player.Mounted().Press(KeyMap.Settings);
        player.Click("AbaGráficos");
        player.Click("Vegetacao");
        player.Click("Sombras/Média");
        player.Click("Aplicar");
        // Counting distinct roots shows that plants came back in both copies of the town, not
        // twice in one.
        Assert.Equal(2, player.Scene.FindAllTagged(Tags.Vegetation).DistinctBy(plants => plants.Root).Count());
        Assert.True(player.App.Graphics.LodBias == 1 && groups.All(group => group.ForcedLevel is null));
    }

    [Fact]
    public void Difficulty_and_control_mode_are_chosen_on_the_first_tab_and_reach_the_bike_at_once()
    {
        using var player = new Player(PlayerSetup.TestGround.AtDifficulty(5)).Mounted();
        float easyHold = player.Bike.forcaSustentacaoGrau;
        player.Click("Ajustes");
        // The setup asks for difficulty 5, but the preference reads 0 once the page is open.
        Assert.Equal(0, player.Preferences.GetInt(PreferenceKeys.Difficulty));
        player.Click("Difícil");
        player.Click("Botões");
        player.Press(Key.Escape);
        // No Aplicar was clicked, so the weaker hold and the swapped controls show that both
        // choices act directly.
        Assert.True(player.Bike.forcaSustentacaoGrau < easyHold && player.CanClick("Grau") && !player.CanClick("Joystick"));
    }

    [Fact]
    public void The_quick_options_wait_until_their_page_is_opened_and_keep_full_textures()
    {
        var setup = PlayerSetup.TestGroundWith(scene => scene.Add("Efeitos").Add(PostVolume.Usual()));
        using var player = new Player(setup.Remembering(stored => stored.SetFloat("RenderDistance", 50))).Mounted();
        var volume = player.Find<PostVolume>();
        // The far clip is 100 despite the stored 50, since the quick options have not been opened
        // yet.
        Assert.True(player.App.Graphics.QualityLevel == 2 && Camera.MainOf(player.Scene)!.FarClip == 100);

        player.Cruise(10, seconds: 3);
        player.Click("Ajustes");
        player.Click("OpcoesRapidas");
        Assert.True(player.App.Graphics is { QualityLevel: 2, MipmapLimit: 0 } && volume.Active<Bloom>() is not null);
        // Texture quality is stored the other way round from MipmapLimit: 2 stands for full
        // textures, where the limit is 0.
        Assert.True(player.Preferences.GetInt("tQ") == 2 && player.Preferences.GetInt(PreferenceKeys.JoystickMode) == 1);

        player.Click("Ambiente");
        player.Click("Desfoque");
        // The second click undoes the first, so the blur must end up off while the other effects
        // stay on.
        player.Click("Desfoque");
        Assert.True(volume.Active<AmbientOcclusion>() is not null && volume.Active<Vignette>() is not null);
        Assert.Null(volume.Active<DepthOfField>());
        player.Click("VoltarALargada");
        // After three seconds at speed 10 the bike is far from the origin, so a length below 1
        // shows it was put back at the start.
        Assert.True(player.Bike.SceneObject.Position.Length() < 1 && player.CanClick("Ajustes"));
    }

    [Fact]
    public void Opening_either_page_changes_nothing_and_each_shows_what_the_other_put_into_effect()
    {
        using var player = new Player(Menu);
        var volume = player.Find<PostVolume>(includeInactive: true);
        var panel = player.Find<GameSettingsPanel>();
        player.Click("Ajustes");
        player.Click("OpcoesRapidas");
        Assert.True(volume.Active<DepthOfField>() is not null && player.Preferences.GetInt("depth") == 1);
        player.Press(Key.Escape);
        player.Click("Desempenho");
        player.Click("AbaGeral");
        player.Click("OpcoesRapidas");
        Assert.True(player.App.Graphics is { QualityLevel: 0, MipmapLimit: 1 } && volume is { Enabled: false });
        // Quality 0 is the lowest row; textures show 1 because the row counts 2 minus the
        // MipmapLimit of 1.
        Assert.Equal((0, 1), (Chosen("QualidadeRapida"), Chosen("TexturasRapidas")));

        player.Click("QualidadeRapida/Alta");
        player.Click("BrilhoRapido");
        // The preset had disabled the whole volume, so switching bloom on must enable it again
        // without bringing white balance back.
        Assert.True(player.App.Graphics.QualityLevel == 2 && volume.Active<Bloom>() is not null && volume.Active<WhiteBalance>() is null);
        player.Press(Key.Escape);
        Assert.True(player.Sees("Ajustes") && !player.CanClick("Aplicar"));
        // The pending settings take over what the quick page did, which is why Aplicar has nothing
        // to apply.
        Assert.True(panel.pendingSettings is { globalQuality: GameSettingsPanel.GlobalQuality.High, bloomEnabled: true, whiteBalanceEnabled: false });

        player.Press(Key.Escape);
        player.Click("Ajustes");
        player.Click("AbaGráficos");
        player.Click("Texturas/Baixa");
        player.Click("Aplicar");
        player.Click("AbaGeral");
        player.Click("OpcoesRapidas");
        Assert.True(player.App.Graphics is { QualityLevel: 2, MipmapLimit: 2 } && volume.Active<Bloom>() is not null);
        // Low textures mean a MipmapLimit of 2, so the quick row shows 2 - 2 = 0.
        Assert.Equal((2, 0), (Chosen("QualidadeRapida"), Chosen("TexturasRapidas")));

        int Chosen(string row) => player.Find(row).Require<Empina.Game.Interface.Options.SelectOption>().currentValue;
    }

    /// <summary>
    /// The limit is 2 minus the stored choice, and a missing choice counts as 2, full textures.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 0)]
    [InlineData(0, 2)]
    public void A_scene_without_the_quick_options_reads_their_textures_the_same_way_round(int? choice, int halvings)
    {
        using var player = new Player(choice is { } stored ? new PlayerSetup().Remembering(kept => kept.SetInt("tQ", stored)) : null);
        Assert.Equal(halvings, player.App.Graphics.MipmapLimit);
    }
}
