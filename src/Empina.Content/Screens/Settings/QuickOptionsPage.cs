/*
 * Builds the side page of quick options, whose rows act on one OptionsMenu that is hung on the
 * page beside OptionsInEffect. Most rows pair a component holding an option key with the
 * OptionsMenu method that applies the choice. The view distance goes through a PlayerSettings of
 * its own, and only a page made for a ride can send the player back to the start.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using Empina.Game.Interface.Options;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.OnFoot;
using static Empina.Content.Screens.Kit;
using static Empina.Content.Screens.Settings.SettingRows;

namespace Empina.Content.Screens.Settings;

/// <summary>The quick options. The page shows what is in effect each time it opens, and a choice takes effect at once.</summary>
static class QuickOptionsPage
{
    /// <summary>
    /// The order is the value: Choices passes on the index, so Baixa is 0, Média 1 and Alta 2.
    /// </summary>
    static readonly string[] Levels = ["Baixa", "Média", "Alta"];

    public static Canvas Make(Scene scene, bool isRiding)
    {
        // The volume is looked up once, even on an inactive object, so it must be in the scene
        // before this page is made.
        var options = new OptionsMenu { Volume = scene.Find<PostVolume>(includeInactive: true) };
        var rows = Rows(
            Setting("Qualidade", Choices("QualidadeRapida", new() { configName = OptionKeys.Quality }, Levels, options.SetShadows)),
            Setting("Texturas", Choices("TexturasRapidas", new() { configName = OptionKeys.Textures }, Levels, options.SetTextures)),
            Setting("Brilho das luzes", Lamp("BrilhoRapido", OptionKeys.Bloom, options.ActivateBloom)),
            Setting("Desfoque ao longe", Lamp("Desfoque", OptionKeys.DepthOfField, options.ActivateDepthOfField)),
            Setting("Luz ambiente", "Escurece os cantos e as bordas.", Lamp("Ambiente", OptionKeys.Ambient, options.ActivateAmbient)),
            RenderDistance(scene));
        if (isRiding)
        {
            var respawn = Chip("VoltarALargada", "Voltar à largada", () => ToTheStart(options), "flag-checkered");
            rows.Holding(Setting("Ficou preso?", respawn.Closing()));
        }

        var warning = Note("Estas escolhas valem na hora e até começar outro rolê. O alcance da visão fica guardado.");
        return SidePage("PaginaOpcoesRapidas", "Opções rápidas", PageWidth, warning, rows)
            .With(new OptionsInEffect(options.Volume), options);
    }

    /// <summary>The settings panel has no such choice to undo, so this one holds from the scene's start.</summary>
    static StackLayout RenderDistance(Scene scene)
    {
        // This camera is made only to read its default far clip, which becomes both the slider's
        // upper end and its starting value.
        var distance = scene.Add("PlayerSettings").Add(new PlayerSettings { maxRenderDistance = new Camera().FarClip });
        var slider = SliderBar("Alcance", distance.minRenderDistance, distance.maxRenderDistance, distance.OnRenderDistanceChanged);
        slider.WholeNumbers = true;
        // Set silently, so that showing the starting value does not count as the player changing
        // it.
        slider.SetSilently(distance.maxRenderDistance);
        distance.renderDistanceSlider = slider.With(new SliderOption());
        return Setting("Alcance da visão (m)", slider, Readout().With(new TextController { slider = slider }));
    }

    /// <summary>A respawn moves the vehicle alone, so a rider on foot gets on first.</summary>
    static void ToTheStart(OptionsMenu options)
    {
        // With no vehicle owned, or no EnterExitVehicle on it, getting on is skipped and the
        // respawn is still asked for.
        Vehicle.Owner?.SceneObject.Get<EnterExitVehicle>()?.EnterVehicle();
        options.Respawn(0);
    }

    /// <summary>
    /// The ToggleOption is both the press handler and a component on the button. The button is
    /// drawn in Unchosen, the same as the toggle's default colour, so it starts out looking
    /// switched off.
    /// </summary>
    static Button Lamp(string name, string key, Action<bool> onClick)
    {
        var toggle = new ToggleOption { configName = key, SelectedColor = Theme.Leaf, DefaultColor = Unchosen, onClick = onClick };
        return Pressable(name, Centred(Symbol("power-off", 16)).Sized(54, 30).On(Plate.Round, Unchosen), toggle.Click).With(toggle);
    }
}
